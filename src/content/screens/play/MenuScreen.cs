namespace Fenwobble.Content;

/// <summary>Lies over the rolling head. Its middle is free, since a tap anywhere starts the level.</summary>
public static class MenuScreen
{
    public static Node Build() => Kit.Screen("Menu",
            Kit.AboveBanner(
                SettingsScreens.MenuButton(),
                WheelWidgets.MenuPlace(),
                LavaScreens.Exit().With(out ExitLavaModeButton exitLava),
                VolleyballScreens.Exit().With(out ExitVoleyballButton exitVolleyball),
                Kit.Text(UiRect.Top(520, 110, 150), "LEVEL 1", 92).With(new LevelText()),
                Kit.Screen("First level", TapHint("HOLD TO HOP!")).As(out var firstLevel),
                Kit.Screen("Default",
                    LocationStrip.Build(top: 275),
                    TapHint("TAP TO PLAY"),
                    VolleyballScreens.Entry().With(out EnterVoleyballButton enterVolleyball),
                    LavaScreens.Entry().With(out EnterLavaModeButton enterLava),
                    StoreScreen.MenuButton(UiRect.Bottom(180, 180, 50, -400)),
                    MissionScreens.MenuButton(UiRect.Bottom(180, 180, 50, -200)),
                    ParkScreens.MenuButton(UiRect.Bottom(180, 180, 50, 400), out var park),
                    RaceScreens.MenuButton(UiRect.Bottom(180, 180, 50))).As(out var usual)))
        .With(new Start
        {
            firstLevelHolder = firstLevel,
            defaultHolder = usual,
            enterLavaModeButton = enterLava,
            exitLavaModeButton = exitLava,
            enterVolleyballButton = enterVolleyball,
            exitVolleyballButton = exitVolleyball,
            levelButtons = [park],
        });

    public static Node TapHint(string words) => Kit.Group("Hint", UiRect.Centre(720, 140, y: -120),
        Kit.Icon(UiRect.Left(140, 140), Icons.Hand).With(new PulseFinger
        {
            pulseOutDelay = 0.25f,
            pulseInScale = 0.8f,
            pulseInTime = 0.2f,
            pulseInDelay = 0.35f,
            pulseOutTime = 0.25f,
            pulseInEase = Ease.InSine,
            pulseOutEase = Ease.OutBack,
        }),
        Kit.Text(UiRect.Fill(left: 140), words, 76));
}
