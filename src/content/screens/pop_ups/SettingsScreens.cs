/*
 * Builds the gear button and two versions of the settings pop-up, which share the frame, the close
 * button and the look of the links. The full one has a row with a switch for sound, music and
 * vibration and reports to SettingsV2; the small one has two tiles and reports to Settings. In
 * both, the parts are built first and picked out through out variables, and the component that
 * needs them is attached last.
 */
namespace Fenwobble.Content;

/// <summary>The two settings pop-ups, of which a scene takes one.</summary>
public static class SettingsScreens
{
    const float RowHeight = 160;
    /// <summary>
    /// Rows are 160 high, so a pitch of 180 leaves 20 between them.
    /// </summary>
    const float RowPitch = 180;

    /// <summary>
    /// The click goes to the Start component, so this button belongs under the menu screen.
    /// Elsewhere, use Gear and attach another handler.
    /// </summary>
    public static Node MenuButton() => Gear().OnClick<Start>(menu => menu.OnSettingsClick());

    public static Node Gear() =>
        Kit.RoundButton(UiRect.TopLeft(120, 120, Kit.Margin, Kit.Margin), Palette.Sky, Icons.Gear).Named("Settings");

    /// <summary>
    /// Both links are built at the same spot in a group without size, and the vertical layout moves
    /// them apart: with a height of 130 and a spacing of 24, their centres end up 154 apart. The
    /// layout is handed to SettingsV2 along with the two buttons.
    /// </summary>
    public static Node Full() => Kit.Screen("Settings",
            Kit.Dimmer().AsBase(out var background),
            Frame(1080,
                    Switch(0, "SOUND", Icons.Sound, Icons.SoundOff, settings => settings.OnSoundToggled())
                        .With(out IBaseToggleButton sound).With(out InactiveButtonColor soundLook),
                    Switch(1, "MUSIC", Icons.Music, Icons.MusicOff, settings => settings.OnMusicToggled())
                        .With(out IBaseToggleButton music).With(out InactiveButtonColor musicLook),
                    Switch(2, "VIBRATION", Icons.Vibration, Icons.VibrationOff, settings => settings.OnHapticToggled())
                        .With(out IBaseToggleButton haptics).With(out InactiveButtonColor hapticsLook),
                    Kit.Group("Privacy", UiRect.Bottom(0, 0, 214),
                            Link(UiRect.Centre(680, 130), "TERMS & POLICY", Icons.Missions).With(out BaseButton consent),
                            Link(UiRect.Centre(680, 130), "PRIVACY OPTIONS", Icons.Shield).With(out BaseButton privacy))
                        .With(new BaseVerticalLayoutGroup { align = IBaseLayoutGroup.Align.Center, spacing = 24 })
                        .With(out IBaseLayoutGroup links))
                .AsBase(out var holder))
        .With(new SettingsV2
        {
            background = background,
            holder = holder,
            soundToggleButton = sound,
            musicToggleButton = music,
            hapticToggleButton = haptics,
            soundInactiveButtonColor = soundLook,
            musicInactiveButtonColor = musicLook,
            hapticInactiveButtonColor = hapticsLook,
            privacyPolicyButtonsLayout = links,
            consentButton = consent,
            privacyButton = privacy,
        });

    /// <summary>
    /// The tiles are 260 wide and centred at -170 and 170, which leaves 80 between them. Settings
    /// gets the icon image of each tile together with an enabled and a disabled sprite for it.
    /// </summary>
    public static Node Small() => Kit.Screen("Small settings",
            Kit.Dimmer().AsBase(out var background),
            Frame(700,
                    Tile(-170, "SOUND").Piece("Icon", out Image sound).OnClick<Settings>(settings => settings.OnSound()),
                    Tile(170, "VIBRATION").Piece("Icon", out Image haptics).OnClick<Settings>(settings => settings.OnHaptic()),
                    Link(UiRect.Bottom(680, 130, 70), "PRIVACY POLICY", Icons.Shield)
                        .OnClick<Settings>(settings => settings.OnPrivacyPolicy()))
                .AsBase(out var holder))
        .With(new Settings
        {
            background = background,
            holder = holder,
            soundImage = sound,
            hapticImage = haptics,
            soundEnabledSprite = Icons.Sound,
            soundDisabledSprite = Icons.SoundOff,
            hapticEnabledSprite = Icons.Vibration,
            hapticDisabledSprite = Icons.VibrationOff,
        });

    /// <summary>
    /// The close button asks for SettingsPopUp, not for SettingsV2 or Settings, so that one frame
    /// serves both pop-ups.
    /// </summary>
    static Node Frame(float height, params IEnumerable<Node> children) =>
        Kit.PopUp("SETTINGS", 880, height, [.. children, Kit.CloseButton().OnClick<SettingsPopUp>(settings => settings.OnClose())]);

    // The round icon is a second way to flip the switch beside it.
    static Node Switch(int row, string name, Picture on, Picture off, Action<SettingsV2> flipped)
    {
        // The new value that comes with the toggle is dropped: the handlers are told that a flip
        // took place, not which way it went.
        var toggle = Kit.Toggle(UiRect.Right(200, 104, 30)).Named($"{name} switch")
            .OnToggle<SettingsV2>((settings, _) => flipped(settings));
        // Flip is bound to this very toggle when the line runs, so the toggle has to be built
        // before the button.
        var button = Kit.RoundButton(UiRect.Left(124, 124, 22), Palette.Sky, on, PressLook.DarkenOrGrey).Named(name)
            .OnClick(toggle.Get<IBaseToggleButton>().Flip)
            .Piece("Icon", out Image icon);
        // Nothing here adds an InactiveButtonColor, so the button must already carry one from the
        // way Kit builds it. The entry pairs the icon with its on and off pictures.
        button.Get<InactiveButtonColor>().imageGraphics.Add((icon, on, off));
        // Full reads the toggle and the InactiveButtonColor back out of this well, so a second one
        // of either in a row would make that lookup unclear. The label starts 30 after the round
        // icon (22 + 124 = 146, against 176) and ends 10 before the switch (30 + 200 = 230,
        // against 240).
        return Kit.Well(UiRect.TopRow(RowHeight, Kit.TitleRoom + 40 + row * RowPitch, 56),
            button,
            Kit.Body(UiRect.Fill(left: 176, right: 240), name, 56, align: TextAlignment.Left),
            toggle);
    }

    /// <summary>
    /// Starts with the sound icon whatever the name is; the picture for the state comes from the
    /// sprites in Settings.
    /// </summary>
    static Node Tile(float x, string name) => Kit.TileButton(UiRect.Top(260, 260, 160, x), Palette.Green, Icons.Sound, name);

    static Node Link(UiRect rect, string caption, Picture icon) => Kit.Button(rect, Palette.Sky, caption, icon);
}
