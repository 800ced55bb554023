namespace Marrowkit.Utils;

/// <summary>Keeps a node at a distance along a spline while the spline is edited.</summary>
public sealed class PathPlacerV2 : SplineTool
{
    public Node? holder;
    public float startOffset;

    public override void PathUpdated() => PlaceObject();

    public void PlaceObject()
    {
        if (Spline is not null) holder?.SetPose(Spline.PointAt(startOffset), Spline.RotationAt(startOffset));
    }
}
