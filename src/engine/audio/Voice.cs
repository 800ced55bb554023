/*
 * Adds one clip to the mix, reading it at a fractional cursor that moves on by the pitch. Release
 * only drops the owner of a sounding voice; later calls of AddTo fade it out and free it. The
 * Mixer calls in under its lock, which guards the fields.
 */
namespace Marrowkit.Engine;

/// <summary>One clip on its way to the speaker. Its loudness only ever glides, so that no start, stop or end clicks.</summary>
sealed class Voice
{
    const float GlideSeconds = 0.004f;
    const float GlidePerSample = 1 / (GlideSeconds * SoundClip.SampleRate);

    SoundClip? clip;
    double cursor;
    float gain;
    float pitch;
    bool loops;

    /// <summary>Null once the source has let go of it, and it fades out.</summary>
    public SoundSource? Owner { get; private set; }

    public bool IsFree => clip is null;

    public void Start(SoundSource owner, SoundClip sound, float position) =>
        (Owner, clip, cursor, gain) = (owner, sound, (double)position * SoundClip.SampleRate, 0);

    public void Release()
    {
        Owner = null;
        if (gain == 0) clip = null;
    }

    public void AddTo(Span<float> mix, bool isHeld)
    {
        // Until the samples are made the cursor stands still, so the clip starts late but whole.
        if (clip is not { IsReady: true }) return;
        // Kept after release, so the fade runs on at the last pitch.
        if (Owner is not null) (pitch, loops) = (Owner.Pitch, Owner.Loops);

        var samples = clip.Samples;
        var isLeaving = isHeld || Owner is null;
        var wantedGain = isLeaving ? 0 : Owner!.Volume;
        foreach (ref var sum in mix)
        {
            if (loops && cursor >= samples.Length) cursor %= samples.Length;
            // A held voice stops here once silent, before the cursor moves, and later resumes from
            // there.
            if (cursor >= samples.Length || (isLeaving && gain == 0)) break;

            gain += Math.Clamp(wantedGain - gain, -GlidePerSample, GlidePerSample);
            // Reaches 0 with the clip's end: 100 samples left at pitch 2 are 50 steps, a limit of
            // about 0.28.
            var lastBreath = loops ? 1 : (float)(samples.Length - cursor) / pitch * GlidePerSample;
            sum += SampleOf(samples) * Math.Min(gain, lastBreath);
            cursor += pitch;
        }

        if ((!loops && cursor >= samples.Length) || (Owner is null && gain == 0)) (Owner, clip) = (null, null);
    }

    float SampleOf(ReadOnlySpan<float> samples)
    {
        var index = (int)cursor;
        var next = index + 1 < samples.Length ? samples[index + 1] : samples[loops ? 0 : index];
        return float.Lerp(samples[index], next, (float)(cursor - index));
    }
}
