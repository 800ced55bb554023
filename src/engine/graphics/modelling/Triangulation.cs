/*
 * Cuts an outline into triangles, one at a time as the caller asks. The points are first put in
 * anticlockwise order and stripped of repeats, because the ear test takes a left bend to be a
 * convex corner. Each ear handed out then loses its middle point.
 */
namespace Marrowkit.Engine;

/// <summary>Fills an outline by clipping its ears.</summary>
static class Triangulation
{
    const float SamePoint = 0.00001f;

    public static IEnumerable<(Vector2, Vector2, Vector2)> Of(IReadOnlyList<Vector2> outline)
    {
        var left = WithoutRepeats(Anticlockwise(outline), isClosed: true);
        while (left.Count >= 3)
        {
            // An outline that touches itself may have no ear left; any corner then has to do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            yield return CornerAt(left, ear);
            // Each cut drops one point, so a square gives two triangles.
            left.RemoveAt(ear);
        }
    }

    /// <summary>
    /// The sum is twice the signed area. The square (0,0), (0,1), (1,1), (1,0) sums to −2, so it is
    /// reversed.
    /// </summary>
    public static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum() < 0
            ? [.. outline.Reverse()]
            : outline;

    /// <summary>
    /// When closed, the first point is compared with the last.
    /// </summary>
    public static List<Vector2> WithoutRepeats(IReadOnlyList<Vector2> points, bool isClosed) =>
    [
        .. points.Where((point, i) =>
            (i == 0 && !isClosed) || Vector2.Distance(point, points[(i + points.Count - 1) % points.Count]) > SamePoint),
    ];

    static bool IsEar(List<Vector2> points, int i)
    {
        var (a, b, c) = CornerAt(points, i);
        // Points on the triangle's edge block it too.
        return Turn(a, b, c) > 0 && !points.Any(point =>
            point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }

    static (Vector2, Vector2, Vector2) CornerAt(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    /// <summary>Positive when the way through the three points bends left.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
