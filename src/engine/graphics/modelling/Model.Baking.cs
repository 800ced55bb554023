namespace Marrowkit.Engine;

public sealed partial class Model
{
    /// <summary>Makes the mesh, in which corners that are alike share one vertex.</summary>
    public Mesh Bake() => Bake(this);

    /// <summary>
    /// Makes a mesh whose blend shape turns it into <paramref name="morphed"/>: the same triangles in the same order, moved.
    /// </summary>
    public Mesh Bake(Model morphed)
    {
        if (morphed.facets.Count != facets.Count) throw new ArgumentException("The models differ in their triangle counts.");

        var vertices = new OrderedDictionary<Vertex, bool>(2 * facets.Count);
        var indices = new List<int>(3 * facets.Count);
        foreach (var (from, to) in facets.Zip(morphed.facets))
            indices.AddRange(Index(from.A, to.A), Index(from.B, to.B), Index(from.C, to.C));

        var mesh = MeshOf([.. vertices.Keys.Select(vertex => vertex.Still)]);
        mesh.Indices = [.. indices];
        if (morphed != this)
            mesh.BlendShapes = [BlendShape.Between(mesh, MeshOf([.. vertices.Keys.Select(vertex => vertex.Morphed)]))];
        return mesh;

        int Index(Corner from, Corner to)
        {
            vertices.TryAdd(new(from, to), true, out var index);
            return index;
        }
    }

    static Mesh MeshOf(Corner[] corners) => new()
    {
        Positions = Array.ConvertAll(corners, corner => corner.Position),
        Normals = Array.ConvertAll(corners, corner => corner.Normal),
        Colours = Array.ConvertAll(corners, corner => corner.Colour),
        Uvs = Array.ConvertAll(corners, corner => corner.Uv),
    };

    readonly record struct Vertex(Corner Still, Corner Morphed)
    {
        // Few corners share a place, and hashing all their numbers would be most of the cost of baking.
        public override int GetHashCode() => Still.Position.GetHashCode();
    }
}
