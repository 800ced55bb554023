namespace Marrowkit.Engine;

/// <summary>A smooth line through points, measured so that it can be travelled at an even speed.</summary>
sealed class CatmullRomPath
{
    const float SamePlace = 0.001f;

    readonly List<Vector3> points = [];
    readonly int resolution;

    /// <summary>From the start to each of the marks, of which every stretch has <see cref="resolution"/>.</summary>
    readonly float[] distances;

    public CatmullRomPath(ReadOnlySpan<Vector3> waypoints, int resolution)
    {
        foreach (var point in waypoints)
        {
            if (points.Count == 0 || Vector3.Distance(points[^1], point) > SamePlace) points.Add(point);
        }
        this.resolution = Math.Max(resolution, 1);
        distances = new float[(points.Count - 1) * this.resolution + 1];
        for (var mark = 1; mark < distances.Length; mark++)
        {
            distances[mark] = distances[mark - 1] + Vector3.Distance(AtMark(mark - 1), AtMark(mark));
        }
    }

    /// <summary>The point at that share of the whole length.</summary>
    public Vector3 PointAt(float share)
    {
        var distance = Math.Max(share, 0) * distances[^1];
        if (distance >= distances[^1]) return points[^1];

        var found = Array.BinarySearch(distances, distance);
        var mark = found >= 0 ? found : ~found - 1;
        return AtMark(mark + Maths.InverseLerp(distances[mark], distances[mark + 1], distance));
    }

    Vector3 AtMark(float mark)
    {
        var stretch = Math.Min((int)(mark / resolution), points.Count - 2);
        var t = mark / resolution - stretch;
        var (a, b, c, d) = (Point(stretch - 1), Point(stretch), Point(stretch + 1), Point(stretch + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    // Past either end the line is taken to go straight on.
    Vector3 Point(int index) =>
        index < 0 ? 2 * points[0] - points[1] : index < points.Count ? points[index] : 2 * points[^1] - points[^2];
}
