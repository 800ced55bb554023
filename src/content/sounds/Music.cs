/*
 * Composes the background music as one looped clip of 3 × 16 = 48 s. Loop lays the melodies on the
 * tape, then goes through 24 bars, for each of which Accompany adds bass and strummed chords, and
 * at the end Drum adds the beat. All of them place their notes by Step, Bar and Section, so the
 * parts stay together when the tempo changes.
 */
using static Fenwobble.Content.Instruments;
using static Fenwobble.Content.Synth;

namespace Fenwobble.Content;

/// <summary>The tune: a verse, a bridge, and the verse again with bells.</summary>
public static class Music
{
    /// <summary>The seconds of a quaver.</summary>
    const float Step = 0.25f;

    const float Bar = 8 * Step;
    /// <summary>
    /// 8 × 2 = 16 s. A melody therefore needs 8 bars of 8 steps, 64 in all, and a list of chords
    /// needs 8 entries, or the parts drift away from each other.
    /// </summary>
    const float Section = 8 * Bar;
    const float Swing = 0.2f;

    /// <summary>The seconds from one string of a strummed chord to the next.</summary>
    const float Strum = 0.009f;

    const string Verse = """
        E5 .  G5 E5 C5 .  D5 E5 | A4 .  C5 E5 -  .  .  .  | A4 .  C5 F5 A5 .  G5 F5 | G5 -  D5 .  B4 C5 D5 .
        E5 .  G5 E5 C5 .  D5 E5 | F5 .  A5 C6 -  .  A5 .  | G5 .  F5 D5 B4 .  D5 .  | C5 -  .  G4 C5 .  .  .
        """;

    const string Bells = """
        C6 -  -  .  G5 -  .  .  | .  .  .  .  .  A5 C6 E6 | C6 -  -  .  F6 -  .  .  | D6 -  -  .  G5 -  .  .
        C6 -  -  .  G5 -  .  .  | A5 -  -  .  F6 -  .  .  | D6 -  -  .  G5 -  B5 .  | C6 -  -  .  .  E6 G6 .
        """;

    const string Bridge = """
        A5 -  -  G5 F5 -  C5 -  | D5 -  G5 -  -  -  .  .  | G5 -  -  F5 E5 -  B4 -  | C5 -  E5 -  -  -  .  .
        F5 -  -  E5 D5 -  A5 -  | G5 -  -  F5 D5 -  B4 -  | C5 -  E5 -  G5 -  C6 -  | B5 -  G5 -  D5 -  .  .
        """;

    static readonly Chord C = new("C3 . . . G2 . . C3", ["C4", "E4", "G4"]);
    static readonly Chord Dm = new("D3 . . . A2 . . D3", ["D4", "F4", "A4"]);
    static readonly Chord Em = new("E2 . . . B2 . . G2", ["B3", "E4", "G4"]);
    static readonly Chord F = new("F2 . . . C3 . . A2", ["C4", "F4", "A4"]);
    static readonly Chord G = new("G2 . . . D3 . B2 .", ["B3", "D4", "G4"]);
    static readonly Chord Am = new("A2 . . . E2 . . G2", ["C4", "E4", "A4"]);

    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below the chords; above
    /// them it would be filled with nulls.
    /// </summary>
    static readonly Chord[] VerseChords = [C, Am, F, G, C, F, G, C];
    static readonly Chord[] BridgeChords = [F, G, Em, Am, Dm, G, C, G];

    public static readonly SoundClip Loop = Tape.Loop(3 * Section, tape =>
    {
        tape.Play(Marimba, Verse, Step, level: 0.8f, swing: Swing)
            .Play(Flute, Bridge, Step, level: 0.36f, at: Section, Swing)
            .Play(Marimba, Verse, Step, level: 0.8f, at: 2 * Section, Swing)
            .Play(Bell, Bells, Step, level: 0.2f, at: 2 * Section, Swing)
            .Echo(2 * Step, 0.14f);

        Chord[] bars = [.. VerseChords, .. BridgeChords, .. VerseChords];
        foreach (var (bar, chord) in bars.Index()) Accompany(tape, chord, bar * Bar);
        Drum(tape);
    });

    static void Accompany(Tape tape, Chord chord, float at)
    {
        tape.Play(Bass, chord.BassLine, Step, level: 0.5f, at, Swing);
        foreach (var (index, note) in chord.Strings.Index())
        {
            // The chord sounds on steps 2, 5 and 6, counted from 0. Each string has its own line,
            // shifted by 0, 0.009 or 0.018 s, so the lowest note comes first.
            tape.Play(Ukulele, $". . {note} . . {note} {note} .", Step, level: 0.15f, at + index * Strum, Swing);
        }
    }

    static void Drum(Tape tape)
    {
        var (kick, brush, shaker) = (Swoop(150, 50, 0.04f), Hiss(1800, 0.035f), Hiss(6000, 0.018f));
        // A beat is two steps, or 0.5 s, so this runs 48 / 0.5 = 96 times.
        for (var beat = 0; beat < 3 * Section / (2 * Step); beat++)
        {
            var at = beat * 2 * Step;
            if (beat % 2 == 0) tape.Add(kick, 0.4f, at);
            else tape.Add(brush, 0.13f, at);
            // The shaker falls between the beats, late by the swing: 1.2 × 0.25 = 0.3 s after the
            // beat, not 0.25 s.
            tape.Add(shaker, 0.08f, at + (1 + Swing) * Step);
        }
    }

    sealed record Chord(string BassLine, string[] Strings);
}
