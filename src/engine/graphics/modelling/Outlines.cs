namespace Marrowkit.Engine;

/// <summary>Runs of points for <see cref="Shapes"/> to fill, extrude, spin or follow.</summary>
public static class Outlines
{
    /// <summary>A bend of more degrees than this is shaded as an edge.</summary>
    const float Crease = 50;

    /// <summary>How far a sharp point may move when an outline is inset, in bevel widths.</summary>
    const float LongestMitre = 3;

    /// <summary>Points from pairs: <c>Outlines.Of((0, 0), (1, 0), (0, 1))</c>.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    public static Vector2[] Circle(float radius, int sides = 16) => Arc(radius, 90, 450, sides)[..sides];

    /// <summary>Both ends included; degrees anticlockwise from the x axis.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Maths.Direction(from + (to - from) * i / steps) * radius)];

    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0, int steps = 3)
    {
        var (x, y) = (width / 2 - cornerRadius, height / 2 - cornerRadius);
        var corners = Of((x, y), (-x, y), (-x, -y), (x, -y));
        if (cornerRadius <= 0) return corners;
        return [.. corners.SelectMany((corner, i) => Arc(cornerRadius, 90 * i, 90 * i + 90, steps).Select(at => corner + at))];
    }

    /// <summary>The notches lie at <paramref name="waist"/> of the radius.</summary>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
        [.. Circle(radius, 2 * points).Select((point, i) => i % 2 == 0 ? point : point * waist)];

    /// <summary>A whole outline from its right half.</summary>
    public static Vector2[] Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. half.Where(point => point.X != 0).Select(point => (-point.X, point.Y)).Reverse()]);

    /// <summary>Rounds a closed outline off by cutting its corners, which doubles its points each time.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, int times = 1)
    {
        if (times <= 0) return [.. outline];
        var edges = outline.Select((point, i) => (From: point, To: outline[(i + 1) % outline.Count]));
        var cut = edges.SelectMany(edge => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(edge.From, edge.To, t)));
        return Rounded([.. cut], times - 1);
    }

    /// <summary>A smooth curve through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> path, int steps = 3)
    {
        return [.. Enumerable.Range(0, (path.Count - 1) * steps + 1).Select(n => Along(n / steps, (float)(n % steps) / steps))];

        Vector3 Along(int i, float t)
        {
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        Vector3 Point(int i) => path[Math.Clamp(i, 0, path.Count - 1)];
    }

    /// <summary>The points with their normals, which lie to the right of the way. A point on a crease comes twice.</summary>
    internal static EdgePoint[] Edge(IReadOnlyList<Vector2> outline, bool isClosed, float crease = Crease)
    {
        var points = Triangulation.WithoutRepeats(outline, isClosed);
        var edge = new List<EdgePoint>();
        for (var i = 0; i < points.Count; i++)
        {
            var before = NormalAfter(isClosed || i > 0 ? i + points.Count - 1 : i);
            var after = NormalAfter(isClosed || i < points.Count - 1 ? i : i - 1);
            var between = (before + after).Normalized;
            var mitre = between / Math.Max(Vector2.Dot(between, after), 1 / LongestMitre);
            if (Maths.Angle(before.AtDepth(), after.AtDepth()) <= crease) edge.Add(new(points[i], between, mitre));
            else edge.AddRange(new(points[i], before, mitre), new(points[i], after, mitre));
        }
        return [.. edge];

        Vector2 NormalAfter(int i)
        {
            var along = (points[(i + 1) % points.Count] - points[i % points.Count]).Normalized;
            return new(along.Y, -along.X);
        }
    }
}

/// <summary>The mitre is how far the point moves when the whole outline grows by 1.</summary>
readonly record struct EdgePoint(Vector2 Position, Vector2 Normal, Vector2 Mitre = default);
