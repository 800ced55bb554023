/*
 * Turns mesh vertices into spline anchors, in an order set at two levels: the component's
 * isReversed flips the order of the meshes, and each source's own flag flips its vertices.
 * GenerateSpline starts afresh each time and keeps the accepted vertices in points, in the node's
 * space, for the scene view to number. FixAfterGeneration belongs after it, once for each
 * generation.
 */
namespace Marrowkit.Utils;

/// <summary>Lays the spline on its node through the vertices of meshes.</summary>
public sealed class PathCreatorFromMesh : Base
{
    const float UprightNormals = 90;
    const float MarkerRadius = 0.2f;

    static readonly Rgba MarkerColour = new(1, 0, 1);

    public bool isReversed;

    /// <summary>A vertex nearer than this to the point before it is passed over.</summary>
    public float pointsDistanceThreshold;

    public required MeshForSpline[] meshesForSpline;

    readonly List<Vector3> points = [];

    public void GenerateSpline()
    {
        var spline = Node.Get<Spline>();
        spline.Reset();
        points.Clear();
        foreach (var point in InOrder(meshesForSpline, isReversed).SelectMany(LocalVertices))
        {
            // Measured from the last point kept, not the last one seen: at 0, 0.3 and 0.6 with a
            // threshold of 0.5, the first and third stay. An empty list does not match the
            // pattern, so the first vertex is always taken.
            if (points is [.., var last] && Vector3.Distance(last, point) < pointsDistanceThreshold) continue;
            points.Add(point);
            spline.AddSegment(point);
        }
        spline.HasAutomaticControls = true;
        spline.NormalAngle = UprightNormals;
    }

    /// <summary>Removes the two anchors that a spline starts out with.</summary>
    public void FixAfterGeneration()
    {
        var spline = Node.Get<Spline>();
        spline.RemoveSegment(0);
        // What was the second anchor has moved up to index 0 by now.
        spline.RemoveSegment(0);
    }

    protected override void OnSceneView()
    {
        if (!SceneView.IsSelected) return;
        SceneView.Colour = MarkerColour;
        foreach (var (number, point) in points.Index())
        {
            var position = point.LocalToWorld(GetPosition(), GetRotation());
            SceneView.Sphere(position, MarkerRadius);
            SceneView.Text(position, $"{number}");
        }
    }

    static IEnumerable<T> InOrder<T>(IEnumerable<T> items, bool backwards) => backwards ? items.Reverse() : items;

    /// <summary>
    /// Goes through world space, since the mesh's node and this one can be placed differently. A
    /// view without a mesh yields nothing.
    /// </summary>
    IEnumerable<Vector3> LocalVertices(MeshForSpline source) =>
        InOrder(source.meshFilter.Mesh?.Positions ?? [], source.isReversed)
            .Select(vertex => Node.ToLocal(source.meshFilter.Node.ToWorld(vertex)));

    public readonly record struct MeshForSpline(MeshView meshFilter, bool isReversed = false);
}
