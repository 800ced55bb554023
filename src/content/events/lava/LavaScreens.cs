namespace Fenwobble.Content;

public static class LavaScreens
{
    static readonly EventLayout Layout = new(EventMode.Lava, "LAVA", Icons.Lava, Palette.Danger)
    {
        NewTimer = () => new LavaModeTimer(),
        NewProgress = parts => new LavaModeProgress(parts),
        NewKnob = (image, icons) => new LavaModeProgressKnob(image, icons),
        NewLevelBar = parts => new EnterLavaModeButtonProgressBar(parts),
    };

    public static Node Entry() => Layout.Entry(EventLayout.RightPlace, bar => new EnterLavaModeButton(bar));

    public static Node Exit() => EventLayout.Exit().With(new ExitLavaModeButton());

    /// <summary>Shows together with the menu, which brings the title, the hint and the way out.</summary>
    public static Node Start() =>
        Kit.Screen("Lava start", Layout.Heading(out var progress)).With(new LavaModeStartScreen(progress));

    public static Node[] Results() =>
    [
        Layout.Win(parts => new LavaModeWinScreen(parts)),
        Layout.Lose("TOO HOT!", ("HOME", Icons.Home), parts => new LavaModeLoseScreen(parts)),
    ];

    public static Node PopUp() => Layout.PopUp("Cross the lava five times to win a new head!", parts => new LavaModePopUp(parts));
}
