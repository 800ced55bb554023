namespace Fenwobble.Content;

/// <summary>What a clip is mixed on. On the tape of a loop, whatever runs past the end comes in again at the start.</summary>
public sealed class Tape
{
    /// <summary>Every clip is brought to this peak; how loud it is in the game is up to its source.</summary>
    const float Peak = 0.9f;

    readonly float[] samples;
    readonly bool loops;

    Tape(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    public static SoundClip Clip(float seconds, Action<Tape> record) => Recorded(seconds, loops: false, record);

    public static SoundClip Loop(float seconds, Action<Tape> record) => Recorded(seconds, loops: true, record);

    public Tape Add(float[] sound, float level = 1, float at = 0)
    {
        var start = Synth.SamplesIn(at);
        var count = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < count; i++) samples[(start + i) % samples.Length] += sound[i] * level;
        return this;
    }

    /// <summary>Plays a line such as "C5 . E5 G5 - -", a word to a step: a dot rests, a dash holds the note.</summary>
    /// <param name="swing">The share of a step by which every second one comes late.</param>
    public Tape Play(Instrument instrument, string line, float step, float level = 1, float at = 0, float swing = 0)
    {
        var words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-") continue;
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            Add(instrument(Synth.Hertz(words[i]), steps * step), level, at + (i + i % 2 * swing) * step);
        }
        return this;
    }

    /// <summary>Repeats all that is on the tape so far, once and softer.</summary>
    public Tape Echo(float delay, float level) => Add([.. samples], level, delay);

    static SoundClip Recorded(float seconds, bool loops, Action<Tape> record) => new(seconds, samples =>
    {
        record(new(samples, loops));
        if (!loops) Synth.SoftenEdges(samples);

        var gain = Peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
    });
}
