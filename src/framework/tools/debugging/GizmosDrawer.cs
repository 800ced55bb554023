/*
 * Passes figures to Pen.InSceneView, which strokes them as lines, and draws points as spheres
 * through SceneView itself. The overloads narrow down to one worker for each figure: loose box
 * measures become a Box, nodes become their positions and flat points gain a depth. The caller
 * sets SceneView.Colour beforehand, as CustomPathRecorder does for its trail and then for its
 * markers.
 */
namespace Marrowkit.Utils;

/// <summary>Figures for a component's scene-view hook, in the scene view's current colour.</summary>
public sealed class GizmosDrawer : Drawer
{
    /// <summary>
    /// The length of the direction is the length of the shaft: from (1, 0, 0) along (0, 0, 2) the
    /// tip is at (1, 0, 2).
    /// </summary>
    public static void DrawArrow(
        Vector3 position, Vector3 direction, float arrowHeadLength = ArrowHeadLength, float arrowHeadAngle = ArrowHeadAngle) =>
        Pen.InSceneView.Arrow(position, direction, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrowHeadUtil(Vector3 position, Vector3 direction, float arrowHeadLength, float arrowHeadAngle) =>
        Pen.InSceneView.ArrowHead(position, direction, arrowHeadLength, arrowHeadAngle);

    public static void DrawCurvedLine(IReadOnlyList<Vector3> points) => Pen.InSceneView.Curve(points);

    public static void DrawSphericalDoubleSideArrow(Vector3 point1, Vector3 point2, float resolution)
    {
        // The path has two points or more even if the ends coincide, and the heads need that,
        // since each takes its direction from an end and its neighbour.
        var points = SphericalHelper.CalculatePath(point1, point2, resolution);
        DrawCurvedLine(points);
        Pen.InSceneView.HeadsAtBothEnds(points);
    }

    /// <summary>The heads are of the standard size, whatever is asked for.</summary>
    public static void DrawSphericalDoubleSideArrow(
        Node first, Node second, float resolution, float arrowHeadLength, float arrowHeadAngle) =>
        DrawSphericalDoubleSideArrow(first.Position, second.Position, resolution);

    public static void DrawBox(Box box) => Pen.InSceneView.Box(box);

    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation) =>
        DrawBox(new(origin, halfExtents, orientation));

    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance) =>
        Pen.InSceneView.BoxCast(new(origin, halfExtents, orientation), direction, distance);

    /// <summary>
    /// Shows the box only where the cast stopped. CastCenterOnCollision also places the far box in
    /// Pen.BoxCast, so the two figures agree for equal distances.
    /// </summary>
    public static void DrawBoxCastOnHit(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float hitInfoDistance) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation);

    public static void DrawPoints(IEnumerable<Vector3> points, float radius)
    {
        foreach (var point in points) SceneView.Sphere(point, radius);
    }

    public static void DrawPoints(IEnumerable<Vector2> points, float radius) =>
        DrawPoints(points.Select(point => point.AtDepth()), radius);

    /// <summary>Draws nothing; <see cref="SceneSketch.Text"/> does.</summary>
    public static void DrawText(Vector3 position, string text, float size, Rgba? color = null) { }
}
