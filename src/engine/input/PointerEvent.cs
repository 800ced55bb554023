namespace Marrowkit.Engine;

/// <param name="Position">In screen pixels.</param>
/// <param name="Delta">Since the previous drag event, in canvas units, so that it does not depend on the window's size.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

// Each kind of event goes to the nearest running component of its kind, from the graphic that was hit up the chain of parents.
// A component that is disabled while it is pressed hears no more of that press.

public interface IPressable
{
    void OnPress(PointerEvent pointer);

    /// <summary>Comes wherever the pointer is by then, and also when a drag of something else takes the press over.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickable
{
    /// <summary>The pointer went down and up on it, and dragged nothing else in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDraggable
{
    void OnDrag(PointerEvent pointer);
}

public interface IScrollable
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
