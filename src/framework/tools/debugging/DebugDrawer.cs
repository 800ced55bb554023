/*
 * Static entry points for drawing arrows, curves and boxes. Each makes a Pen with the colour and
 * hands it the figure, or passes its arguments on to a method that does. Box corners and cast
 * positions come from Drawer, and curved paths from SphericalHelper.
 */
namespace Marrowkit.Utils;

/// <summary>Figures of debug lines, in the running game.</summary>
public sealed class DebugDrawer : Drawer
{
    public static void DrawArrow(
        Vector3 position, Vector3 direction, Rgba color,
        float arrowHeadLength = ArrowHeadLength, float arrowHeadAngle = ArrowHeadAngle) =>
        new Pen(color).Arrow(position, direction, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrowHeadUtil(
        Vector3 position, Vector3 direction, Rgba color, float arrowHeadLength, float arrowHeadAngle) =>
        new Pen(color).ArrowHead(position, direction, arrowHeadLength, arrowHeadAngle);

    /// <summary>In red, in front of everything, for <paramref name="time"/> seconds.</summary>
    public static void DrawCurvedLine(IReadOnlyList<Vector3> points, float time) =>
        new Pen(Rgba.Red, time, ignoresDepth: true).Curve(points);

    /// <summary>
    /// The path is computed once and serves both the line and the heads, so they meet. The line
    /// comes from DrawCurvedLine, with its fixed red and the given time, and color goes to the
    /// heads.
    /// </summary>
    public static void DrawSphericalDoubleSideArrow(Vector3 point1, Vector3 point2, Rgba color, float time, float resolution)
    {
        var points = SphericalHelper.CalculatePath(point1, point2, resolution);
        DrawCurvedLine(points, time);
        new Pen(color).HeadsAtBothEnds(points);
    }

    /// <summary>
    /// Reads the positions at the call, so the figure does not follow the nodes afterwards.
    /// </summary>
    public static void DrawSphericalDoubleSideArrow(Node first, Node second, Rgba color, float time, float resolution) =>
        DrawSphericalDoubleSideArrow(first.Position, second.Position, color, time, resolution);

    public static void DrawBox(Box box, Rgba color) => new Pen(color).Box(box);

    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Rgba color) =>
        DrawBox(new(origin, halfExtents, orientation), color);

    /// <summary>
    /// Describes the whole sweep: the box at its start, the direction and the distance.
    /// </summary>
    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance, Rgba color) =>
        new Pen(color).BoxCast(new(origin, halfExtents, orientation), direction, distance);

    /// <summary>
    /// Draws the box where the cast stopped. From origin (0, 0, 0) along (0, 0, 2) with a hit
    /// distance of 5, its centre is (0, 0, 5), as the direction's length is ignored.
    /// </summary>
    public static void DrawBoxCastOnHit(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float hitInfoDistance, Rgba color) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, color);
}
