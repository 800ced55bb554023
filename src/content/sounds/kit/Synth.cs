namespace Fenwobble.Content;

/// <summary>The raw materials of sound. A decay is the seconds in which a sound falls to about a third.</summary>
public static class Synth
{
    public const double SampleTime = 1.0 / SoundClip.SampleRate;

    const float FadeInSeconds = 0.003f;
    const float FadeOutSeconds = 0.02f;

    /// <summary>After so many decays nothing is left to hear.</summary>
    const float AudibleDecays = 5;

    /// <summary>The pitch of a white key, such as "A4". Having no others keeps the whole game in C major.</summary>
    public static float Hertz(string note)
    {
        var semitonesAboveA4 = "C D EF G A B".IndexOf(note[0]) - 9 + 12 * (note[1] - '4');
        return 440 * MathF.Pow(2, semitonesAboveA4 / 12f);
    }

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    /// <summary>A sine wave that repeats at every whole number.</summary>
    public static double Sine(double turns) => Math.Sin(Math.Tau * turns);

    /// <summary>Samples a function of time, in order, so that it may keep state.</summary>
    public static float[] Wave(float seconds, Func<double, double> at)
    {
        var samples = new float[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)at(i * SampleTime);
        return samples;
    }

    /// <summary>Something struck or plucked. Its partials are multiples of the pitch, and the higher die away sooner.</summary>
    public static float[] Struck(float hertz, float decay, params (float Multiple, float Level)[] partials) =>
        Decaying(decay, time =>
        {
            var sum = Sine(hertz * time);
            foreach (var (multiple, level) in partials)
            {
                sum += level * Sine(hertz * multiple * time) * Math.Exp((1 - multiple) * time / (2 * decay));
            }
            return sum;
        });

    /// <summary>A tone that slides to another pitch as it dies away: a thud going down, a bubble going up.</summary>
    public static float[] Swoop(float from, float to, float decay) =>
        Decaying(decay, time => Sine(to * time + (from - to) * decay * (1 - Math.Exp(-time / decay))));

    /// <summary>A burst of noise, an octave or so around a pitch.</summary>
    public static float[] Hiss(float hertz, float decay)
    {
        var noise = new RandomSource((int)hertz);
        var follow = 1 - Math.Exp(-Math.Tau * hertz * SampleTime);
        double dull = 0, duller = 0, rumble = 0;
        return Decaying(decay, _ =>
        {
            dull += (noise.Range(-1f, 1f) - dull) * follow;
            duller += (dull - duller) * follow;
            rumble += (duller - rumble) * follow;
            return 4 * (duller - rumble) / Math.Sqrt(follow);
        });
    }

    public static float[] SoftenEdges(float[] samples)
    {
        float fadeIn = SamplesIn(FadeInSeconds), fadeOut = SamplesIn(FadeOutSeconds);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Math.Min(1, Math.Min(i / fadeIn, (samples.Length - 1 - i) / fadeOut));
        }
        return samples;
    }

    static float[] Decaying(float decay, Func<double, double> at) =>
        SoftenEdges(Wave(AudibleDecays * decay, time => at(time) * Math.Exp(-time / decay)));
}
