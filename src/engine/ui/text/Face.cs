using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Marrowkit.Engine;

/// <summary>One font file: it turns characters into glyphs and knows their outlines.</summary>
sealed class Face
{
    /// <summary>The font size at which outlines are kept.</summary>
    public const float Em = 256;

    /// <summary>The shaper's units to an em.</summary>
    const int ShapingScale = 512;

    // Shaping reuses one buffer, since a counter's text changes at every coin. Faces are shared by every test's thread.
    [ThreadStatic] static HarfBuzzSharp.Buffer? buffer;

    readonly SKFont font;
    readonly HarfBuzzSharp.Font shaper;
    readonly Dictionary<ushort, SKPath?> outlines = [];

    public Face(SKTypeface typeface)
    {
        font = new(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
        shaper = new(face);
        shaper.SetScale(ShapingScale, ShapingScale);
        shaper.SetFunctionsOpenType();
    }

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
        var buffer = Face.buffer ??= new();
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        if (isDisplayOrder) buffer.Direction = Direction.LeftToRight;

        var isReversed = buffer.Direction == Direction.RightToLeft;
        shaper.Shape(buffer);
        var places = buffer.GetGlyphPositionSpan();
        var infos = buffer.GetGlyphInfoSpan();
        // A run that advances the pen not at all, all marks, keeps its glyphs at the pen.
        var unit = Math.Min(TotalAdvance(places), 1) * style.Scale / ShapingScale;
        var first = glyphs.Count;
        for (var i = 0; i < places.Length; i++)
        {
            var (place, index) = (places[i], (int)infos[i].Cluster);
            var gap = place.XAdvance > 0 ? tracking * style.Scale : 0;
            var offset = new Vector2(place.XOffset * unit + gap / 2, -place.YOffset * unit);
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, index, style, place.XAdvance * unit + gap, offset)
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
