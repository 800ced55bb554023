namespace Marrowkit.UI;

/// <summary>An arrow on a screen that keeps its tip, which is up, towards something in the scene.</summary>
public sealed class UI_LookAt : Base
{
    public required CanvasElement canvasElement;
    public required Node worldSpaceTarget;

    protected override void OnFrame()
    {
        var way = canvasElement.GetRectWorldSpacePositionFromWorldSpacePoint(worldSpaceTarget.Position) - Node.Position;
        Node.Rotation = Rotations.FromEuler(z: MathF.Atan2(-way.X, way.Y) * Maths.RadiansToDegrees);
    }
}
