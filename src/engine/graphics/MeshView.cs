/*
 * Draws a mesh at its node, with one draw call for each submesh and up to two blend shapes mixed
 * in. Weights are held in percent and divided by 100 on their way out. Submit passes them on with
 * the draw call, while LocalBounds and WorldVertices apply them to the geometry here.
 */
namespace Marrowkit.Engine;

public sealed class MeshView : View
{
    /// <summary>How many of a mesh's blend shapes can be given a weight.</summary>
    public const int MostBlendShapes = 2;

    readonly SteppedFloat[] weights = new SteppedFloat[MostBlendShapes];

    public MeshView(Mesh? mesh = null, Material? material = null)
    {
        Mesh = mesh;
        if (material is not null) SharedMaterials = [material];
    }

    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            if (Mesh is null) return default;
            var (min, max) = Mesh.Bounds;
            for (var shape = 0; shape < ShapeCount; shape++)
            {
                var (reach, share) = (Mesh.BlendShapes[shape].Reach, ShareOf(shape));
                // A negative share swaps the ends of the reach, so both are compared: -1 to 2 at a
                // weight of -50 gives 0.5 and -1, of which -1 is the lower.
                min += Vector3.Min(reach.Min * share, reach.Max * share);
                max += Vector3.Max(reach.Min * share, reach.Max * share);
            }
            return new(min, max);
        }
    }

    int ShapeCount => Math.Min(Mesh?.BlendShapes.Length ?? 0, MostBlendShapes);

    /// <summary>
    /// With fewer materials than submeshes the last one serves the rest: of two materials, submesh
    /// 2 takes the one at index 1. The list must not be empty.
    /// </summary>
    public Material MaterialOf(int subMesh) => SharedMaterials[Math.Min(subMesh, SharedMaterials.Count - 1)];

    public float GetBlendWeight(int shape) => weights[shape].Value;

    /// <summary>In percent. Beyond 0..100 the shape goes on in a straight line.</summary>
    public void SetBlendWeight(int shape, float weight) => weights[shape].Set(weight);

    /// <summary>Where the mesh's vertices are, with the blend shapes applied.</summary>
    internal IEnumerable<Vector3> WorldVertices() => Mesh is not { } mesh ? [] : mesh.Positions.Select((position, vertex) =>
    {
        // Runs only as the result is enumerated, so the weights and the node's place are read
        // then, not at the call.
        for (var shape = 0; shape < ShapeCount; shape++) position += mesh.BlendShapes[shape].Offsets[vertex] * ShareOf(shape);
        return Node.ToWorld(position);
    });

    internal override void Submit(DrawList list)
    {
        if (Mesh is null) return;
        var blend = new Vector2(weights[0].Drawn, weights[1].Drawn) / BlendShape.FullWeight;
        var call = new DrawCall(Mesh, SharedMaterial, Node.DrawMatrix) { Blend = blend, SortingOrder = SortingOrder };
        var bounds = LocalBounds;
        for (var part = 0; part < Mesh.SubMeshCount; part++)
        {
            var material = MaterialOf(part);
            list.Add(call with { Material = material, Indices = Mesh.SubMesh(part) }, bounds);
        }
    }

    float ShareOf(int shape) => weights[shape].Value / BlendShape.FullWeight;
}
