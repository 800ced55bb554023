/*
 * Sets the node's x from the width of a label found above it when it is added. It realigns on
 * being enabled and, while enabled, at each text change.
 */
namespace Quellspar;

/// <summary>Keeps its rectangle beside the lettering of a centred label.</summary>
public sealed class AlignToText : Component
{
    public float offset;
    public Align align;
    public RichLabel? text;

    public enum Align
    {
        left,
        right,
    }

    UiRect rectTransform => field ??= Node.Get<UiRect>();

    public void Realign()
    {
        if (text is null) return;
        // A preferred width of 100 and an offset of 10 give x = 60, or -60 on the left.
        var reach = text.PreferredWidth / 2 + offset;
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { X = align == Align.right ? reach : -reach };
    }

    protected override void OnAdded() => text = Node.FindAbove<RichLabel>();

    protected override void OnEnabled()
    {
        Realign();
        text?.TextChanged += Realign;
    }

    protected override void OnDisabled() => text?.TextChanged -= Realign;
}
