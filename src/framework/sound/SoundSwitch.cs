namespace Marrowkit.Core;

/// <summary>How an emitter hears the player's sound switch: from its wake until it is destroyed.</summary>
static class SoundSwitch
{
    /// <returns>The audio source that the emitter drives.</returns>
    public static SoundSource Listen(Component emitter, Action enabled, Action disabled)
    {
        Events.SoundEnabled += enabled;
        Events.SoundDisabled += disabled;
        return emitter.Node.Get<SoundSource>();
    }

    public static void StopListening(Action enabled, Action disabled)
    {
        Events.SoundEnabled -= enabled;
        Events.SoundDisabled -= disabled;
    }
}
