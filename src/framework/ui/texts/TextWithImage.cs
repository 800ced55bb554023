/*
 * Finds which side holds the text on first use, then places both sides around the anchor from
 * their current widths. SetText recentres by itself; after a change made through GetText or to the
 * icon's width, CenterText must be called.
 */
namespace Marrowkit.UI;

/// <summary>A <see cref="BaseText"/> and an icon side by side, in either order, which stay centred as a pair.</summary>
public class TextWithImage : Base
{
    public required Base leftComponent;
    public required Base rightComponent;
    public float distanceBetween;

    bool isTextAtLeft;
    BaseText? text;

    public BaseText GetText()
    {
        TrySetupReferences();
        return text ?? throw new InvalidOperationException($"Neither side of {this} is a {nameof(BaseText)}.");
    }

    public void SetText(string text)
    {
        GetText().SetText(text);
        CenterText();
    }

    public virtual void CenterText()
    {
        // GetText comes first because it also settles isTextAtLeft, read next.
        var textWidth = GetText().GetPreferredWidth();
        var (leftWidth, rightWidth) = isTextAtLeft
            ? (textWidth, rightComponent.GetRectWidth())
            : (leftComponent.GetRectWidth(), textWidth);

        // Widths 100 and 40 with distance 10 give half 75, so the positions are -25 and 55.
        var half = (leftWidth + distanceBetween + rightWidth) / 2;
        leftComponent.SetAnchoredPositionX(leftWidth / 2 - half);
        rightComponent.SetAnchoredPositionX(half - rightWidth / 2);
    }

    protected virtual void TrySetupReferences()
    {
        if (text is not null) return;
        isTextAtLeft = leftComponent is BaseText;
        text = (isTextAtLeft ? leftComponent : rightComponent) as BaseText;
    }
}
