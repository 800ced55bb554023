/*
 * Breaks each figure into straight segments that end up in Line, the one place that picks the
 * output. Arrow builds on ArrowHead; Box and BoxCast take their corners from FrontOf and BackOf,
 * trace faces with Curve and link them with Join. The duration and the depth setting reach only
 * the debug board.
 */
namespace Marrowkit.Utils;

/// <summary>Draws figures out of lines: on the debug board if it has a colour, and else in the scene view.</summary>
readonly struct Pen(Rgba? colour, float duration = 0, bool ignoresDepth = false)
{
    public static Pen InSceneView => new(null);

    public void Arrow(Vector3 position, Vector3 direction, float headLength, float headAngle)
    {
        Line(position, position + direction);
        ArrowHead(position + direction, direction, headLength, headAngle);
    }

    public void ArrowHead(Vector3 tip, Vector3 direction, float length, float angle)
    {
        var look = Rotations.Look(direction);
        // Half a turn, plus and minus the angle, sends the barbs back from the tip on either side
        // of the shaft: an angle of 20 gives turns of 200 and 160 degrees.
        foreach (var turn in (ReadOnlySpan<float>)[180 + angle, 180 - angle])
        {
            Line(tip, tip + (look * Rotations.FromEuler(y: turn)).Rotate(Vector3.UnitZ) * length);
        }
    }

    public void Curve(IReadOnlyList<Vector3> points)
    {
        for (var i = 1; i < points.Count; i++) Line(points[i - 1], points[i]);
    }

    public void HeadsAtBothEnds(IReadOnlyList<Vector3> curve)
    {
        // Needs two points or more. The neighbour is subtracted from the end, so both heads point
        // outwards, away from the curve.
        ArrowHead(curve[0], curve[0] - curve[1], Drawer.ArrowHeadLength, Drawer.ArrowHeadAngle);
        ArrowHead(curve[^1], curve[^1] - curve[^2], Drawer.ArrowHeadLength, Drawer.ArrowHeadAngle);
    }

    public void Box(Drawer.Box box)
    {
        var (front, back) = (FrontOf(box), BackOf(box));
        Curve([.. front, front[0]]);
        Curve([.. back, back[0]]);
        Join(front, back);
    }

    public void BoxCast(Drawer.Box start, Vector3 direction, float distance)
    {
        var end = start with { origin = Drawer.CastCenterOnCollision(start.origin, direction, distance) };
        Box(start);
        Box(end);
        Join(FrontOf(start), FrontOf(end));
        Join(BackOf(start), BackOf(end));
    }

    /// <summary>
    /// Join pairs corners by index, so this order must match BackOf, and it must run round the face
    /// or Curve would draw diagonals.
    /// </summary>
    static Vector3[] FrontOf(Drawer.Box box) => [box.FrontTopLeft, box.FrontTopRight, box.FrontBottomRight, box.FrontBottomLeft];

    static Vector3[] BackOf(Drawer.Box box) => [box.BackTopLeft, box.BackTopRight, box.BackBottomRight, box.BackBottomLeft];

    void Join(Vector3[] face, Vector3[] other)
    {
        foreach (var (from, to) in face.Zip(other)) Line(from, to);
    }

    void Line(Vector3 from, Vector3 to)
    {
        if (colour is { } ink) DebugLines.Line(from, to, ink, duration, ignoresDepth);
        else SceneView.Line(from, to);
    }
}
