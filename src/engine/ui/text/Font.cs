using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>
/// A typeface and the way it reads its text. What the typeface lacks is drawn in a face of the system's.
/// A variant is made with <c>with</c>: <c>Font.Bold with { TakesDisplayOrder = true }</c>.
/// </summary>
public sealed record Font
{
    public static readonly Font Bold = new("Bold", SKFontStyle.Bold);

    readonly Lazy<Face> own;
    readonly SKFontStyle style;
    readonly Dictionary<int, Face?> fallbacks = [];

    Font(string weight, SKFontStyle style)
    {
        own = new(() => new(InterPackage.Open(weight)));
        this.style = style;
    }

    /// <summary>
    /// Ems added between letters, as thickened ones need. The system's faces keep their own, since their letters may join.
    /// </summary>
    public float Tracking { get; init; }

    /// <summary>Rewrites a text before it is shaped, for a font whose texts are in an encoding of their own.</summary>
    public Func<string, string>? Mapping { get; init; }

    /// <summary>Whether right-to-left text arrives leftmost character first, and so must not be reordered again.</summary>
    public bool TakesDisplayOrder { get; init; }

    /// <summary>Whether this machine has a face for every character of the text.</summary>
    public bool CanDraw(string text) =>
        Map(text).EnumerateRunes().All(each => Rune.IsControl(each) || FaceWith(each) is not null);

    internal string Map(string text) => Mapping?.Invoke(text) ?? text;

    /// <summary>Appends the glyphs of a stretch of the text, run by run of the characters that share a face.</summary>
    internal void Shape(string text, Range stretch, TextStyle textStyle, List<Glyph> glyphs)
    {
        var (start, at) = (stretch.Start.Value, stretch.Start.Value);
        var face = own.Value;
        foreach (var character in text.AsSpan(stretch).EnumerateRunes())
        {
            var next = ClingsToPrevious(character) && face.Has(character.Value) ? face : FaceWith(character) ?? own.Value;
            if (next != face) EndRun();
            face = next;
            at += character.Utf16SequenceLength;
        }
        EndRun();

        void EndRun()
        {
            if (at > start) face.Shape(text, start..at, textStyle, TakesDisplayOrder, face == own.Value ? Tracking : 0, glyphs);
            start = at;
        }
    }

    static bool ClingsToPrevious(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    Face? FaceWith(Rune character)
    {
        var code = character.Value;
        if (own.Value.Has(code)) return own.Value;
        if (fallbacks.TryGetValue(code, out var known)) return known;

        // A face that is in use already comes first, so that a word is shaped in one piece.
        return fallbacks[code] = fallbacks.Values.FirstOrDefault(face => face?.Has(code) == true) ?? SystemFaceWith(code);
    }

    Face? SystemFaceWith(int code) =>
        SKFontManager.Default.MatchCharacter("Noto Sans", style, null, code) is { } typeface ? new(typeface) : null;
}
