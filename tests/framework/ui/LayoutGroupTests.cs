/*
 * Builds a row, column, list or grid of three equal plates, hides the middle one and compares
 * where the layout puts the other two.
 */
using static Marrowkit.UI.IBaseLayoutGroup;

namespace Marrowkit.Tests;

public class LayoutGroupTests : CanvasWorld
{
    // Three elements of 100 by 40, of which the middle one is hidden; the figures are x and y of the first and of the last.
    [Theory]
    [InlineData("row", Align.Left, 55, 0, 165, 0)]
    [InlineData("row", Align.Center, -50, 0, 60, 0)]
    [InlineData("row", Align.Right, -155, 0, -45, 0)]
    [InlineData("row", Align.Top, 0, 0, 0, 0)]
    [InlineData("column", Align.Top, 0, -20, 0, -120)]
    [InlineData("column", Align.Center, 0, 50, 0, -50)]
    [InlineData("column", Align.Bottom, 0, 120, 0, 20)]
    [InlineData("list", Align.Bottom, 0, 0, 0, -100)]
    [InlineData("grid", Align.Center, -55, 0, -55, -60)]
    public void A_group_places_its_elements(string kind, Align align, float firstX, float firstY, float lastX, float lastY)
    {
        IBaseLayoutGroup group = kind switch
        {
            "row" => new BaseHorizontalLayoutGroup(),
            "column" => new BaseVerticalLayoutGroup(),
            "list" => new LinearVerticalLayoutGroup(),
            _ => new BaseMatrixLayoutGroup { columns = 2, verticalSpacing = 20 },
        };
        (group.align, group.spacing, group.startOffset) = (align, 10, 5);
        // The elements are gathered while all three are active, so the last one is still index 2
        // after the middle one is hidden.
        Put(group, Enumerable.Range(0, 3).Select(_ => Plate(100, 40, new Base()))).FindChildrenElements();
        group.elements[1].Deactivate();

        group.UpdateLayout();

        // In the left row the first centre is 5 + 100 / 2 = 55 and the last 55 + 100 + 10 = 165,
        // so a hidden element takes no room; in a column the last is 2 * (40 + 10) = 100 lower, so
        // there it keeps its place.
        Near.Equal(new Vector2(firstX, firstY), group.elements[0].GetAnchoredPosition());
        Near.Equal(new Vector2(lastX, lastY), group.elements[2].GetAnchoredPosition());
    }
}
