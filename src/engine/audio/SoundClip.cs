namespace Marrowkit.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only when they are going to be heard.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples;
    bool isPrepared;

    /// <param name="synthesise">Fills a silent buffer with samples in -1..1. Runs on another thread, with no world.</param>
    public SoundClip(float seconds, Action<float[]> synthesise)
    {
        var count = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
        Length = (float)count / SampleRate;
        samples = new(() =>
        {
            var buffer = new float[count];
            synthesise(buffer);
            if (!Array.TrueForAll(buffer, float.IsFinite)) throw new InvalidDataException("A sample is not a number.");
            return buffer;
        });
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Waits for them, if they are not made yet.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    internal void Prepare(Logbook log)
    {
        if (isPrepared) return;
        isPrepared = true;
        ThreadPool.QueueUserWorkItem(Synthesise, log, preferLocal: false);
    }

    void Synthesise(Logbook log)
    {
        try
        {
            _ = samples.Value;
        }
        catch (Exception fault)
        {
            log.Fault(fault, null);
        }
    }
}
