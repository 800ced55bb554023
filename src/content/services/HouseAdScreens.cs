/*
 * Builds the node tree for the game's own adverts: a banner, a full-screen advert and a debugger
 * page. Build calls the three private builders, collects the components and labels they give back
 * through out variables, and hands them to HouseAdDisplay on the root. The banner and the
 * full-screen view draw on the same Ads array. Pictures start as null and changing texts as empty,
 * and the view components hold references to them.
 */
namespace Fenwobble.Content;

public static class HouseAdScreens
{
    /// <summary>
    /// IsRacing is stored here as a method and not called, so its answer belongs to the moment of
    /// asking, not to the moment this array is made.
    /// </summary>
    static readonly HouseAd[] Ads =
    [
        new(Icons.Wheel, "THE LUCKY WHEEL", "A free spin every day!", Palette.Purple) { IsAtHand = LuckyWheel.IsOpened },
        new(Icons.Store, "GET A HEAD", "Dozens of faces in the store!", Rgba.Hex(0x3A9BFA)) { IsAtHand = Store.IsOpened },
        new(Icons.Trophy, "OFF TO THE RACES", "Three rivals, one finish line!", Rgba.Hex(0xF2705E)) { IsAtHand = IsRacing },
    ];

    /// <summary>
    /// The order matters: IsMultiplayer is reached only once IsAlive has said yes.
    /// </summary>
    static bool IsRacing() => MultiplayerManager.GetInstance().IsAlive() && MultiplayerManager.GetInstance().IsMultiplayer();

    /// <summary>
    /// HouseAdDisplay comes last because the out variables it takes are set by the lines above it.
    /// It sits on the root, which stays active while the three views start inactive.
    /// </summary>
    public static Node Build() => new("House ads")
    {
        new Node("Banner canvas")
        {
            new Canvas { SortOrder = SortOrder.Banner },
            Banner().With(out HouseBanner banner).Inactive(),
        },
        new Node("Full-screen canvas")
        {
            new Canvas { SortOrder = SortOrder.Ads },
            FullScreen().With(out FullScreenHouseAd fullScreen).Inactive(),
            Debugger(out var states).As(out var debugger).Inactive(),
        },
        new HouseAdDisplay { banner = banner, fullScreen = fullScreen, debuggerPage = debugger, debuggerText = states },
    };

    static Node Banner() => Kit.Sprite(UiRect.BottomRow(Kit.BannerHeight - 20), null).Named("Banner").With(out Image frame)
        .Holding(
            Ground(UiRect.Fill(top: 6), out var ground),
            Kit.Icon(UiRect.Left(116, 116, 110, -3), null).With(out Image picture),
            Kit.Text(UiRect.Left(680, 64, 260, 24), "", 52, align: TextAlignment.Left).With(out Label title),
            Kit.Body(UiRect.Left(680, 50, 260, -36), "", 38, Rgba.White, TextAlignment.Left).With(out Label slogan),
            AdLabel(UiRect.TopRight(76, 44, 14, 20)))
        .With(new HouseBanner { ads = Ads, frame = frame, ground = ground, picture = picture, title = title, slogan = slogan });

    /// <summary>
    /// The close button names FullScreenHouseAd by type, because the component is created only
    /// after the children, from the parts that they give out.
    /// </summary>
    static Node FullScreen() => Kit.Screen("Full-screen ad",
            Ground(UiRect.Fill(), out var ground),
            Kit.Sunburst(UiRect.Centre(1300, 1300, y: 100), Rgba.White with { A = 0.6f }),
            Kit.Icon(UiRect.Centre(480, 480, y: 100), null).With(out Image picture).With(Motions.Breathing()),
            Kit.Text(UiRect.Row(130, -280, 60), "", 104).With(out Label title),
            Kit.Text(UiRect.Row(80, -400, 60), "", 58, Palette.Coin).With(out Label slogan),
            AdLabel(UiRect.TopLeft(120, 70, Kit.Margin, 60)),
            Kit.Pill(UiRect.Top(420, 84, 54), Kit.Text(UiRect.Fill(left: 30, right: 30), "", 48).With(out Label countdown)),
            Kit.CloseButton(UiRect.TopRight(120, 120, Kit.Margin, Kit.Margin))
                .OnClick<FullScreenHouseAd>(ad => ad.Close()).As(out var close))
        .With(new FullScreenHouseAd
        {
            ads = Ads,
            ground = ground,
            picture = picture,
            title = title,
            slogan = slogan,
            closeButton = close,
            countdown = countdown,
        });

    /// <summary>
    /// Gives out the empty text under the heading, which Build passes on as debuggerText.
    /// </summary>
    static Node Debugger(out Label states) => Kit.Screen("Mediation debugger",
        Kit.Backdrop(Palette.Well),
        Kit.Text(UiRect.Top(640, 100, 46), "AD UNITS", 76),
        Kit.Body(UiRect.TopRow(600, 200, 60), "", align: TextAlignment.Left).With(out states),
        Kit.CloseButton(UiRect.TopRight(120, 120, Kit.Margin, Kit.Margin))
            .OnClick(() => HouseAdDisplay.GetInstance().HideDebugger()));

    /// <summary>
    /// Serves both views: the click is addressed to HouseAdView rather than to either one. A press
    /// scale of 1 leaves the picture its own size.
    /// </summary>
    static Node Ground(UiRect rect, out Image ground) => Kit.Sprite(rect, null).Named("Ad").With(out ground)
        .With(new ButtonScale { target = ground, scaleOnPress = 1 }).OnClick<HouseAdView>(ad => ad.Click());

    /// <summary>
    /// The lettering follows the pill's height: 44 gives a size of 26.4, and 70 gives 42.
    /// </summary>
    static Node AdLabel(UiRect rect) => Kit.Pill(rect, Kit.Text(UiRect.Fill(), "AD", rect.SizeDelta.Y * 0.6f));
}
