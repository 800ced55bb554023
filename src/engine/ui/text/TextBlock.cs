namespace Marrowkit.Engine;

/// <summary>A glyph and where its baseline starts, in ems from the block's top left corner.</summary>
readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen);

/// <summary>Broken lines with every glyph in its place.</summary>
sealed class TextBlock
{
    // Of a line's height. It puts capitals and digits in the middle of their line.
    const float Baseline = 0.803f;

    public List<PlacedGlyph> Glyphs { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>
    /// <paramref name="across"/> is 0 for lines that start together, 0.5 for centred ones and 1 for those that end together.
    /// </summary>
    public void Arrange(ShapedText text, float across)
    {
        Glyphs.Clear();
        Size = text.Size;
        var top = 0f;
        foreach (var line in text.Lines)
        {
            var pen = new Vector2((Size.X - line.Width) * across, top + line.Height * Baseline);
            for (var start = line.Start; start < line.End;)
            {
                var last = LastOfRun(text.Glyphs, start, line.End);
                for (var i = last; i >= start; i--)
                {
                    Glyphs.Add(new(text.Glyphs[i], pen));
                    pen.X += text.Glyphs[i].Advance;
                }
                start = last + 1;
            }
            top += line.Height;
        }
    }

    public Vector2 PenAt(int index)
    {
        var end = new Vector2(0, ShapedText.LineHeight * Baseline);
        foreach (var (glyph, pen) in Glyphs)
        {
            if (glyph.Index >= index) return pen;
            end = pen with { X = pen.X + glyph.Advance };
        }
        return end;
    }

    // Right-to-left words and the spaces between them make one run, which is laid backwards. Any other glyph is a run of its own.
    static int LastOfRun(List<Glyph> glyphs, int start, int end)
    {
        var last = start;
        if (!glyphs[start].IsRightToLeft) return last;
        for (var i = start; i < end && (glyphs[i].IsRightToLeft || glyphs[i].IsSpace); i++)
        {
            if (glyphs[i].IsRightToLeft) last = i;
        }
        return last;
    }
}
