namespace Marrowkit.UI;

/// <summary>
/// A screen, pop-up or overlay. It counts as shown while its node is active, which includes its hide time: a request to show
/// it then is ignored. The times are real seconds, so screens come and go while the game is paused.
/// </summary>
public abstract class CanvasElement : Base
{
    public float showTime;
    public float hideTime;

    Routine? pendingShow;
    Routine? pendingHide;
    CanvasManager? canvasManager;
    Camera? cachedCamera;

    public virtual void Subscribe() { }

    public virtual void Unsubscribe() { }

    public bool IsShown() => Node.IsActive;

    public void Show()
    {
        if (TryStartShowing()) pendingShow = DelayAction(showTime, OnFinishShowing);
    }

    public void Hide()
    {
        if (TryStartHiding()) pendingHide = DelayAction(hideTime, FinishHiding);
    }

    public void InstantShow()
    {
        if (TryStartShowing()) OnFinishShowing();
    }

    public void InstantHide()
    {
        if (TryStartHiding()) FinishHiding();
    }

    /// <summary>The world position on the canvas at which the main camera shows a point of the scene.</summary>
    public Vector3 GetRectWorldSpacePositionFromWorldSpacePoint(Vector3 position)
    {
        if (canvasManager is null) throw new InvalidOperationException($"{this} is below no {nameof(CanvasManager)}.");
        if (!cachedCamera.IsAlive()) cachedCamera = Camera.Main ?? throw new InvalidOperationException("No main camera.");
        return canvasManager.GetRectWorldSpacePositionFromWorldSpacePoint(cachedCamera, position);
    }

    protected override void OnWake() => canvasManager = Node.FindAbove<CanvasManager>();

    protected virtual void OnStartShowing() { }
    protected virtual void OnFinishShowing() { }
    protected virtual void OnStartHiding() { }
    protected virtual void OnFinishHiding() { }

    protected void StopPendingShow()
    {
        pendingShow?.Stop();
        pendingShow = null;
    }

    protected void StopPendingHide()
    {
        pendingHide?.Stop();
        pendingHide = null;
    }

    bool TryStartShowing()
    {
        if (IsShown()) return false;
        StopPendingShow();
        StopPendingHide();
        Activate();
        OnStartShowing();
        return true;
    }

    bool TryStartHiding()
    {
        if (!IsShown()) return false;
        StopPendingShow();
        StopPendingHide();
        OnStartHiding();
        return true;
    }

    void FinishHiding()
    {
        OnFinishHiding();
        Deactivate();
    }
}
