namespace Marrowkit.Engine;

/// <summary>
/// Plays one clip, whatever the time scale, until it ends or the source is disabled. What the game can read of it follows the
/// game's clock and not the speaker, so a run is the same with and without sound.
/// </summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    const float LowestPitch = 0.01f;

    State state;
    float markedPosition;
    float markedAt;

    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    } = clip;

    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>This source's share of a layered sound, for the code that drives <see cref="Volume"/> to apply.</summary>
    public float VolumeFactor { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            MarkPosition();
            field = value > LowestPitch ? value : LowestPitch;
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            MarkPosition();
            field = value;
        }
    }

    /// <summary>Starts by itself when it wakes, and each time it is enabled again.</summary>
    public bool PlaysOnWake { get; set; }

    public bool IsPlaying => state == State.Playing && !HasEnded;

    /// <summary>Seconds into the clip; 0 once it has ended or was stopped.</summary>
    public float Position => state == State.Stopped || HasEnded ? 0 : Travelled % Clip!.Length;

    /// <summary>Goes on from a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (Clip is null || IsDestroyed || !IsEnabled || !Node.IsActiveInTree) return;

        if (state != State.Paused) markedPosition = 0;
        markedAt = Audio.Time;
        state = State.Playing;
        Audio.Start(this, Clip, markedPosition);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        MarkPosition();
        state = State.Paused;
        Audio.Release(this);
    }

    public void Stop()
    {
        if (state == State.Stopped) return;
        state = State.Stopped;
        Audio.Release(this);
    }

    protected override void OnWake()
    {
        if (Clip is not null) Audio.Prepare(Clip);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnWake) Play();
    }

    protected override void OnDisabled() => Stop();

    float Travelled => markedPosition + (state == State.Playing ? (Audio.Time - markedAt) * Pitch : 0);

    bool HasEnded => !Loops && Travelled >= Clip!.Length;

    void MarkPosition()
    {
        if (state != State.Playing) return;
        if (HasEnded) Stop();
        else (markedPosition, markedAt) = (Position, Audio.Time);
    }

    enum State
    {
        Stopped,
        Playing,
        Paused,
    }
}
