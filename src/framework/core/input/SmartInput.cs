namespace Marrowkit.Core;

/// <summary>An on-screen control that feeds <see cref="InputManager"/>. Its node needs a hit area.</summary>
public abstract class SmartInput : Component, IPressable, IDraggable
{
    bool isPointerDown;
    bool isDraging;

    public virtual void UpdateInputManagerFields()
    {
        InputManager.SetIsPointerDown(IsPointerDown());
        InputManager.SetIsDraging(IsDraging());
        InputManager.SetHorizontal(GetHorizontal());
        InputManager.SetVertical(GetVertical());
    }

    public virtual bool IsPointerDown() => isPointerDown;

    /// <summary>True once after any number of drags.</summary>
    public virtual bool IsDraging()
    {
        var wasDragged = isDraging;
        isDraging = false;
        return wasDragged;
    }

    public abstract float GetHorizontal();

    public abstract float GetVertical();

    // The manager is told at once, so that a press counts in this frame whichever of the two has its frame hook first.
    void IPressable.OnPress(PointerEvent pointer)
    {
        isPointerDown = InputManager.SetIsPointerDown(true);
        OnPointerDown(pointer);
    }

    void IPressable.OnRelease(PointerEvent pointer)
    {
        isPointerDown = InputManager.SetIsPointerDown(false);
        OnPointerUp();
    }

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        isDraging = true;
        OnDrag(pointer);
    }

    protected abstract void OnPointerDown(PointerEvent pointer);

    protected abstract void OnDrag(PointerEvent pointer);

    protected abstract void OnPointerUp();

    protected override void OnFrame() => UpdateInputManagerFields();

    protected override void OnDisabled()
    {
        isPointerDown = isDraging = false;
        OnPointerUp();
        UpdateInputManagerFields();
    }
}
