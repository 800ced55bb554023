namespace Marrowkit.Core;

/// <summary>A one-shot of which many may sound at once. It returns after its clip's length, whatever its pitch.</summary>
public abstract class IPoolableAudioSource : PoolableElement
{
    protected SoundSource audioSource = null!;
    TweenSequence? returnAfterClip;
    Action? returnToPool;

    public virtual void Play()
    {
        audioSource.Play();
        RestartDelay(ref returnAfterClip, audioSource.Clip?.Length ?? 0, returnToPool ??= () => PoolsManager.ReturnElement(this));
    }

    protected override void OnWake() => audioSource = SoundSwitch.Listen(this, OnSoundEnabled, OnSoundDisabled);

    protected override void OnDestroyed() => SoundSwitch.StopListening(OnSoundEnabled, OnSoundDisabled);

    protected virtual void OnSoundEnabled() { }
    protected virtual void OnSoundDisabled() { }
}
