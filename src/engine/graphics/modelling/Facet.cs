namespace Marrowkit.Engine;

public readonly record struct Corner(Vector3 Position, Vector3 Normal, Rgba Colour, Vector2 Uv = default)
{
    public static Corner Lerp(in Corner from, in Corner to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t).Normalized,
        Rgba.Lerp(from.Colour, to.Colour, t),
        Vector2.Lerp(from.Uv, to.Uv, t));
}

/// <summary>One triangle of a <see cref="Model"/>.</summary>
public readonly record struct Facet(Corner A, Corner B, Corner C)
{
    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>Points out of the side that is drawn, and is twice as long as the triangle is large.</summary>
    public Vector3 Front => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    /// <summary>The mean of the corners' normals.</summary>
    public Vector3 Normal => (A.Normal + B.Normal + C.Normal).Normalized;

    public Facet Reversed => new(A, C, B);

    public Facet With(Func<Corner, Corner> change) => new(change(A), change(B), change(C));
}
