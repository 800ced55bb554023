namespace Fenwobble.Content;

/// <summary>
/// Stretches a rectangle that fills its parent from <see cref="top"/> down to a little above <see cref="floor"/>, which may
/// be scaled or moved: the room that the floor leaves.
/// </summary>
public sealed class ReachDownTo : Component
{
    public required UiRect floor;
    public float top;
    public float gap;

    protected override void OnLateFrame()
    {
        var (rect, parent) = (Node.Get<UiRect>(), Node.Parent!.Get<UiRect>());
        var floorTop = floor.Node.ToWorld(new Vector3(0, floor.Area.Max.Y, 0)).Y;
        var parentBottom = parent.Node.ToWorld(new Vector3(0, parent.Area.Min.Y, 0)).Y;
        var bottom = (floorTop - parentBottom) / parent.Node.WorldScale.Y + gap;
        rect.SizeDelta = rect.SizeDelta with { Y = -(top + bottom) };
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = (bottom - top) / 2 };
    }
}
