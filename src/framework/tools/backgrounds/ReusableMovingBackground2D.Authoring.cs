/*
 * Set-up aids for the moving background: one method measures the tile length, and the scene view
 * shows the threshold in red and the tiles with their direction of travel in green.
 */
namespace Marrowkit.Utils;

public sealed partial class ReusableMovingBackground2D
{
    const float MarkerRadius = 1;

    /// <summary>Sets <see cref="length"/> to an equal share of the width that the tiles show.</summary>
    public void CalculateLength()
    {
        // Starts inside out, so the first bounds replace both. Three tiles reaching from -5 to 25
        // give a length of 10.
        var (min, max) = ((float)int.MaxValue, (float)int.MinValue);
        foreach (var view in objects.SelectMany(tile => tile.FindAllBelow<View>()))
        {
            min = Math.Min(min, XBeside(objects[0], view.Bounds.Min));
            max = Math.Max(max, XBeside(objects[0], view.Bounds.Max));
        }
        length = Math.Abs(max - min) / objects.Length;
    }

    protected override void OnSceneView()
    {
        if (!SceneView.IsSelected || objects is not [var first, ..] || (useThresholdPoint && thresholdPoint is null)) return;

        // The list is empty until waking, and so is the cached threshold unset; until then the
        // threshold is worked out from the objects themselves.
        var x = moveables.Count > 0 ? GetThresholdPositionX()
            : useThresholdPoint ? ThresholdPointX(first)
            : CalculateThresholdPositionXByLength();
        var threshold = first.LocalPosition with { X = x };
        SceneView.Colour = Rgba.Red;
        // The threshold is local to the tiles' parent, so it is turned into a world point for
        // drawing.
        SceneView.Sphere(first.Parent?.ToWorld(threshold) ?? threshold, MarkerRadius);

        SceneView.Colour = Rgba.Green;
        foreach (var tile in objects)
        {
            SceneView.Sphere(tile.Position, MarkerRadius);
            GizmosDrawer.DrawArrow(tile.Position, tile.Right * (direction == Direction.Right ? length : -length));
        }
    }
}
