/*
 * Builds a scene template around a cover that the caller chooses. `With` calls the cover's
 * delegate inside the template's factory, so its nodes are made when the template is built, not
 * when it is declared. Both covers share the picture from `Cover`, which hands out the bar's width
 * driver so that each can wire it to its own load screen.
 */
namespace Fenwobble.Content;

/// <summary>The second scene: ads, analytics and reminders, which start before the game does.</summary>
public static class ServicesScene
{
    const float BarWidth = 700;
    const float BarHeight = 56;

    static readonly Template<MonetizationManagerCorvantisGames> Monetization =
        new(() => new("Monetization") { new MonetizationManagerCorvantisGames() });

    public static readonly Template Template = With(WaitingCover);

    /// <param name="cover">One of the two loading screens.</param>
    public static Template With(Func<Node> cover) => new(() => new("Services scene")
    {
        HouseAdScreens.Build(),
        Kit.Screens("Notices", SortOrder.Notices, cover(), ConsentScreens.NoInternet(), ConsentScreens.OwnWindow()),
        new AnalyticsManagerCorvantisGames(),
        new ChurnAnalyticsManager(),
        new FirebaseManager(),
        new NotificationsInvoker(),
        new NoInternetConnectionManager(),
        new AudioListenerAdPauser(),
        new MonetizationManagerLoader { monetizationManagerPrefab = Monetization },
    });

    public static Node WaitingCover() =>
        Cover(out var bar).With(new LoadScreen { progress = bar, progressBarAfterInitializationTime = 0.1f });

    public static Node TimedCover() =>
        Cover(out var bar).With(new LoadScreenV2 { progress = bar, progressBarBeforeInitializationTime = 2 });

    /// <summary>
    /// The moving part starts as a square of 56 with a radius of 28, which makes it a round dot,
    /// and its end width is the pill's 700. The pivot on its left edge holds that end still as the
    /// width grows.
    /// </summary>
    static Node Cover(out ProgressBarWidthChange bar) => Kit.Screen("Loading",
        Kit.Backdrop(Palette.Sky),
        Showcase.PlayersHead(UiRect.Centre(360, 360, y: 160)).With(Motions.Turning(-240)),
        Kit.Text(UiRect.Row(90, -130), "LOADING", 72),
        Kit.Pill(UiRect.Centre(BarWidth, BarHeight, y: -250),
            Kit.Sprite(UiRect.Left(BarHeight, BarHeight).Pivoted(0, 0.5f), Plates.Cap(Palette.Coin, BarHeight / 2))
                .With(new ProgressBarWidthChange { startWidth = BarHeight, endWidth = BarWidth }.As(out bar))));
}
