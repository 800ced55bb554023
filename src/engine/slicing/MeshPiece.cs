/*
 * Builds the part of a mesh in front of a plane, all within the constructor. Clip cuts each source
 * triangle, puts what is kept into corners and notes the edges that lie on the plane in rim. When
 * every triangle is done, TakeOutline chains the rim edges into outlines and Close covers each
 * one. MeshSlicer makes two pieces with opposite planes and calls ToMesh only if neither is empty.
 */
namespace Marrowkit.Engine;

/// <summary>
/// The part of a mesh in front of a plane. Each outline of the cut is closed with a fan, which suits convex ones.
/// </summary>
sealed class MeshPiece
{
    /// <summary>Points this close count as one, and a point this close to the plane is on it.</summary>
    const float Weld = 0.0001f;

    readonly Mesh source;
    readonly Plane plane;
    /// <summary>
    /// Three in a row make a triangle and none are shared, so the indices in ToMesh simply count
    /// up.
    /// </summary>
    readonly List<Corner> corners = [];
    readonly List<Range> subMeshes = [];
    /// <summary>
    /// Each edge runs the way its kept face winds, which TakeOutline and Close depend on.
    /// </summary>
    readonly List<(Corner From, Corner To)> rim = [];

    public MeshPiece(Mesh source, Plane plane)
    {
        (this.source, this.plane) = (source, plane);
        for (var part = 0; part < source.SubMeshCount; part++)
        {
            foreach (var triangle in source.Indices[source.SubMesh(part)].Chunk(3)) Clip([.. triangle.Select(CornerAt)]);
            // Recorded even when nothing was kept, so that sub-mesh numbers still match the
            // source.
            EndSubMesh();
        }
        while (rim.Count > 0) Close(TakeOutline());
        EndSubMesh();
    }

    public bool IsEmpty => corners.Count == 0;

    public Mesh ToMesh() => new()
    {
        Name = source.Name,
        Positions = [.. corners.Select(corner => corner.Position)],
        Normals = source.Normals is [] ? [] : [.. corners.Select(corner => corner.Normal)],
        Uvs = source.Uvs is [] ? [] : [.. corners.Select(corner => corner.Uv)],
        Colours = source.Colours is [] ? [] : [.. corners.Select(corner => corner.Colour)],
        Indices = [.. Enumerable.Range(0, corners.Count)],
        SubMeshes = [.. subMeshes],
    };

    Corner CornerAt(int index) => new(
        source.Positions[index],
        source.Normals.ElementAtOrDefault(index),
        source.Uvs.ElementAtOrDefault(index),
        source.Colours.ElementAtOrDefault(index));

    /// <summary>
    /// Heights within Weld become exactly 0, which lets Clip compare with 0 and absorbs the
    /// rounding in points it has just cut.
    /// </summary>
    float HeightOf(Corner corner) =>
        Plane.DotCoordinate(plane, corner.Position) is var height and (< -Weld or > Weld) ? height : 0;

    void Clip(Corner[] triangle)
    {
        // Also drops a triangle lying in the plane, whose edges would otherwise join the rim.
        if (triangle.All(corner => HeightOf(corner) <= 0)) return;

        var kept = new List<Corner>();
        for (var i = 0; i < triangle.Length; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % triangle.Length]);
            var (fromHeight, toHeight) = (HeightOf(from), HeightOf(to));
            if (fromHeight >= 0) kept.Add(from);
            // Heights 3 and -1 cut at 3 / 4 of the way. A corner on the plane makes the product 0,
            // so it is not added twice.
            if (fromHeight * toHeight < 0) kept.Add(Corner.Lerp(from, to, fromHeight / (fromHeight - toHeight)));
        }
        for (var i = 0; i < kept.Count; i++)
        {
            var next = kept[(i + 1) % kept.Count];
            if (HeightOf(kept[i]) == 0 && HeightOf(next) == 0) rim.Add((kept[i], next));
            // What is kept has three or four corners; four give the triangles 0, 1, 2 and 0, 2, 3.
            if (i >= 2) corners.AddRange(kept[0], kept[i - 1], kept[i]);
        }
    }

    /// <summary>
    /// Needs a rim that is not empty. Each edge is removed as it is taken, so the search fails once
    /// the outline is back at its start, and the constructor's loop is sure to end.
    /// </summary>
    List<(Corner From, Corner To)> TakeOutline()
    {
        var outline = new List<(Corner From, Corner To)>();
        for (var next = 0; next >= 0;)
        {
            outline.Add(rim[next]);
            rim.RemoveAt(next);
            next = rim.FindIndex(edge => Vector3.Distance(edge.From.Position, outline[^1].To.Position) < Weld);
        }
        return outline;
    }

    void Close(List<(Corner From, Corner To)> outline)
    {
        var middle = outline.Aggregate(Vector3.Zero, (sum, edge) => sum + edge.From.Position) / outline.Count;
        foreach (var (start, end) in outline)
        {
            // End comes before start, so the fan winds against the rim edge and faces away from
            // the kept side. The middle borrows the start's uv and colour.
            corners.AddRange(Facing(start with { Position = middle }), Facing(end), Facing(start));
        }

        Corner Facing(Corner corner) => corner with { Normal = -plane.Normal };
    }

    /// <summary>
    /// Starts where the last range ended: after 0..9, with 15 corners, it adds 9..15.
    /// </summary>
    void EndSubMesh() => subMeshes.Add((subMeshes is [.., var last] ? last.End : 0)..corners.Count);

    readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Rgba Colour)
    {
        public static Corner Lerp(Corner from, Corner to, float t) => new(
            Vector3.Lerp(from.Position, to.Position, t),
            Vector3.Lerp(from.Normal, to.Normal, t).Normalized,
            Vector2.Lerp(from.Uv, to.Uv, t),
            Rgba.Lerp(from.Colour, to.Colour, t));
    }
}
