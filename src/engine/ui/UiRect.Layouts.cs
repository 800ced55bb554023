namespace Marrowkit.Engine;

// The words that screens are laid out in. An inset is the gap between an edge of the parent and the same edge of the
// rectangle; x and y count from the parent's middle, right and up. The pivot is the middle, so that things pulse in place.
public sealed partial class UiRect
{
    public static UiRect Fill(float inset) => Fill(inset, inset, inset, inset);

    public static UiRect Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        SizeDelta = -new Vector2(left + right, top + bottom),
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
    };

    public static UiRect Centre(float width, float height, float x = 0, float y = 0) => Pinned(0.5f, 0.5f, width, height, x, y);

    public static UiRect Top(float width, float height, float inset = 0, float x = 0) =>
        Pinned(0.5f, 1, width, height, x, -inset - height / 2);

    public static UiRect Bottom(float width, float height, float inset = 0, float x = 0) =>
        Pinned(0.5f, 0, width, height, x, inset + height / 2);

    public static UiRect Left(float width, float height, float inset = 0, float y = 0) =>
        Pinned(0, 0.5f, width, height, inset + width / 2, y);

    public static UiRect Right(float width, float height, float inset = 0, float y = 0) =>
        Pinned(1, 0.5f, width, height, -inset - width / 2, y);

    public static UiRect TopLeft(float width, float height, float left = 0, float top = 0) =>
        Pinned(0, 1, width, height, left + width / 2, -top - height / 2);

    public static UiRect TopRight(float width, float height, float right = 0, float top = 0) =>
        Pinned(1, 1, width, height, -right - width / 2, -top - height / 2);

    public static UiRect BottomLeft(float width, float height, float left = 0, float bottom = 0) =>
        Pinned(0, 0, width, height, left + width / 2, bottom + height / 2);

    public static UiRect BottomRight(float width, float height, float right = 0, float bottom = 0) =>
        Pinned(1, 0, width, height, -right - width / 2, bottom + height / 2);

    /// <summary>As wide as the parent, less a margin on each side.</summary>
    public static UiRect Row(float height, float y = 0, float margin = 0) => Centre(0, height, y: y).Spanning(margin);

    /// <inheritdoc cref="Row"/>
    public static UiRect TopRow(float height, float inset = 0, float margin = 0) => Top(0, height, inset).Spanning(margin);

    /// <inheritdoc cref="Row"/>
    public static UiRect BottomRow(float height, float inset = 0, float margin = 0) => Bottom(0, height, inset).Spanning(margin);

    /// <summary>With its middle at an offset from a point that is given in fractions of the parent.</summary>
    public static UiRect Pinned(float across, float up, float width, float height, float x = 0, float y = 0) => new()
    {
        AnchorMin = new(across, up),
        AnchorMax = new(across, up),
        SizeDelta = new(width, height),
        AnchoredPosition = new(x, y),
    };

    /// <summary>Moves the pivot but not the rectangle: <c>TopRow(900).Pivoted(0.5f, 1)</c> grows downwards.</summary>
    public UiRect Pivoted(float across, float up)
    {
        var pivot = new Vector2(across, up);
        AnchoredPosition += (pivot - Pivot) * SizeDelta;
        Pivot = pivot;
        return this;
    }

    UiRect Spanning(float margin)
    {
        AnchorMin = AnchorMin with { X = 0 };
        AnchorMax = AnchorMax with { X = 1 };
        SizeDelta = SizeDelta with { X = -2 * margin };
        return this;
    }
}
