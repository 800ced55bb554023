/*
 * Turns outlines into convex hulls for the solver. Setting Paths drops the cached parts; Outline
 * splits the paths again when it next needs them, and otherwise just moves the cached parts into
 * the frame it is given.
 */
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Marrowkit.Engine;

/// <summary>Fills outlines that do not cross themselves. They may be concave, and wound either way.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Hull2D[]? convexParts;

    public IReadOnlyList<IReadOnlyList<Vector2>> Paths
    {
        get;
        set
        {
            convexParts = null;
            Reshape(ref field, [.. value]);
        }
    } = [];

    /// <summary>The outline, when there is only one.</summary>
    public IReadOnlyList<Vector2> Points { get => Paths is [var first, ..] ? first : []; set => Paths = [value]; }

    private protected override void Outline(in Matrix3x2 frame, List<Hull2D> hulls)
    {
        convexParts ??= [.. Paths.Where(path => path.Count > 2).SelectMany(Split).Select(ToHull)];
        foreach (var part in convexParts) hulls.Add(part.Transformed(frame));
    }

    static List<Vertices> Split(IReadOnlyList<Vector2> path)
    {
        // Repeated points go, so a path closed by hand as A, B, C, A becomes A, B, C.
        var outline = new Vertices(path.Distinct().Select(point => point.ToAether()));
        outline.ForceCounterClockWise();
        // A convex outline with few enough corners stays whole; anything else is cut up.
        if (outline.Count <= Hull2D.MostCorners && outline.IsConvex()) return [outline];
        return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip);
    }

    static Hull2D ToHull(Vertices part)
    {
        // Piece2D's normals and Spread2D's signed areas both rely on this winding.
        part.ForceCounterClockWise();
        return new(0, [.. part.Select(corner => corner.ToVector())]);
    }
}
