namespace Marrowkit.Utils;

/// <summary>Remembers the way of the last drag that was long enough. Small moves are gathered until they are.</summary>
public sealed class UIPointerMoveDirection : Component, IDraggable
{
    static Vector2 thresholdDelta;
    static Vector2 delta;

    public float threshold = 5;

    public static Vector2 GetPointerMoveDirection() => delta.Normalized;

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Delta.Length() > threshold) Accept(thresholdDelta + pointer.Delta);
        else if (thresholdDelta.Length() > threshold) Accept(thresholdDelta);
        else thresholdDelta += pointer.Delta;
    }

    static void Accept(Vector2 move) => (delta, thresholdDelta) = (move, Vector2.Zero);
}
