/*
 * Turns SDL events into calls on Input, with positions in pixels from the game area's bottom left
 * corner. Take handles one event; mouse and fingers end in the same Press, Move and Release, told
 * apart by an id. FollowTyping carries Input.IsTyping over to SDL and to isTyping, which in turn
 * decides whether Take lets key repeats through. Positions rest on the window's last measured
 * sizes.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Fenwobble.Desktop;

/// <summary>Reports the window's mouse, touch and keyboard events to the game's input.</summary>
sealed unsafe class InputFeed(GameWindow window)
{
    const long MouseFinger = -1;

    bool isTyping;

    public void Take(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(MouseAt(happening.button.x, happening.button.y), MouseFinger);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(MouseAt(happening.button.x, happening.button.y), MouseFinger);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(MouseAt(happening.motion.x, happening.motion.y), MouseFinger);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TakeTouch(happening.tfinger);
                break;
            // A held key counts once in play, but repeats while typing, so that holding Backspace
            // goes on deleting. Keys that KeyOf doesn't know are dropped.
            case SDL_EVENT_KEY_DOWN when (!happening.key.repeat || isTyping) && KeyOf((uint)happening.key.key) is { } key:
                Input.PressKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                Input.Type(text);
                break;
        }
    }

    /// <summary>Text is asked for only while a field has the keyboard, as that may bring up an on-screen one.</summary>
    public void FollowTyping()
    {
        // SDL hears only of changes, so this can be called again and again.
        if (isTyping == Input.IsTyping) return;
        isTyping = Input.IsTyping;
        if (isTyping) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    void TakeTouch(in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports its fingers too, but they are not on the window.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;

        // SDL gives touches as 0..1 of the window already, unlike the mouse.
        var (at, finger) = (window.Area.ToScreen(new(touch.x, touch.y), window.PixelSize), (long)touch.fingerID);
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN: Input.Press(at, finger); break;
            case SDL_EVENT_FINGER_MOTION: Input.Move(at, finger); break;
            case SDL_EVENT_FINGER_UP: Input.Release(at, finger); break;
            // Only a cancelled touch gets here, as Take passes on no other type.
            default: Input.Cancel(); break;
        }
    }

    /// <summary>
    /// The mouse comes in window units, so it is made a share first. With 540 units over 1080
    /// pixels, x = 270 is 0.5, which is pixel 540 before the area's X is taken off.
    /// </summary>
    Vector2 MouseAt(float x, float y) => window.Area.ToScreen(new(x / window.Size.X, y / window.Size.Y), window.PixelSize);

    /// <summary>
    /// Letters map by their distance from A, so C is Key.A + 2; Key must keep its letters together
    /// and in order.
    /// </summary>
    static Key? KeyOf(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => null,
    };
}
