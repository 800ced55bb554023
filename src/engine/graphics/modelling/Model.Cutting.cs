namespace Marrowkit.Engine;

public sealed partial class Model
{
    /// <summary>A corner this near to a cut is taken to lie on it.</summary>
    const float Hair = 0.0001f;

    /// <summary>Keeps what lies more than <paramref name="level"/> along a direction. The cut is left open.</summary>
    public Model Beyond(Vector3 direction, float level) =>
        Cut(direction.Normalized, level).Keeping(facet => Vector3.Dot(facet.Centre, direction.Normalized) > level);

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

    Model CutEvery(Vector3 direction, float spacing)
    {
        direction = direction.Normalized;
        var (least, most) = Reach(direction);
        var cut = this;
        for (var i = MathF.Ceiling(least / spacing); i * spacing < most; i++) cut = cut.Cut(direction, i * spacing);
        return cut;
    }

    /// <summary>Splits the triangles that cross a plane.</summary>
    Model Cut(Vector3 direction, float level)
    {
        var cut = new Model();
        foreach (var facet in facets)
        {
            var heights = Levels(facet, direction) - new Vector3(level);
            if (Vector3.GreaterThanAny(heights, new(Hair)) && Vector3.LessThanAny(heights, new(-Hair)))
            {
                cut.AddPartAbove(facet, heights);
                cut.AddPartAbove(facet, -heights);
            }
            else cut.facets.Add(facet);
        }
        return cut;
    }

    void AddPartAbove(Facet facet, Vector3 heights)
    {
        ReadOnlySpan<Corner> corners = [facet.A, facet.B, facet.C];
        Span<Corner> part = stackalloc Corner[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var next = (i + 1) % 3;
            if (heights[i] >= -Hair) part[count++] = corners[i];

            // Always measured from the lower end, so that neighbours agree on the new corner to the last bit.
            var (low, high) = heights[i] < heights[next] ? (i, next) : (next, i);
            if (heights[low] >= -Hair || heights[high] <= Hair) continue;
            part[count++] = Corner.Lerp(corners[low], corners[high], heights[low] / (heights[low] - heights[high]));
        }
        for (var i = 2; i < count; i++) facets.Add(new(part[0], part[i - 1], part[i]));
    }

    static Vector3 Levels(in Facet facet, Vector3 direction) => new(
        Vector3.Dot(facet.A.Position, direction),
        Vector3.Dot(facet.B.Position, direction),
        Vector3.Dot(facet.C.Position, direction));
}
