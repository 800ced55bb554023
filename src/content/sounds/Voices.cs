using static Fenwobble.Content.Shouts;
using static Fenwobble.Content.Vowel;

namespace Fenwobble.Content;

/// <summary>What heads shout with. Held notes are C, D, E, G or A, which go with every bar of the <see cref="Music"/>.</summary>
public static class Voices
{
    /// <summary>"Waaaow."</summary>
    public static readonly Template Holler = Held(new("C4", Ah) { Size = 0.92f }, from: Oo, to: Oo, slide: -5);

    /// <summary>"Wheeep!"</summary>
    public static readonly Template Squeak =
        Held(new("C5", Ee) { Size = 0.72f, Vibrato = (9, 0.6f) }, from: Oo, to: Ee, slide: 7);

    /// <summary>"Mwooah."</summary>
    public static readonly Template Bellow =
        Held(new("C3", Oh) { Size = 1.1f, Vibrato = (5, 0.4f), Flutter = (33, 0.25f) }, from: Oo, to: Ah, slide: -4);

    /// <summary>"Me-e-e-eh."</summary>
    public static readonly Template Bleat =
        Held(new("E4", Eh) { Size = 0.9f, Vibrato = (11, 0.8f), Flutter = (11, 0.6f) }, from: Ee, to: Ah, slide: -3);

    /// <summary>"Laaaa", for the back row of the opera.</summary>
    public static readonly Template Diva = Held(new("A4", Ah) { Size = 0.88f, Vibrato = (6, 1.2f) }, from: Eh, to: Oh, slide: 3);

    /// <summary>"Yo-ee-o-ee."</summary>
    public static readonly Template Yodel = Warble(new("G3", Oh), from: Ee, "E4", Ee, secondsEach: 0.16f, slide: 3);

    /// <summary>"Wee-oo-ee-oo", and the battery runs down.</summary>
    public static readonly Template Siren = Warble(
        new("G3", Eh) { Vibrato = (14, 0.15f), Flutter = (98, 0.7f) }, from: Oo, "C4", Oo, secondsEach: 0.11f, slide: -12);

    /// <summary>"Woo-hoooo!"</summary>
    public static readonly Template Whoop = Cry(new("G4", Oh) { Size = 0.85f, Vibrato = (7, 0.5f) }, from: Oo, seconds: 1.3f,
        new((0, -9), (0.08f, 0), (0.14f, 0), (0.2f, 5), (0.55f, 5), (1, -5)));

    /// <summary>"Rrraaargh."</summary>
    public static readonly Template Roar = Cry(new("A2", Ah) { Size = 1.15f, Flutter = (41, 0.65f) }, from: Oh, seconds: 1.5f,
        new((0, -4), (0.1f, 3), (0.5f, 3), (1, -5)));

    /// <summary>"Brrreeek."</summary>
    public static readonly Template Croak = Cry(new("D3", Eh) { Flutter = (24, 0.95f) }, from: Oo, seconds: 1.1f,
        new((0, -5), (0.12f, 0), (0.6f, 2), (1, 7)));
}
