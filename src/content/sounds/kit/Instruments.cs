/*
 * Builds the game's instruments as delegates that turn a pitch and a held time into samples. The
 * struck ones ring for five decays whatever the held time, which at most lengthens the decay: a
 * marimba note held 0.6 s gets 0.21 s and rings for 1.05 s. Only the flute lasts exactly as long
 * as it is held.
 */
using static Fenwobble.Content.Synth;

namespace Fenwobble.Content;

public delegate float[] Instrument(float hertz, float heldSeconds);

public static class Instruments
{
    public static readonly Instrument Marimba = (hertz, held) => Struck(hertz, 0.11f + held / 6, (2, 0.12f), (4, 0.3f));
    public static readonly Instrument Bell = (hertz, held) => Struck(hertz, 0.1f + held / 3, (2, 0.3f), (3, 0.12f));
    public static readonly Instrument Ukulele = (hertz, _) => Struck(hertz, 0.08f, (2, 0.6f), (3, 0.35f), (4, 0.2f), (5, 0.1f));

    /// <summary>Rich in overtones, or small speakers would lose it.</summary>
    public static readonly Instrument Bass = (hertz, _) => Struck(hertz, 0.15f, (2, 0.7f), (3, 0.35f), (4, 0.15f));

    /// <summary>Holds its note, and lets the vibrato grow on a long one.</summary>
    public static readonly Instrument Flute = (hertz, held) => Wave(held, time =>
    {
        var turns = hertz * (time + 0.0003 * Math.Min(1, 2 * time) * Sine(5.5 * time));
        // Rises over 30 ms and falls over the last 90 ms, so a note under 0.12 s never reaches
        // full level: 0.06 s peaks at half.
        var breath = Math.Min(1, Math.Min(time / 0.03, (held - time) / 0.09));
        return breath * (Sine(turns) + 0.2 * Sine(2 * turns) + 0.1 * Sine(3 * turns));
    });
}
