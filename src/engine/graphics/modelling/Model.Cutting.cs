namespace Marrowkit.Engine;

public sealed partial class Model
{
    /// <summary>A corner this near to a cut is taken to lie on it.</summary>
    const float Hair = 0.0001f;

    /// <summary>Keeps what lies more than <paramref name="level"/> along a direction. The cut is left open.</summary>
    public Model Beyond(Vector3 direction, float level) =>
        Cut(new Cuts(direction.Normalized, level)).Keeping(facet => Vector3.Dot(facet.Centre, direction.Normalized) > level);

    /// <summary>How far the model reaches along a direction, both ways.</summary>
    public (float Least, float Most) Reach(Vector3 direction)
    {
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var facet in facets)
        {
            var levels = Levels(facet, direction);
            least = Math.Min(least, Math.Min(levels.X, Math.Min(levels.Y, levels.Z)));
            most = Math.Max(most, Math.Max(levels.X, Math.Max(levels.Y, levels.Z)));
        }
        return (least, most);
    }

    Cuts Every(Vector3 direction, float spacing)
    {
        var (least, most) = Reach(direction.Normalized);
        var first = (int)MathF.Ceiling(least / spacing);
        var count = Math.Max((int)MathF.Ceiling(most / spacing) - first, 0);
        return new(direction.Normalized, [.. Enumerable.Range(first, count).Select(i => i * spacing)]);
    }

    /// <summary>The pieces stay polygons until the last cut is made; cutting their triangles again would breed slivers.</summary>
    Model Cut(params Cuts[] allCuts)
    {
        var pieces = facets.Select(facet => new List<Corner> { facet.A, facet.B, facet.C });
        foreach (var cuts in allCuts) pieces = pieces.SelectMany(cuts.Slices);

        var polygons = pieces.ToList();
        var cut = new Model();
        cut.facets.Capacity = polygons.Sum(polygon => Math.Max(polygon.Count - 2, 0));
        foreach (var polygon in polygons)
        {
            for (var i = 2; i < polygon.Count; i++) cut.facets.Add(new(polygon[0], polygon[i - 1], polygon[i]));
        }
        return cut;
    }

    static Vector3 Levels(in Facet facet, Vector3 direction) => new(
        Vector3.Dot(facet.A.Position, direction),
        Vector3.Dot(facet.B.Position, direction),
        Vector3.Dot(facet.C.Position, direction));

    /// <summary>Parallel planes, at rising levels along a direction of length 1.</summary>
    readonly record struct Cuts(Vector3 Direction, params float[] Levels)
    {
        public IEnumerable<List<Corner>> Slices(List<Corner> polygon)
        {
            var heights = new List<float>();
            foreach (var level in Levels)
            {
                heights.Clear();
                foreach (var corner in polygon) heights.Add(Vector3.Dot(corner.Position, Direction) - level);
                if (heights.Max() <= Hair) break;
                if (heights.Min() >= -Hair) continue;

                yield return Side(polygon, heights, -1);
                polygon = Side(polygon, heights, 1);
            }
            yield return polygon;
        }

        static List<Corner> Side(List<Corner> polygon, List<float> heights, int side)
        {
            var part = new List<Corner>(polygon.Count + 1);
            for (var i = 0; i < polygon.Count; i++)
            {
                if (heights[i] * side >= -Hair) part.Add(polygon[i]);

                // Always measured from the lower end, so that neighbours agree on the new corner to the last bit.
                var next = (i + 1) % polygon.Count;
                var (low, high) = heights[i] < heights[next] ? (i, next) : (next, i);
                if (heights[low] >= -Hair || heights[high] <= Hair) continue;
                part.Add(Corner.Lerp(polygon[low], polygon[high], heights[low] / (heights[low] - heights[high])));
            }
            return part;
        }
    }
}
