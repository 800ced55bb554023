using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Marrowkit.Engine;

/// <summary>One font file: it turns characters into glyphs and knows their outlines.</summary>
sealed class Face(SKTypeface typeface)
{
    /// <summary>The font size at which outlines are kept.</summary>
    public const float Em = 256;

    readonly SKFont font = new(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    readonly SKShaper shaper = new(typeface);
    readonly Dictionary<ushort, SKPath?> outlines = [];

    public bool Has(int character) => font.ContainsGlyph(character);

    public SKPath? OutlineOf(ushort glyph)
    {
        if (!outlines.TryGetValue(glyph, out var outline)) outlines[glyph] = outline = font.GetGlyphPath(glyph);
        return outline;
    }

    /// <summary>Appends the glyphs of a run of the text in reading order.</summary>
    public void Shape(string text, Range run, TextStyle style, bool isDisplayOrder, float tracking, List<Glyph> glyphs)
    {
        var (start, length) = run.GetOffsetAndLength(text.Length);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        if (isDisplayOrder) buffer.Direction = Direction.LeftToRight;

        var isReversed = buffer.Direction == Direction.RightToLeft;
        var shaped = shaper.Shape(buffer, font);
        var places = buffer.GetGlyphPositionSpan();
        var unit = shaped.Width / Math.Max(1, TotalAdvance(places)) / Em * style.Scale;
        var first = glyphs.Count;
        for (var i = 0; i < places.Length; i++)
        {
            var (place, index) = (places[i], (int)shaped.Clusters[i]);
            var gap = place.XAdvance > 0 ? tracking * style.Scale : 0;
            var offset = new Vector2(place.XOffset * unit + gap / 2, -place.YOffset * unit);
            glyphs.Add(new(this, (ushort)shaped.Codepoints[i], index, style, place.XAdvance * unit + gap, offset)
            {
                IsSpace = text[index] == ' ',
                IsRightToLeft = isReversed,
            });
        }
        if (isReversed) glyphs.Reverse(first, places.Length);
    }

    static int TotalAdvance(ReadOnlySpan<GlyphPosition> places)
    {
        var total = 0;
        foreach (var place in places) total += place.XAdvance;
        return total;
    }
}

/// <summary>
/// A shaped glyph. Lengths are in ems with y downwards, and <c>Index</c> is where its characters start in the text.
/// </summary>
readonly record struct Glyph(Face Face, ushort Id, int Index, TextStyle Style, float Advance, Vector2 Offset)
{
    public bool IsSpace { get; init; }
    public bool IsRightToLeft { get; init; }
}
