/*
 * Fills a grid row by row from the top left. The first element sets the distance between cells,
 * and each element is then placed by half its own size. Inactive elements keep their cells.
 */
namespace Marrowkit.UI;

/// <summary>A grid of cells the size of the first element. Its full rows are centred; a partial one hangs below.</summary>
public class BaseMatrixLayoutGroup : IBaseLayoutGroup
{
    public int columns = 1;
    public float verticalSpacing;

    Vector2 Cell => elements is [var first, ..] ? new(first.GetPreferredWidth(), first.GetPreferredHeight()) : Vector2.Zero;

    public override float GetPreferredWidth() => Cell.X * columns + spacing * (columns - 1);

    public override float GetPreferredHeight()
    {
        // Whole-number division counts full rows only, but at least one. Seven elements in 3
        // columns count as 2 rows, and the seventh lies below the reported height.
        var rows = Math.Max(elements.Length / columns, 1);
        return Cell.Y * rows + verticalSpacing * (rows - 1);
    }

    public override void UpdateLayout() => Lay(align);

    public void UpdateLayotAlignLeft() => Lay(Align.Left);
    public void UpdateLayotAlignCenter() => Lay(Align.Center);
    public void UpdateLayotAlignRight() => Lay(Align.Right);

    public void PrintPreferredWidth() => Log.Info($"{GetPreferredWidth()}");

    void Lay(Align alignment)
    {
        // Top and Bottom give no left edge, so nothing moves.
        if (LeftEdge(alignment, GetPreferredWidth()) is not { } left) return;
        var top = GetPreferredHeight() / 2;
        var pitch = Cell + new Vector2(spacing, verticalSpacing);
        foreach (var (index, element) in elements.Index())
        {
            // In 3 columns, index 5 is row 1, column 2.
            var (row, column) = Math.DivRem(index, columns);
            element.SetAnchoredPosition(new Vector2(
                left + column * pitch.X + element.GetPreferredWidth() / 2,
                top - row * pitch.Y - element.GetPreferredHeight() / 2));
        }
    }
}
