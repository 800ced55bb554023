namespace Marrowkit.UI;

/// <summary>Sits on a canvas. Once it has woken, every screen below it is hidden and listens for its events.</summary>
public class CanvasManager : Base
{
    /// <summary>How far a point behind the camera is brought forward, in multiples of its distance behind.</summary>
    const float JustInFront = 1.01f;

    /// <summary>A point right on the camera's plane has no place on the screen either.</summary>
    const float LeastShift = 0.001f;

    List<CanvasElement> canvasElements = [];

    public Canvas Canvas => field ??= Node.Get<Canvas>();
    public UiRect CanvasRectTransform => Canvas.Rect;

    /// <summary>The world position on this canvas at which the camera shows a point of the scene.</summary>
    public Vector3 GetRectWorldSpacePositionFromWorldSpacePoint(Camera camera, Vector3 point)
    {
        // Projected as it is, a point behind the camera would be mirrored to the other side of the screen.
        var depth = Vector3.Dot(point - camera.Node.Position, camera.Node.Forward);
        if (depth <= 0) point += camera.Node.Forward * Math.Max(-depth * JustInFront, LeastShift);

        return (camera.WorldToViewport(point).XY * CanvasRectTransform.Size * Node.LocalScale.XY).AtDepth();
    }

    protected override void OnWake()
    {
        canvasElements = Node.FindAllBelow<CanvasElement>(includeInactive: true);
        foreach (var element in canvasElements)
        {
            element.Activate();
            element.Subscribe();
            element.Deactivate();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var element in canvasElements) element.Unsubscribe();
    }
}
