namespace Marrowkit.Core;

/// <summary>
/// Its axes are how fast the finger moves: the canvas units that it crossed in the frame, as if the frame had lasted a sixtieth
/// of a second of game time, times the sensitivity. So a drag pushes by its length alone, at any frame rate and in slow motion.
/// </summary>
public sealed class Touchpad : SmartInput
{
    const float ReferenceFrameTime = 1 / 60f;

    public float horizontalSensitivity = 1;
    public float verticalSensitivity = 1;

    Vector2 currentDelta;

    public override float GetHorizontal() => Take(ref currentDelta.X) * horizontalSensitivity;

    public override float GetVertical() => Take(ref currentDelta.Y) * verticalSensitivity;

    protected override void OnPointerDown(PointerEvent pointer) => currentDelta = Vector2.Zero;

    protected override void OnDrag(PointerEvent pointer) => currentDelta += pointer.Delta;

    protected override void OnPointerUp() => currentDelta = Vector2.Zero;

    // While game time stands still, nothing moves, and a drag then pushes nothing.
    static float Take(ref float distance)
    {
        var taken = Clock.DeltaTime > 0 ? distance * (ReferenceFrameTime / Clock.DeltaTime) : 0;
        distance = 0;
        return taken;
    }
}
