namespace Marrowkit.Engine;

/// <summary>Adds up the playing sources. The speaker's thread calls <see cref="Mix"/>; the game's does the rest.</summary>
public sealed class Mixer
{
    const int VoiceCount = 48;

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Limiter limiter = new();
    readonly FrameClock clock;
    readonly Logbook log;
    readonly bool hasSpeaker;
    float pausedAt;
    float timePaused;

    internal Mixer(FrameClock clock, Logbook log, bool hasSpeaker) =>
        (this.clock, this.log, this.hasSpeaker) = (clock, log, hasSpeaker);

    /// <summary>The listener's switch. While it is set nothing is heard, and every source waits where it is.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value == field) return;
            if (value) pausedAt = clock.UnscaledTime;
            else timePaused += clock.UnscaledTime - pausedAt;
            lock (gate) field = value;
        }
    }

    /// <summary>Seconds for which the listener has listened.</summary>
    internal float Time => (IsPaused ? pausedAt : clock.UnscaledTime) - timePaused;

    /// <summary>Writes the next mono samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(output, IsPaused);
        }
        limiter.Apply(output);
    }

    /// <summary>Has a clip synthesised in the background, ahead of its first play.</summary>
    public void Prepare(SoundClip clip)
    {
        if (hasSpeaker) clip.Prepare(log);
    }

    internal void Start(SoundSource source, SoundClip clip, float position)
    {
        if (!hasSpeaker) return;

        Prepare(clip);
        Release(source);
        // With every voice busy, one more would be lost in the din anyway.
        lock (gate) Array.Find(voices, static voice => voice.IsFree)?.Start(source, clip, position);
    }

    internal void Release(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Owner == source) voice.Release();
            }
        }
    }
}
