namespace Marrowkit.Utils;

/// <summary>Builds a road along a spline, and keeps the stretch between two distances.</summary>
public sealed class RoadMeshCreatorV2 : SplineTool
{
    /// <summary>Left and right of the top, the same of the underside, and those four again for the flat-shaded sides.</summary>
    const int RingSize = 8;

    // Offsets from a ring's first vertex; from RingSize on they lie in the next ring.
    static readonly int[] TopQuad = [0, 8, 1, 1, 8, 9];
    static readonly int[] UndersideQuad = [11, 10, 3, 3, 10, 2];
    static readonly int[] SideQuads = [4, 6, 14, 12, 4, 14, 5, 15, 7, 13, 15, 5];

    /// <summary>From the middle to either edge.</summary>
    public float roadWidth = 0.4f;

    public float thickness = 0.15f;
    public bool flattenSurface;
    public Material? roadMaterial;
    public Material? undersideMaterial;
    public float textureTiling = 1;
    public float startDistance;
    public float endDistance;
    public Node? meshHolder;

    readonly Mesh mesh = new();

    public override void PathUpdated()
    {
        if (Spline is not { } path) return;

        var meshRenderer = PrepareHolder();
        if (roadMaterial is not null && undersideMaterial is not null)
        {
            meshRenderer.SharedMaterials = [roadMaterial, undersideMaterial, undersideMaterial];
            roadMaterial.Tiling = new(1, textureTiling);
        }

        // The uncut road shows if a cut misses it.
        meshRenderer.Mesh = BuildRoad(path);
        meshRenderer.Mesh = Cut(meshRenderer.Mesh, path, startDistance).Ahead;
        meshRenderer.Mesh = Cut(meshRenderer.Mesh, path, endDistance).Behind;
    }

    static (Mesh Ahead, Mesh Behind) Cut(Mesh road, Spline path, float distance)
    {
        var at = path.At(distance);
        return MeshSlicer.Slice(road, at.Point, at.Tangent)
            ?? throw new InvalidOperationException($"The cut at {distance} misses the road.");
    }

    // The road is built in world space, so its holder stays at the origin.
    MeshView PrepareHolder()
    {
        if (!meshHolder.IsAlive()) meshHolder = Node.Add(new Node("Road Mesh Holder"));
        meshHolder.SetPose(Vector3.Zero, Quaternion.Identity);
        meshHolder.LocalScale = Vector3.One;
        return meshHolder.Find<MeshView>() ?? meshHolder.Add(new MeshView());
    }

    Mesh BuildRoad(Spline path)
    {
        var (positions, normals, uvs) = (new List<Vector3>(), new List<Vector3>(), new Vector2[path.VertexCount * RingSize]);
        for (var i = 0; i < path.VertexCount; i++)
        {
            var (point, tangent, normal, time) = path.Vertex(i);
            var (up, right) = flattenSurface && !path.IsFlat
                ? (path.Node.Up, Vector3.Cross(path.Node.Up, tangent))
                : (Vector3.Cross(tangent, normal), normal);
            var (side, drop) = (right * Math.Abs(roadWidth), up * thickness);
            Vector3[] corners = [point - side, point + side, point - side - drop, point + side - drop];
            positions.AddRange([.. corners, .. corners]);
            normals.AddRange(up, up, -up, -up, -right, right, -right, right);
            (uvs[i * RingSize], uvs[i * RingSize + 1]) = (new(0, time), new(1, time));
        }

        var spans = Enumerable.Range(0, path.VertexCount - (path.IsClosed ? 0 : 1));
        var (top, underside, sides) = (Strip(TopQuad), Strip(UndersideQuad), Strip(SideQuads));
        mesh.Clear();
        (mesh.Positions, mesh.Normals, mesh.Uvs) = ([.. positions], [.. normals], uvs);
        mesh.Indices = [.. top, .. underside, .. sides];
        mesh.SubMeshes = [0..top.Length, top.Length..^sides.Length, ^sides.Length..];
        return mesh;

        int[] Strip(int[] offsets) =>
            [.. spans.SelectMany(_ => offsets, (ring, offset) => (ring * RingSize + offset) % uvs.Length)];
    }
}
