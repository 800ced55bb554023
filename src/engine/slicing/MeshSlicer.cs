namespace Marrowkit.Engine;

/// <summary>Cuts meshes in two. Each piece keeps the sub-meshes, and gets one more for the faces that close the cut.</summary>
public static class MeshSlicer
{
    public static (Mesh Front, Mesh Back)? Slice(Mesh mesh, Vector3 point, Vector3 normal)
    {
        var plane = new Plane(normal.Normalized, -Vector3.Dot(normal.Normalized, point));
        var (front, back) = (new MeshPiece(mesh, plane), new MeshPiece(mesh, new(-plane.Normal, -plane.D)));
        return front.IsEmpty || back.IsEmpty ? null : (front.ToMesh(), back.ToMesh());
    }
}
