/*
 * Turns haptic presets into rumble on two motors, one heavy and one light, through SDL. Both
 * public calls end in Shake, which gives up unless the gamepad subsystem started and a gamepad is
 * connected. Gamepads are opened when first needed and stay open between calls, until Dispose ends
 * the subsystem.
 */
using SDL;
using static SDL.SDL3;

namespace Fenwobble.Desktop;

/// <summary>Plays haptics on every connected gamepad that can rumble. Without one it does nothing.</summary>
sealed unsafe class Rumble : IHaptics, IDisposable
{
    readonly bool isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Play(HapticPreset preset)
    {
        switch (preset)
        {
            case HapticPreset.RigidImpact: Shake(heavy: 0.1f, light: 0.7f, milliseconds: 40); break;
            case HapticPreset.Success: Shake(heavy: 0.3f, light: 0.9f, milliseconds: 220); break;
            case HapticPreset.Failure: Shake(heavy: 0.9f, light: 0.1f, milliseconds: 380); break;
        }
    }

    public void Vibrate() => Shake(heavy: 0.6f, light: 0.6f, milliseconds: 500);

    /// <summary>Closes the gamepads too.</summary>
    public void Dispose()
    {
        if (isAvailable) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    void Shake(float heavy, float light, uint milliseconds)
    {
        if (!isAvailable || !SDL_HasGamepad()) return;

        int count;
        var ids = SDL_GetGamepads(&count);
        foreach (var id in new ReadOnlySpan<SDL_JoystickID>(ids, count))
        {
            var gamepad = SDL_GetGamepadFromID(id);
            if (gamepad is null) gamepad = SDL_OpenGamepad(id);
            if (gamepad is not null) SDL_RumbleGamepad(gamepad, Strength(heavy), Strength(light), milliseconds);
        }
        // SDL allocates the array of ids for its caller, so it is freed here once the loop is
        // done.
        SDL_free(ids);
    }

    /// <summary>
    /// The share must lie from 0 to 1. The fraction is cut off: 0.1 gives 6553 of 65535.
    /// </summary>
    static ushort Strength(float share) => (ushort)(share * ushort.MaxValue);
}
