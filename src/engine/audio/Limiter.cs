namespace Marrowkit.Engine;

/// <summary>Turns a loud mix down instead of letting it clip. It holds the sound back a moment to see each peak coming.</summary>
sealed class Limiter
{
    const float Ceiling = 0.9f;
    const int LookAhead = 128;
    const float AttackPerSample = 8f / LookAhead;
    const float ReleaseSeconds = 0.15f;
    const float KeptPerSample = 1 - 1 / (ReleaseSeconds * SoundClip.SampleRate);

    readonly float[] held = new float[LookAhead];
    int oldest;
    float peak = Ceiling;
    float gain = 1;

    public void Apply(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            peak = Math.Max(Math.Abs(sample), Math.Max(peak * KeptPerSample, Ceiling));
            gain += (Ceiling / peak - gain) * AttackPerSample;
            (sample, held[oldest]) = (held[oldest] * gain, sample);
            oldest = (oldest + 1) % LookAhead;
        }
    }
}
