/*
 * Lays the active elements from left to right, each by its middle. The preferred width fixes the
 * left edge; startOffset then shifts the row without adding to that width.
 */
namespace Marrowkit.UI;

/// <summary>A row, which closes up over its inactive elements.</summary>
public class BaseHorizontalLayoutGroup : IBaseLayoutGroup
{
    IEnumerable<Base> ActiveElements => elements.Where(element => element.Node.IsActive);

    public override float GetPreferredWidth() => Span(ActiveElements.Select(element => element.GetPreferredWidth()));

    public override void UpdateLayout() => Lay(align);

    public void UpdateLayotAlignLeft() => Lay(Align.Left);
    public void UpdateLayotAlignCenter() => Lay(Align.Center);
    public void UpdateLayotAlignRight() => Lay(Align.Right);

    void Lay(Align alignment)
    {
        if (LeftEdge(alignment, GetPreferredWidth()) is not { } x) return;
        foreach (var element in ActiveElements)
        {
            var width = element.GetPreferredWidth();
            // Widths of 100 and 50 with a spacing of 10, centred, start at -80 and put the middles
            // at -30 and 55.
            element.SetAnchoredPositionX(startOffset + x + width / 2);
            x += width + spacing;
        }
    }
}
