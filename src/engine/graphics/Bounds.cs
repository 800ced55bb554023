namespace Marrowkit.Engine;

/// <summary>A box whose sides lie along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new(min, max);
    }

    /// <summary>The smallest box that holds this one after it was moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector3.Transform(Centre, matrix), Extents);
        var reach = Vector4.Abs(matrix.X * half.X) + Vector4.Abs(matrix.Y * half.Y) + Vector4.Abs(matrix.Z * half.Z);
        return new(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}
