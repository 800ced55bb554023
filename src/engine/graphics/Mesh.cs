namespace Marrowkit.Engine;

/// <summary>
/// Triangles, each clockwise seen from outside: its normal is <c>Cross(b - a, c - a)</c>. Normals, texture coordinates and
/// colours are optional. Assigning an array shows at once; after writing into one, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    /// <summary>A unit square around the origin, facing the camera (towards -z).</summary>
    public static readonly Mesh Quad = new()
    {
        Name = "Quad",
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    Bounds? bounds;

    public string Name { get; set; } = "";
    public Vector3[] Positions { get; set => Change(ref field, value); } = [];
    public Vector3[] Normals { get; set => Change(ref field, value); } = [];

    /// <summary>(0, 0) is the picture's lower left corner.</summary>
    public Vector2[] Uvs { get; set => Change(ref field, value); } = [];

    public Rgba[] Colours { get; set => Change(ref field, value); } = [];
    public int[] Indices { get; set => Change(ref field, value); } = [];

    /// <summary>Stretches of <see cref="Indices"/>, one for each of a view's materials. Empty means one for all.</summary>
    public Range[] SubMeshes { get; set; } = [];

    public BlendShape[] BlendShapes { get; set => Change(ref field, value); } = [];

    public int SubMeshCount => Math.Max(SubMeshes.Length, 1);
    public int TriangleCount => Indices.Length / 3;

    /// <summary>With every blend shape at rest.</summary>
    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    /// <summary>Grows with every change, so that a copy on the graphics card can tell that it is stale.</summary>
    public int Revision { get; private set; }

    public Range SubMesh(int index) => SubMeshes.Length == 0 ? Range.All : SubMeshes[index];

    public void MarkChanged()
    {
        Revision++;
        bounds = null;
    }

    public void Clear() => (Positions, Normals, Uvs, Colours, Indices, SubMeshes, BlendShapes) = ([], [], [], [], [], [], []);

    /// <summary>Gives each vertex the mean normal of the triangles that share it, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        var normals = Normals.Length == Positions.Length ? Normals : new Vector3[Positions.Length];
        Array.Clear(normals);
        for (var first = 0; first < Indices.Length; first += 3)
        {
            var (a, b, c) = (Indices[first], Indices[first + 1], Indices[first + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        foreach (ref var normal in normals.AsSpan()) normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
        Normals = normals;
    }

    void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        MarkChanged();
    }
}

/// <summary>How far each vertex of a mesh moves, and its normal changes, at a weight of 100.</summary>
public sealed class BlendShape(Vector3[] offsets, Vector3[]? normalOffsets = null)
{
    public const float FullWeight = 100;

    public Vector3[] Offsets => offsets;
    public Vector3[] NormalOffsets { get; } = normalOffsets ?? [];

    internal Bounds Reach { get; } = Bounds.Around(offsets);

    /// <summary>The shape that turns one mesh into another with the same vertices in the same order.</summary>
    public static BlendShape Between(Mesh rest, Mesh full)
    {
        if (rest.Positions.Length != full.Positions.Length) throw new ArgumentException("The vertex counts differ.");
        return new(
            [.. full.Positions.Zip(rest.Positions, Vector3.Subtract)],
            [.. full.Normals.Zip(rest.Normals, Vector3.Subtract)]);
    }
}
