/*
 * Stores the sound switch in the player's preferences and checks it whenever an emitter is to play
 * or stop.
 */
namespace Marrowkit.Core;

/// <summary>Keeps the player's switch for sound effects, and plays and stops emitters only while it is on.</summary>
public abstract class ISoundManager : BaseSingleton<ISoundManager>
{
    public bool defaultEnabled = true;

    public static new bool IsEnabled() => PlayerPrefsX.GetBool(PlayerPrefsKeys.SoundKey, GetInstance().defaultEnabled);

    public static void ToogleSound()
    {
        // Stored before the event is raised, because the next line reads the setting back to
        // choose the event.
        PlayerPrefsX.SetBool(PlayerPrefsKeys.SoundKey, !IsEnabled());
        (IsEnabled() ? Events.SoundEnabled : Events.SoundDisabled).Call();
    }

    public static void PlaySound(IAudioSource? source)
    {
        if (source.IsAlive() && IsEnabled()) source.Play();
    }

    public static void PlaySound(IPoolableAudioSource? source)
    {
        if (!source.IsAlive()) return;
        // A pooled source schedules its own return in Play, so a silent one must be returned here.
        if (IsEnabled()) source.Play();
        else PoolsManager.ReturnElement(source);
    }

    public static void StopSound(IAudioSource? source)
    {
        if (source.IsAlive() && IsEnabled()) source.Stop();
    }
}
