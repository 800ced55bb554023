/*
 * Derives a collider outline from triangles. The edges that occur once are linked into chains,
 * each chain is reduced to its real corners, and each becomes one path, so separate islands and
 * holes get paths of their own. Without a mesh the collider is left as it was.
 */
namespace Marrowkit.Tools;

/// <summary>Gives the polygon collider on its node the outline of the node's flat mesh.</summary>
public sealed class PolygonCollider2DMaker : Component
{
    /// <summary>
    /// float.Epsilon is the smallest positive float, so in effect only a sum of exactly 0 passes.
    /// </summary>
    const float NoArea = 8 * float.Epsilon;

    MeshView filter => field ??= Node.Get<MeshView>();
    PolygonCollider2D polyCollider => field ??= Node.Get<PolygonCollider2D>();

    public void CreatePolygon2DColliderPoints()
    {
        if (filter.Mesh is not { } mesh) return;

        // An edge that two triangles share is inside the shape.
        var outerEdges = EdgesOf(mesh).CountBy(edge => edge).Where(count => count.Value == 1).Select(count => count.Key).ToList();
        var paths = new List<List<Vector2>>();
        while (outerEdges.Count > 0) paths.Add(CornersOf(TakeChain(outerEdges)));
        polyCollider.Paths = paths;
    }

    /// <summary>
    /// Every three indices are a triangle, giving edges 0-1, 1-2 and 2-0. A quad of two triangles
    /// yields six edges; its diagonal occurs twice and drops out, leaving four.
    /// </summary>
    static IEnumerable<Edge2D> EdgesOf(Mesh mesh) => mesh.Indices
        .Select(index => mesh.Positions[index].XY)
        .Chunk(3)
        .SelectMany(corners => corners.Select((corner, i) => new Edge2D(corner, corners[(i + 1) % 3])));

    static List<Edge2D> TakeChain(List<Edge2D> edges)
    {
        List<Edge2D> chain = [edges.PopFirst()];
        // TryLink extends the chain as a side effect, and RemoveAll drops the edges it took.
        // Passes repeat until one takes nothing, because an edge may fit only after a later one
        // has been linked.
        for (var grew = true; grew;) grew = edges.RemoveAll(TryLink) > 0;
        return chain;

        bool TryLink(Edge2D edge)
        {
            // Joins an end to a start and never flips an edge, so it relies on triangles wound the
            // same way.
            if (IsSame(edge.b, chain[0].a)) chain.AddFirst(edge);
            else if (IsSame(edge.a, chain[^1].b)) chain.AddLast(edge);
            else return false;
            return true;
        }
    }

    static List<Vector2> CornersOf(List<Edge2D> chain)
    {
        List<Vector2> corners = [chain[0].a];
        for (var i = 1; i < chain.Count; i++)
        {
            // Skips a corner in line with the last one kept and the next. The remainder wraps the
            // last edge round to the first corner.
            if (!AreCollinear(corners[^1], chain[i].a, chain[(i + 1) % chain.Count].a)) corners.Add(chain[i].a);
        }
        return corners;
    }

    /// <summary>
    /// The sum is twice the signed area of the triangle p, q, r, which is 0 on a straight line.
    /// </summary>
    static bool AreCollinear(Vector2 p, Vector2 q, Vector2 r) =>
        Math.Abs(p.X * (q.Y - r.Y) + q.X * (r.Y - p.Y) + r.X * (p.Y - q.Y)) < NoArea;

    static bool IsSame(Vector2 first, Vector2 second) => Vector2.DistanceSquared(first, second) < 1e-10f;

    /// <summary>Equal to the same edge run the other way.</summary>
    public readonly record struct Edge2D(Vector2 a, Vector2 b)
    {
        public bool Equals(Edge2D other) =>
            (IsSame(a, other.a) && IsSame(b, other.b)) || (IsSame(a, other.b) && IsSame(b, other.a));

        /// <summary>
        /// XOR ignores order, so an edge and its reverse share a hash, without which CountBy could
        /// not pair them.
        /// </summary>
        public override int GetHashCode() => a.GetHashCode() ^ b.GetHashCode();

        public override string ToString() => FormattableString.Invariant($"[{a.X},{a.Y}->{b.X},{b.Y}]");
    }
}
