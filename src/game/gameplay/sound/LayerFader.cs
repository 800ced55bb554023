namespace Fenwobble;

/// <summary>The fades and the next cue of a layered shout. Tweens would make kilobytes of garbage at every hop.</summary>
sealed class LayerFader
{
    readonly List<Fading> fades = [];
    float now;
    float cueAt;
    Action? cue;

    public static void SetVolume(SoundSource source, float volume) => source.Volume = volume * source.VolumeFactor;

    public void Fade(SoundSource source, float from, float to, float seconds, bool thenStop = false) =>
        fades.Add(new(source, from, to, now, now + seconds, thenStop));

    /// <summary>Takes the place of any cue that is still waiting.</summary>
    public void Cue(float delay, Action action) => (cueAt, cue) = (now + delay, action);

    public void Clear()
    {
        fades.Clear();
        (now, cue) = (0, null);
    }

    public void Advance(float seconds)
    {
        now += seconds;
        for (var i = 0; i < fades.Count; i++)
        {
            var (source, from, to, start, end, thenStop) = fades[i];
            SetVolume(source, now < end ? float.Lerp(from, to, (now - start) / (end - start)) : to);
            if (now < end) continue;

            if (thenStop) source.Stop();
            fades.RemoveAt(i--);
        }

        if (now < cueAt || cue is not { } due) return;
        cue = null;
        due();
    }

    readonly record struct Fading(SoundSource Source, float From, float To, float Start, float End, bool ThenStop);
}
