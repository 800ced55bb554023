namespace Marrowkit.Engine;

/// <summary>A row of glyphs, from <c>Start</c> up to <c>End</c>. Lengths are in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Height);

/// <summary>
/// A text as glyphs, measured in ems, so that it can be broken into lines for any font size without shaping it again.
/// </summary>
sealed class ShapedText
{
    public const float LineHeight = 1.2f;

    // A text must fit its own measured width, whatever the rounding.
    const float Slack = 0.001f;

    readonly List<int> paragraphEnds = [];
    readonly Stack<TextStyle> openTags = [];

    public List<Glyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>Of the lines as they were last broken.</summary>
    public Vector2 Size { get; private set; }

    public bool HasSplitWord { get; private set; }

    public void Shape(string text, Font font, bool readsTags)
    {
        Glyphs.Clear();
        paragraphEnds.Clear();
        text = font.Map(text);
        openTags.Clear();
        foreach (var line in text.AsSpan().Split('\n'))
        {
            var paragraph = line.Start..(line.Start.Value + text.AsSpan(line).TrimEnd('\r').Length);
            if (!readsTags) font.Shape(text, paragraph, TextStyle.Plain, Glyphs);
            else
            {
                foreach (var (stretch, style) in Markup.Read(text, paragraph, openTags)) font.Shape(text, stretch, style, Glyphs);
            }
            paragraphEnds.Add(Glyphs.Count);
        }
    }

    /// <summary>Breaks at spaces, and inside a word only where the word alone is too wide.</summary>
    public void BreakLines(float width)
    {
        Lines.Clear();
        (Size, HasSplitWord) = (default, false);
        var start = 0;
        foreach (var paragraphEnd in paragraphEnds)
        {
            do
            {
                var end = LineEnd(start, paragraphEnd, width + Slack);
                AddLine(start, end, isWrapped: end < paragraphEnd);
                start = end;
            }
            while (start < paragraphEnd);
        }
    }

    int LineEnd(int start, int limit, float width)
    {
        var (used, wordStart, clusterStart) = (0f, start, start);
        for (var i = start; i < limit; i++)
        {
            if (i > start && Glyphs[i].Index != Glyphs[i - 1].Index) clusterStart = i;
            used += Glyphs[i].Advance;
            if (Glyphs[i].IsSpace) wordStart = i + 1;
            else if (used > width && clusterStart > start)
            {
                HasSplitWord |= wordStart == start;
                return wordStart > start ? wordStart : clusterStart;
            }
        }
        return limit;
    }

    void AddLine(int start, int end, bool isWrapped)
    {
        while (isWrapped && end > start && Glyphs[end - 1].IsSpace) end--;

        var (width, scale) = (0f, end > start ? 0f : 1f);
        for (var i = start; i < end; i++) (width, scale) = (width + Glyphs[i].Advance, Math.Max(scale, Glyphs[i].Style.Scale));
        Lines.Add(new(start, end, width, scale * LineHeight));
        Size = new(Math.Max(Size.X, width), Size.Y + scale * LineHeight);
    }
}
