namespace Marrowkit.Core;

/// <summary>An emitter: it decides how the <see cref="SoundSource"/> on its node answers the sound manager.</summary>
public abstract class IAudioSource : Base
{
    protected SoundSource audioSource = null!;

    public abstract void Play();
    public abstract void Pause();
    public abstract void Stop();

    protected override void OnWake() => audioSource = SoundSwitch.Listen(this, OnSoundEnabled, OnSoundDisabled);

    protected override void OnDestroyed() => SoundSwitch.StopListening(OnSoundEnabled, OnSoundDisabled);

    protected virtual void OnSoundEnabled() { }
    protected virtual void OnSoundDisabled() { }
}

public sealed class SimpleAudioSource : IAudioSource
{
    public override void Play() => audioSource.Play();
    public override void Pause() => audioSource.Pause();
    public override void Stop() => audioSource.Stop();
}

/// <summary>Plays at most once in <see cref="delay"/> seconds, however often it is asked.</summary>
public sealed class DelayAudioSource : IAudioSource
{
    const string DelayStringId = "d";

    public required float delay;

    TweenSequence? quiet;

    public override void Play()
    {
        if (ContainsSequence(DelayStringId)) return;
        RestartDelay(ref quiet, delay).WithId(DelayStringId);
        audioSource.Play();
    }

    public override void Pause() { }
    public override void Stop() => audioSource.Stop();
}
