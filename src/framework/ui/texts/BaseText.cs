using System.Text.RegularExpressions;

namespace Marrowkit.UI;

public partial class BaseText : TextWidget<Label>
{
    [GeneratedRegex(@"(?<tag><[^<>]+>)|.", RegexOptions.Singleline)]
    static partial Regex TagOrCharacter { get; }

    /// <summary>Types the text out. Its tags are all there from the start, so that none is ever left open.</summary>
    public virtual Tween TweenText(string text, float duration)
    {
        var length = TagOrCharacter.Matches(text).Count(piece => !IsTag(piece));
        return Tweens.Number(0, length, duration, typed => GetTextComponent().Text = Beginning(text, (int)typed)).BoundTo(Node);
    }

    static string Beginning(string text, int length) =>
        TagOrCharacter.Replace(text, piece => IsTag(piece) || length-- > 0 ? piece.Value : "");

    static bool IsTag(Match piece) => piece.Groups["tag"].Success;
}
