/*
 * Builds the volleyball event's interface: the menu entry, the start and match screens, the
 * results and the pop-up. One EventLayout gives the entry, heading, results and pop-up a common
 * look, and each method attaches the component that runs what it builds.
 */
namespace Fenwobble.Content;

public static class VolleyballScreens
{
    /// <summary>
    /// The lambdas make a new component at each call, so widgets built from this one shared layout
    /// do not share a component.
    /// </summary>
    static readonly EventLayout Layout = new(EventMode.Volleyball, "VOLLEY", Icons.Volleyball, Palette.Sky)
    {
        NewTimer = () => new VoleyballTimer(),
        NewProgress = parts => new VoleyballProgress(parts),
        NewKnob = (image, icons) => new VoleyballProgressKnob(image, icons),
        NewLevelBar = parts => new EnterVoleyballButtonProgressBar(parts),
    };

    public static Node Entry() => Layout.Entry(EventLayout.LeftPlace, bar => new EnterVoleyballButton(bar));

    public static Node Exit() => EventLayout.Exit().With(new ExitVoleyballButton());

    /// <summary>
    /// Arguments are evaluated before With runs, so Heading has already set progress when the
    /// screen component takes it. The tiles' clicks go to methods of that same component.
    /// </summary>
    public static Node Start() => Kit.Screen("Volleyball start",
            Kit.AboveBanner(
                SettingsScreens.Gear().OnClick<VoleyballStartScreen>(menu => menu.OnSettingsClick()),
                Exit(),
                ParkScreens.Tile(SideTile(UiRect.TopLeft)).OnClick<VoleyballStartScreen>(menu => menu.OnHubClick()),
                Kit.Text(UiRect.Top(560, 110, 150), "Volleyball", 92),
                Layout.Heading(out var progress),
                ServeHint(),
                StoreScreen.Tile(SideTile(UiRect.TopRight)).OnClick<VoleyballStartScreen>(menu => menu.OnStoreClick()),
                WheelWidgets.MenuPlace(MenuScreen.TilePlace(2))))
        .With(new VoleyballStartScreen(progress));

    /// <summary>
    /// The replay button and the hint are captured while the screen is put together, then handed to
    /// VoleyballGameScreen.
    /// </summary>
    public static Node Game() => Kit.Screen("Volleyball match",
            PlayScreens.ReplayButton().With(out BaseButton replay),
            Kit.AboveBanner(ServeHint()).AsBase(out var hint))
        .With(new VoleyballGameScreen { replayButton = replay, tutorialHolder = hint });

    public static Node[] Results() =>
    [
        Layout.Win(parts => new VoleyballWinScreen(parts)),
        Layout.Lose("MATCH LOST", ("AGAIN", Icons.Replay), parts => new VoleyballLoseScreen(parts)),
    ];

    public static Node PopUp() =>
        Layout.PopUp("Win five matches on the beach to get a new head!", parts => new VoleyballEventPopUp(parts));

    /// <summary>Below the road to the prize, at a side, clear of the heads on the court below.</summary>
    static UiRect SideTile(Func<float, float, float, float, UiRect> corner) => corner(150, 150, Kit.Margin, 480);

    // Between the waiting ball and the heads.
    static Node ServeHint() => Kit.Group("Serve hint", UiRect.Centre(720, 140, y: -45), MenuScreen.TapHint("TAP TO SERVE"));
}
