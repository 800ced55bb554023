/*
 * Rebuilds a ribbon in world space at each submit, one quad for each pair of neighbouring points,
 * turned towards the list's viewpoint, and hands it over as a single draw call.
 */
using System.Runtime.InteropServices;

namespace Marrowkit.Engine;

/// <summary>A ribbon through points in its node's space.</summary>
public sealed class LineView : View
{
    readonly MeshBatch ribbon = new();

    public LineView() => SharedMaterial = Material.Unlit;

    public List<Vector3> Points { get; init; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    public Rgba Colour { get; set; } = Rgba.White;

    public override Bounds LocalBounds => Bounds.Around(CollectionsMarshal.AsSpan(Points));

    internal override void Submit(DrawList list)
    {
        var matrix = Node.DrawMatrix;
        ribbon.Clear();
        // Starts at the second point, so fewer than two points leave the batch empty and nothing
        // is listed.
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Vector3.Transform(Points[i - 1], matrix), Vector3.Transform(Points[i], matrix));
            ribbon.AddLine(from, to, Width, Colour, list.Viewpoint);
        }
        ribbon.Submit(list, SharedMaterial, SortingOrder);
    }
}
