namespace Fenwobble;

/// <summary>Sounds for as long as the mouth of the head above it is open.</summary>
public abstract class HeadShout : IAudioSource
{
    IPhysicsHead physicsHead = null!;

    /// <summary>Turns the shout down for good, to a share of its volume.</summary>
    public abstract void Soften(float share);

    public override void Pause() { }

    protected override void OnWake()
    {
        base.OnWake();
        physicsHead = Node.GetAbove<IPhysicsHead>();
        physicsHead.onStartOpenMouse += OnStartOpenMouse;
        physicsHead.onStartCloseMouse += OnStartCloseMouse;
        physicsHead.onReset += Silence;
        Events.AfterGenerationReset += Silence;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Events.AfterGenerationReset -= Silence;
        if (!physicsHead.IsAlive()) return;

        physicsHead.onStartOpenMouse -= OnStartOpenMouse;
        physicsHead.onStartCloseMouse -= OnStartCloseMouse;
        physicsHead.onReset -= Silence;
    }

    // With sound off the closing mouth stops nothing, so a loop would go on for ever.
    protected override void OnSoundDisabled() => Silence();

    protected abstract void Silence();

    void OnStartOpenMouse() => ISoundManager.PlaySound(this);

    void OnStartCloseMouse() => ISoundManager.StopSound(this);
}

/// <summary>One clip, faded out when the mouth closes.</summary>
public sealed class CharacterShoutSound : HeadShout
{
    public required float shoutFadeTime;
    public Ease shoutFadeEase = Ease.Linear;

    float startShoutVolume;

    TweenSequence fadeOut = null!;

    public override void Soften(float share) => startShoutVolume *= share;

    public override void Play()
    {
        KillSequences();
        audioSource.Volume = startShoutVolume;
        audioSource.Play();
    }

    public override void Stop()
    {
        KillSequences();
        Tweens.Retarget(fadeOut, audioSource.Volume, 0, shoutFadeTime);
        Replay(fadeOut);
    }

    protected override void OnWake()
    {
        base.OnWake();
        startShoutVolume = audioSource.Volume;

        // Made with the head, and played at every hop.
        var fade = Tweens.Number(startShoutVolume, 0, shoutFadeTime, volume => audioSource.Volume = volume);
        fadeOut = Sequence(fade.Eased(shoutFadeEase).WhenComplete(audioSource.Stop));
        KillSequences();
    }

    protected override void Silence()
    {
        KillSequences();
        audioSource.Stop();
    }
}
