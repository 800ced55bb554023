/*
 * Builds the layer that takes touches: a touchpad and a joystick, each with a hit area that fills
 * the screen. The joystick is built inactive, so the touchpad is the one in force at the start,
 * and InputSwitcher holds both nodes.
 */
namespace Fenwobble.Content;

/// <summary>What takes the pointer when no button does.</summary>
public static class Controls
{
    const float StickTravel = 130;

    public static Node Build() => new("Controls")
    {
        new Canvas { SortOrder = SortOrder.Controls },
        Touchpad().As(out var touchpad),
        Joystick().Inactive().As(out var joystick),
        new InputSwitcher { touchpad = touchpad, joystick = joystick },
    };

    static Node Touchpad() => new("Touchpad")
    {
        UiRect.Fill(),
        Image.HitArea(),
        new Touchpad
        {
            horizontalSensitivity = CharacterTuning.TouchpadSensitivity,
            verticalSensitivity = CharacterTuning.TouchpadSensitivity,
        },
    };

    /// <summary>
    /// The ring has a radius of 170 and the stick one of 80. At the full travel of 130 the stick's
    /// edge is 210 from the centre, so it reaches 40 past the ring.
    /// </summary>
    static Node Joystick() => new("Joystick")
    {
        UiRect.Fill(),
        Image.HitArea(),
        Kit.Sprite(UiRect.Centre(340, 340), Plates.Flat(170), Palette.Ink with { A = 0.3f }).AsBase(out var ring),
        Kit.Sprite(UiRect.Centre(160, 160), Plates.Raised(Palette.Paper, 80, 12)).AsBase(out var stick),
        new FixedJoystick
        {
            joystickBase = ring,
            joystickStick = stick,
            maxValueInRect = StickTravel,
            showVisualWhenTouch = true,
        },
    };
}
