/*
 * Copies small meshes into one growing mesh, so that a whole batch takes a single draw call. A
 * round runs from Clear through the Add and AddLine calls to Submit. The two counts mark how much
 * of the arrays is in use; what lies beyond them is blank or left from earlier rounds. The listed
 * call refers to this same mesh, so refilling the batch alters it.
 */
namespace Marrowkit.Engine;

/// <summary>Many small pieces in world space, gathered anew each frame and drawn as one. It keeps its memory.</summary>
sealed class MeshBatch
{
    readonly Mesh mesh = new();
    int vertexCount;
    int indexCount;

    public void Clear() => vertexCount = indexCount = 0;

    public void Add(Mesh piece, in Matrix4x4 matrix, Rgba tint)
    {
        MakeRoom(piece.Positions.Length, piece.Indices.Length);
        // Shifted before vertexCount moves on, as a piece counts from its own first vertex: after
        // one quad, index 2 becomes 6.
        foreach (var index in piece.Indices) mesh.Indices[indexCount++] = vertexCount + index;
        for (var i = 0; i < piece.Positions.Length; i++, vertexCount++)
        {
            var normal = i < piece.Normals.Length ? piece.Normals[i] : -Vector3.UnitZ;
            mesh.Positions[vertexCount] = Vector3.Transform(piece.Positions[i], matrix);
            mesh.Normals[vertexCount] = Vector3.TransformNormal(normal, matrix);
            mesh.Uvs[vertexCount] = i < piece.Uvs.Length ? piece.Uvs[i] : default;
            mesh.Colours[vertexCount] = i < piece.Colours.Length ? piece.Colours[i] * tint : tint;
        }
    }

    /// <summary>Adds a straight ribbon that turns its face to the viewer.</summary>
    public void AddLine(Vector3 from, Vector3 to, float width, Rgba colour, in Viewpoint viewpoint)
    {
        var middle = (from + to) / 2;
        var across = Vector3.Cross(to - from, middle - viewpoint.Position).Normalized;
        // Points away from the viewer. The quad faces -z, so its front turns towards them.
        var away = Vector3.Cross(across, to - from).Normalized;
        Add(Mesh.Quad, Matrix4x4.Create(new(across * width, 0), new(to - from, 0), new(away, 0), new(middle, 1)), colour);
    }

    public void Submit(DrawList list, Material material, int sortingOrder = 0)
    {
        if (indexCount == 0) return;
        // Add writes into the arrays in place, which by itself neither raises the revision nor
        // drops the cached bounds.
        mesh.MarkChanged();
        var call = new DrawCall(mesh, material, Matrix4x4.Identity) { Indices = ..indexCount, SortingOrder = sortingOrder };
        list.Add(call, Bounds.Around(mesh.Positions.AsSpan(..vertexCount)));
    }

    static T[] Holding<T>(T[] array, int count)
    {
        // Resizing keeps what is already gathered. A need of 12 gives room for 16, so later pieces
        // may fit without a new array.
        if (array.Length < count) Array.Resize(ref array, (int)BitOperations.RoundUpToPowerOf2((uint)count));
        return array;
    }

    void MakeRoom(int vertices, int indices)
    {
        mesh.Positions = Holding(mesh.Positions, vertexCount + vertices);
        mesh.Normals = Holding(mesh.Normals, vertexCount + vertices);
        mesh.Uvs = Holding(mesh.Uvs, vertexCount + vertices);
        mesh.Colours = Holding(mesh.Colours, vertexCount + vertices);
        mesh.Indices = Holding(mesh.Indices, indexCount + indices);
    }
}
