/*
 * Synthesises the game's short sound effects, which the Soundtrack hands to its emitters and
 * pools. Each clip is a Tape of a given length in seconds, on to which a lambda layers single
 * sounds (Swoop, Hiss, Struck) and lines of notes for an instrument. The fixed clips are made
 * once, as static fields, while Crate and Domino make a clip for the note that they are given.
 */
using static Fenwobble.Content.Instruments;
using static Fenwobble.Content.Synth;

namespace Fenwobble.Content;

public static class Effects
{
    public static readonly SoundClip Landing = Tape.Clip(0.22f, tape => tape
        .Add(Swoop(Hertz("G4"), Hertz("C3"), 0.04f))
        .Add(Hiss(700, 0.015f), 0.2f));

    public static readonly SoundClip Boing = Tape.Clip(0.45f, tape => tape
        .Add(Swoop(Hertz("C3"), Hertz("C5"), 0.09f))
        .Add(Swoop(Hertz("G3"), Hertz("G5"), 0.07f), 0.4f)
        .Add(Swoop(200, 70, 0.03f), 0.6f));

    /// <summary>
    /// The gaps between the notes are uneven, so that the shards seem to scatter. The last of the
    /// 11 steps starts at 10 × 0.028 = 0.28 s, which leaves 0.42 s of the clip for ringing and
    /// echo.
    /// </summary>
    public static readonly SoundClip Glass = Tape.Clip(0.7f, tape => tape
        .Add(Hiss(4500, 0.07f), 0.7f)
        .Play(Shard, "E7 A6 G7 . D7 C7 . A7 . . E7", step: 0.028f, level: 0.45f)
        .Echo(0.13f, 0.25f));

    public static readonly SoundClip Thump = Tape.Clip(0.25f, tape => tape
        .Add(Struck(Hertz("G3"), 0.045f, (1.5f, 0.5f), (2.7f, 0.5f)))
        .Add(Hiss(900, 0.012f), 0.3f));

    public static readonly SoundClip Coin = Tape.Clip(0.55f, tape => tape.Play(Bell, "G5 E6", step: 0.05f));

    /// <summary>A coin that drops into the wallet.</summary>
    public static readonly SoundClip Chink = Tape.Clip(0.2f, tape => tape.Play(Shard, "G6 C7", step: 0.02f));

    public static readonly SoundClip Click = Tape.Clip(0.1f, tape => tape.Add(Swoop(Hertz("G4"), Hertz("C6"), 0.018f)));

    public static readonly SoundClip Multiplier = Tape.Clip(0.6f, tape => tape
        .Add(Swoop(Hertz("C4"), Hertz("C3"), 0.07f))
        .Add(Hiss(3000, 0.1f), 0.25f)
        .Play(Bell, "G5 C6 E6 G6", step: 0.035f, level: 0.4f));

    /// <summary>
    /// The lines meet at 1 s: flute, marimba and bass play their last note on step 10, at 10 × 0.1
    /// s, just as the bells enter. If the step changes, the start of the bells has to move with it.
    /// </summary>
    public static readonly SoundClip Win = Tape.Clip(2.2f, tape => tape
        .Play(Flute, ". . G4 C5 E5 G5 - E5 A5 - C6 - - - - -", step: 0.1f, level: 0.7f)
        .Play(Marimba, ". . E4 G4 C5 E5 - C5 F5 - E5 - - - - -", step: 0.1f, level: 0.7f)
        .Play(Bass, ". . C3 . . G2 . . F2 . C3", step: 0.1f, level: 0.6f)
        .Play(Bell, "C6 E6 G6 C7 - - -", step: 0.06f, level: 0.35f, at: 1)
        .Echo(0.15f, 0.2f));

    /// <summary>A bar that fills.</summary>
    public static readonly SoundClip Filling = Tape.Clip(1.1f, tape => tape
        .Play(Marimba, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", step: 0.06f));

    public static readonly SoundClip Reveal = Tape.Clip(1.8f, tape => tape
        .Play(Bell, "C5 E5 G5 A5 C6 E6 G6 - - - - -", step: 0.06f, level: 0.6f)
        .Play(Flute, "G5 - C6 - - - - -", step: 0.11f, level: 0.5f, at: 0.2f)
        .Play(Flute, "D5 - E5 - - - - -", step: 0.11f, level: 0.4f, at: 0.2f)
        .Echo(0.18f, 0.3f));

    public static readonly SoundClip Claim = Tape.Clip(1.1f, tape => tape
        .Play(Bell, "G5 C6 E6 - -", step: 0.08f)
        .Play(Marimba, "E4 G4 C5 - -", step: 0.08f)
        .Echo(0.16f, 0.2f));

    /// <summary>
    /// Synthesises a new clip on every call, so call it once for each note and keep the result.
    /// </summary>
    public static SoundClip Crate(string note) => Tape.Clip(0.2f, tape => tape
        .Add(Struck(Hertz(note), 0.035f, (2.3f, 0.7f), (3.9f, 0.4f)))
        .Add(Hiss(1400, 0.018f), 0.4f));

    public static SoundClip Domino(string note) => Tape.Clip(0.12f, tape => tape
        .Add(Struck(Hertz(note), 0.02f, (2.6f, 0.5f)))
        .Add(Hiss(2500, 0.006f), 0.3f));

    /// <summary>
    /// Serves Play as an instrument but ignores the second argument, so the sound depends on the
    /// pitch alone.
    /// </summary>
    static float[] Shard(float hertz, float _) => Struck(hertz, 0.04f, (2.4f, 0.25f));
}
