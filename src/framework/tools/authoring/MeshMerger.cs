/*
 * Copies parts of meshes into shared vertex and index lists, baking each part's matrix into its
 * vertices. A caller adds the parts of one group, closes it with EndSubMesh, and calls ToMesh
 * after the last group. Indices added after the last EndSubMesh would belong to no sub-mesh.
 */
namespace Marrowkit.Tools;

/// <summary>Gathers sub-meshes of many meshes into one.</summary>
sealed class MeshMerger
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Rgba> colours = [];
    readonly List<int> indices = [];
    readonly List<Range> subMeshes = [];

    public void Add(Mesh mesh, int subMesh, Matrix4x4 matrix)
    {
        // Normals need the inverse transpose: under uneven scale the plain matrix would tilt them
        // off the surface.
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var merged = new int?[mesh.Positions.Length];
        var first = indices.Count;
        // A vertex that several triangles share is copied once per call, at its first use, and
        // unused vertices are left out.
        foreach (var vertex in mesh.Indices.AsSpan(mesh.SubMesh(subMesh))) indices.Add(merged[vertex] ??= Copy(vertex));

        // A mirrored copy would be inside out.
        if (matrix.GetDeterminant() < 0) indices.Reverse(first, indices.Count - first);

        int Copy(int vertex)
        {
            positions.Add(Vector3.Transform(mesh.Positions[vertex], matrix));
            // Missing attributes get a default, which keeps the four vertex lists equally long.
            var normal = mesh.Normals is [] ? Vector3.UnitY : mesh.Normals[vertex];
            normals.Add(Vector3.TransformNormal(normal, normalMatrix).Normalized);
            uvs.Add(mesh.Uvs is [] ? Vector2.Zero : mesh.Uvs[vertex]);
            colours.Add(mesh.Colours is [] ? Rgba.White : mesh.Colours[vertex]);
            return positions.Count - 1;
        }
    }

    /// <summary>
    /// Starts where the last range ended: closing at 6 and then 15 indices gives 0..6 and 6..15.
    /// </summary>
    public void EndSubMesh() => subMeshes.Add((subMeshes is [.., var last] ? last.End : 0)..indices.Count);

    public Mesh ToMesh(string name) => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colours = [.. colours],
        Indices = [.. indices],
        SubMeshes = [.. subMeshes],
    };
}
