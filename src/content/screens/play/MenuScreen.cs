namespace Fenwobble.Content;

/// <summary>Lies over the rolling head. Its middle is free, since a tap anywhere starts the level.</summary>
public static class MenuScreen
{
    /// <summary>Where the tap hint keeps its hand clear of the mission card, also on a 3:4 screen.</summary>
    const float BelowTheCard = -140;

    public static Node Build() => Kit.Screen("Menu",
            Kit.AboveBanner(
                SettingsScreens.MenuButton(),
                WheelWidgets.MenuPlace(),
                LavaScreens.Exit().With(out ExitLavaModeButton exitLava),
                VolleyballScreens.Exit().With(out ExitVoleyballButton exitVolleyball),
                Kit.Text(UiRect.Top(520, 110, 150), "LEVEL 1", 92).With(new LevelText()),
                Kit.Screen("First level", TapHint("HOLD TO HOP!", BelowTheCard)).As(out var firstLevel),
                Kit.Screen("Default",
                    LocationStrip.Build(top: 275),
                    TapHint("TAP TO PLAY", BelowTheCard),
                    VolleyballScreens.Entry().With(out EnterVoleyballButton enterVolleyball),
                    LavaScreens.Entry().With(out EnterLavaModeButton enterLava),
                    StoreScreen.MenuButton(TilePlace(-2)),
                    MissionScreens.MenuButton(TilePlace(-1)),
                    ParkScreens.MenuButton(TilePlace(2), out var park),
                    RaceScreens.MenuButton(TilePlace(0))).As(out var usual)))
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

    /// <summary>One of the five places in the row of tiles above the banner, counted from the middle one.</summary>
    public static UiRect TilePlace(int slot)
    {
        const float pitch = 205;
        return UiRect.Bottom(180, 180, 50, slot * pitch);
    }

    public static Node TapHint(string words, float y = -120) => Kit.Group("Hint", UiRect.Centre(720, 140, y: y),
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
        Kit.Text(UiRect.Fill(left: 160), words, 76));
}
