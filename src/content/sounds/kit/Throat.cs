using static Fenwobble.Content.Synth;

namespace Fenwobble.Content;

/// <summary>Sings: a buzz of harmonics, each as loud as the resonances of a vowel let it be.</summary>
/// <remarks>All rates are whole numbers a second, so a steady second of song joins up with itself.</remarks>
public sealed record Throat(string Note, Vowel Vowel)
{
    const float HighestHertz = 5000;

    /// <summary>Below 1 a mouse, above 1 a bear.</summary>
    public float Size { get; init; } = 1;

    /// <summary>A wobble of the pitch.</summary>
    public (int Rate, float Semitones) Vibrato { get; init; } = (6, 0.5f);

    /// <summary>A wobble of the loudness: a bleat at 10 a second, a croak at 25, a growl at 50.</summary>
    public (int Rate, float Depth) Flutter { get; init; }

    /// <param name="shape">The voice at each moment, from 0 at the start to 1 at the end.</param>
    public float[] Sing(float seconds, Func<float, (Vowel Vowel, float Semitones, float Loudness)> shape)
    {
        var pitch = MathF.Round(Hertz(Note));
        var swing = Math.Pow(2, Vibrato.Semitones / 12) - 1;
        var turns = 0.0;
        return Wave(seconds, time =>
        {
            var (vowel, semitones, loudness) = shape((float)(time / seconds));
            var hertz = pitch * Math.Pow(2, semitones / 12) * (1 + swing * Sine(Vibrato.Rate * time));
            turns += hertz * SampleTime;
            return loudness * (1 - Flutter.Depth * (1 + Sine(Flutter.Rate * time)) / 2) * Buzz(vowel, (float)hertz, turns);
        });
    }

    /// <summary>Of the same power at every vowel and pitch, so that the parts of a shout match.</summary>
    double Buzz(Vowel vowel, float hertz, double turns)
    {
        double sum = 0, power = 0;
        for (var harmonic = 1; harmonic * hertz < HighestHertz; harmonic++)
        {
            var level = vowel.Response(harmonic * hertz * Size) * (1 - harmonic * hertz / HighestHertz);

            // Out of step with each other, the harmonics do not pile up into a spike.
            sum += level * Sine(harmonic * turns + 0.07 * harmonic * harmonic);
            power += level * level;
        }
        return sum / Math.Sqrt(power);
    }
}

/// <summary>The three lowest resonances of a mouth, in hertz.</summary>
public readonly record struct Vowel(Vector3 Formants)
{
    public static readonly Vowel Ah = new(new(800, 1200, 2700));
    public static readonly Vowel Eh = new(new(620, 1800, 2600));
    public static readonly Vowel Ee = new(new(320, 2250, 3000));
    public static readonly Vowel Oh = new(new(500, 850, 2600));
    public static readonly Vowel Oo = new(new(320, 720, 2400));

    public Vowel Towards(Vowel other, float share) => new(Vector3.Lerp(Formants, other.Formants, share));

    public float Response(float hertz) =>
        0.3f * Resonance(hertz, 200, 220) + Resonance(hertz, Formants.X, 110) +
        0.65f * Resonance(hertz, Formants.Y, 130) + 0.3f * Resonance(hertz, Formants.Z, 180);

    static float Resonance(float hertz, float centre, float width) =>
        width * width / (width * width + (hertz - centre) * (hertz - centre));
}
