/*
 * Builds the park's own screen and the menu button that leads to it. The Kit builders hand their
 * controls back through out variables, which are then wired into an IdleArcadeScreen or a
 * LevelButton, so a control must be built before the object that refers to it.
 */
namespace Fenwobble.Content;

public static class ParkScreens
{
    public static Node Build() => Kit.Screen("Park",
            Back(Icons.Home).Named("Home").With(out BaseButton home),
            Back(Icons.Volleyball).Named("Volleyball").With(out BaseButton volleyball),
            Kit.Group("Showcase", UiRect.Pinned(0.5f, 0.355f, 900, 200), MenuScreen.TapHint("DRAG TO WALK")).As(out var hint))
        .With(new IdleArcadeScreen { joystickShowcase = hint, backLobbyButton = home, backVolleyballButton = volleyball });

    public static Node Tile(UiRect rect) => Kit.TileButton(rect, Palette.Green, Icons.Hub, "PARK");

    public static Node MenuButton(UiRect rect, out Start.LevelButton levelButton)
    {
        // Two tiles of one size lie on the same spot, one for the open park and one for the
        // locked, and LevelButton holds both.
        var place = Kit.Group("Park button", rect,
            Tile(UiRect.Centre(180, 180)).OnClick<Start>(menu => menu.OnHubClick()).As(out var open),
            Kit.TileButton(UiRect.Centre(180, 180), Palette.Grey, Icons.Lock, "LOCKED").OnClick<Start>(menu => menu.OnClick())
                .As(out var locked));
        // The search takes in inactive objects because the locked tile may be switched off. That
        // tile must contain a text.
        levelButton = new()
        {
            level = ParkTuning.OpensAt,
            levelText = locked.FindBelow<TextGraphic>(includeInactive: true)!,
            activeButton = open,
            inactiveButton = locked,
        };
        return place;
    }

    static Node Back(Picture icon) => Kit.RoundButton(UiRect.TopLeft(130, 130, Kit.Margin, Kit.Margin), Palette.Sky, icon);
}
