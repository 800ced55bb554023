namespace Marrowkit.Core;

/// <summary>A stick whose base appears where the finger goes down. Both parts are anchored at its rectangle's pivot.</summary>
public abstract class Joystick : SmartInput
{
    public required Base joystickBase;
    public required Base joystickStick;
    public bool showVisualWhenTouch;

    protected Vector2 startPositionPixels;
    protected Vector2 currentPositionPixels;

    UiRect rectTransform = null!;

    /// <summary>The stick's offset from the base as a share of its travel.</summary>
    protected abstract Vector2 Tilt { get; }

    public override float GetHorizontal() => Math.Clamp(Tilt.X, -1, 1);

    public override float GetVertical() => Math.Clamp(Tilt.Y, -1, 1);

    protected override void OnWake() => rectTransform = Node.Get<UiRect>();

    protected override void OnEnabled() => ShowParts(false);

    protected override void OnPointerDown(PointerEvent pointer)
    {
        startPositionPixels = currentPositionPixels = pointer.Position;
        UpdateVisual();
        ShowParts(true);
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        currentPositionPixels = pointer.Position;
        UpdateVisual();
    }

    protected override void OnPointerUp()
    {
        currentPositionPixels = startPositionPixels;
        UpdateVisual();
        ShowParts(false);
    }

    /// <summary>Where the stick is drawn, given the base and the finger in the rectangle's own space.</summary>
    protected virtual Vector2 StickPosition(Vector2 start, Vector2 finger) => finger;

    /// <summary>The nearest point to <paramref name="point"/> within a circle.</summary>
    protected static Vector2 Tethered(Vector2 point, Vector2 centre, float radius) =>
        Vector2.Distance(point, centre) > radius ? centre + (point - centre).Normalized * radius : point;

    void UpdateVisual()
    {
        var start = rectTransform.ToLocal(startPositionPixels);
        joystickBase.SetAnchoredPosition(start);
        joystickStick.SetAnchoredPosition(StickPosition(start, rectTransform.ToLocal(currentPositionPixels)));
    }

    void ShowParts(bool isShown)
    {
        if (!showVisualWhenTouch) return;
        joystickBase.Node.SetActive(isShown);
        joystickStick.Node.SetActive(isShown);
    }
}

/// <summary>The base stays where the finger went down, and the stick stops at the end of its travel.</summary>
public sealed class FixedJoystick : Joystick
{
    public float maxValueInRect = 100;

    // Until the first press the parts lie wherever they were designed, which is no tilt.
    protected override Vector2 Tilt => IsPointerDown()
        ? (joystickStick.GetAnchoredPosition() - joystickBase.GetAnchoredPosition()) / maxValueInRect
        : Vector2.Zero;

    protected override Vector2 StickPosition(Vector2 start, Vector2 finger) => Tethered(finger, start, maxValueInRect);
}

/// <summary>The base is towed along once the finger reaches the end of the stick's travel.</summary>
public sealed class FollowJoystick : Joystick
{
    /// <summary>On a screen as wide as the canvas; the travel grows and shrinks with the window.</summary>
    public float maxValueInPixels = 100;

    protected override Vector2 Tilt => (currentPositionPixels - startPositionPixels) / Travel;

    float Travel => maxValueInPixels * Canvas.PixelsPerUnit;

    protected override void OnDrag(PointerEvent pointer)
    {
        startPositionPixels = Tethered(startPositionPixels, pointer.Position, Travel);
        base.OnDrag(pointer);
    }
}
