namespace Marrowkit.Engine;

/// <summary>Cuts meshes in two. Each piece keeps the sub-meshes, and gets one more for the faces that close the cut.</summary>
public static class MeshSlicer
{
    /// <summary>
    /// Cuts what a node shows by a plane in world space, into two dormant nodes at the same pose. The front piece is on the side
    /// that the normal points to. Null if the plane misses.
    /// </summary>
    public static (Node Front, Node Back)? Slice(Node node, Vector3 point, Vector3 normal, Material cutMaterial)
    {
        var view = node.Get<MeshView>();
        var localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(node.WorldMatrix));
        if (view.Mesh is not { } mesh || Slice(mesh, node.ToLocal(point), localNormal) is not var (front, back)) return null;

        var kept = Enumerable.Range(0, mesh.SubMeshCount).Select(view.MaterialOf);
        Material[] materials = [.. kept, cutMaterial];
        return (Piece("front", front), Piece("back", back));

        Node Piece(string side, Mesh piece) => new Node($"{node.Name} ({side})", node.Position)
        {
            Rotation = node.Rotation,
            LocalScale = node.WorldScale,
        }.With(new MeshView(piece) { SharedMaterials = materials });
    }

    public static (Mesh Front, Mesh Back)? Slice(Mesh mesh, Vector3 point, Vector3 normal)
    {
        var plane = new Plane(normal.Normalized, -Vector3.Dot(normal.Normalized, point));
        var (front, back) = (new MeshPiece(mesh, plane), new MeshPiece(mesh, new(-plane.Normal, -plane.D)));
        return front.IsEmpty || back.IsEmpty ? null : (front.ToMesh(), back.ToMesh());
    }
}
