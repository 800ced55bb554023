using System.Globalization;
using System.Text.RegularExpressions;

namespace Marrowkit.Engine;

/// <summary>What tags have made of a stretch of text. Without a colour it has the label's.</summary>
readonly record struct TextStyle(Rgba? Colour, float Scale, bool IsHeavy)
{
    public static readonly TextStyle Plain = new(null, 1, false);
}

/// <summary>
/// Rich text: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=60%&gt;</c> and <c>&lt;b&gt;</c>, each ended by its closing tag.
/// Anything else in angle brackets is text.
/// </summary>
static partial class Markup
{
    [GeneratedRegex(@"<color=#(?<colour>[0-9A-Fa-f]{6})>|<size=(?<size>[0-9]{1,3})%>|<b>|(?<end></(color|size|b)>)")]
    static partial Regex Tag { get; }

    /// <summary>
    /// The stretches between the tags. <paramref name="open"/> carries the unclosed tags on to the next paragraph.
    /// </summary>
    public static IEnumerable<(Range Stretch, TextStyle Style)> Read(string text, Range paragraph, Stack<TextStyle> open)
    {
        var (at, length) = paragraph.GetOffsetAndLength(text.Length);
        if (text.AsSpan(paragraph).Contains('<'))
        {
            for (var tag = Tag.Match(text, at, length); tag.Success; tag = tag.NextMatch())
            {
                yield return (at..tag.Index, Current(open));
                at = tag.Index + tag.Length;
                if (tag.Groups["end"].Success) open.TryPop(out _);
                else open.Push(Apply(tag, Current(open)));
            }
        }
        yield return (at..paragraph.End, Current(open));
    }

    static TextStyle Current(Stack<TextStyle> open) => open.TryPeek(out var style) ? style : TextStyle.Plain;

    static TextStyle Apply(Match tag, TextStyle style) => (tag.Groups["colour"], tag.Groups["size"]) switch
    {
        ({ Success: true } colour, _) => style with { Colour = Rgba.Hex(Convert.ToUInt32(colour.Value, 16)) },
        (_, { Success: true } size) => style with { Scale = int.Parse(size.Value, CultureInfo.InvariantCulture) / 100f },
        _ => style with { IsHeavy = true },
    };
}
