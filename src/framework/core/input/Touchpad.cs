namespace Marrowkit.Core;

/// <summary>Its axes are how far the finger has moved since they were last read, in canvas units times the sensitivity.</summary>
public sealed class Touchpad : SmartInput
{
    public float horizontalSensitivity = 1;
    public float verticalSensitivity = 1;

    Vector2 currentDelta;

    public override float GetHorizontal() => Take(ref currentDelta.X) * horizontalSensitivity;

    public override float GetVertical() => Take(ref currentDelta.Y) * verticalSensitivity;

    protected override void OnPointerDown(PointerEvent pointer) => currentDelta = Vector2.Zero;

    protected override void OnDrag(PointerEvent pointer) => currentDelta += pointer.Delta;

    protected override void OnPointerUp() => currentDelta = Vector2.Zero;

    static float Take(ref float distance)
    {
        var taken = distance;
        distance = 0;
        return taken;
    }
}
