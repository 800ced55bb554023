/*
 * Redraws a fan-shaped mesh every late frame. Rays are cast across the view angle, and where two
 * neighbours meet different surfaces the gap is searched for the edge. The end points gather in
 * the rim in order of angle, and FillFan joins them to the node as triangles. The rim list and the
 * mesh are reused from frame to frame.
 */
namespace Marrowkit.Utils;

/// <summary>Shows what its node can see, as a level fan that stops at obstacles. Angles are degrees about y, from +z.</summary>
public sealed class LineOfSight : Base
{
    public float viewRadius;
    public float viewAngle;
    public LayerMask obstacleMask;
    public int edgeResolveIterations = 4;

    /// <summary>Rays a degree.</summary>
    public float meshResolution = 1;

    /// <summary>Neighbouring hits that differ by more than this in distance have an edge between them.</summary>
    public float edgeDstThreshold = 0.5f;

    /// <summary>
    /// Shifts the rim along the node's own z, while the centre of the fan stays put.
    /// </summary>
    public float maskCutawayDst;

    readonly Mesh viewMesh = new() { Name = "View Mesh" };
    readonly List<Vector3> rim = [];

    public void DrawFieldOfView()
    {
        // At least one step, which keeps the division below from being by zero and gives the rim
        // two points. An angle of 90 at a resolution of 0.5 makes 45 steps, so 46 rays 2 degrees
        // apart.
        var steps = Math.Max((int)MathF.Round(viewAngle * meshResolution), 1);
        var firstAngle = GetRotationY() - viewAngle / 2;
        var previous = default(ViewCastInfo);
        rim.Clear();
        for (var i = 0; i <= steps; i++)
        {
            var cast = ViewCast(firstAngle + viewAngle / steps * i);
            if (i > 0 && !IsSameSurface(previous, cast))
            {
                var (pointA, pointB) = FindEdge(previous, cast);
                // The edge points go in before the cast's own point, near side first, to keep the
                // rim in order of angle.
                if (pointA != Vector3.Zero) rim.Add(pointA);
                if (pointB != Vector3.Zero) rim.Add(pointB);
            }
            rim.Add(cast.point);
            previous = cast;
        }
        FillFan();
    }

    public ViewCastInfo ViewCast(float angle)
    {
        var direction = DirFromAngle(angle, isGlobal: true);
        // A miss counts as a point at full radius, so two neighbouring misses have equal distances
        // and pass as one surface.
        return Physics3D.CastRay(GetPosition(), direction, viewRadius, obstacleMask) is { } hit
            ? new(true, hit.Point, hit.Distance, angle)
            : new(false, GetPosition() + direction * viewRadius, viewRadius, angle);
    }

    /// <summary>The points on either side of the edge between two casts. One that is not found stays zero.</summary>
    public EdgeInfo FindEdge(ViewCastInfo first, ViewCastInfo second)
    {
        // Halves the interval each time. With casts at 10 and 12 degrees and an edge at 11.3, the
        // middles are 11, 11.5, 11.25 and 11.375, which leaves the edge between 11.25 and 11.375.
        var (minAngle, maxAngle, pointA, pointB) = (first.angle, second.angle, Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < edgeResolveIterations; i++)
        {
            var middle = ViewCast((minAngle + maxAngle) / 2);
            if (IsSameSurface(first, middle)) (minAngle, pointA) = (middle.angle, middle.point);
            else (maxAngle, pointB) = (middle.angle, middle.point);
        }
        return new(pointA, pointB);
    }

    public Vector3 DirFromAngle(float angle, bool isGlobal)
    {
        // Sine goes to x and cosine to z, so 0 degrees is +z and 90 is +x.
        var (sin, cos) = MathF.SinCos((isGlobal ? angle : angle + GetRotationY()) * Maths.DegreesToRadians);
        return new(sin, 0, cos);
    }

    protected override void OnBegin() => Node.Get<MeshView>().Mesh = viewMesh;

    protected override void OnLateFrame() => DrawFieldOfView();

    bool IsSameSurface(ViewCastInfo first, ViewCastInfo second) =>
        first.hit == second.hit && Math.Abs(first.dst - second.dst) <= edgeDstThreshold;

    void FillFan()
    {
        // The triangles depend only on the number of points, so they are rebuilt only when it
        // changes. Vertex 0 is never written and stays at the node's origin.
        if (viewMesh.Positions.Length != rim.Count + 1)
        {
            viewMesh.Positions = new Vector3[rim.Count + 1];
            // Four rim points give the triangles 0-1-2, 0-2-3 and 0-3-4.
            viewMesh.Indices = [.. Enumerable.Range(1, rim.Count - 1).SelectMany(static i => new[] { 0, i, i + 1 })];
        }
        for (var i = 0; i < rim.Count; i++) viewMesh.Positions[i + 1] = Node.ToLocal(rim[i]) + Vector3.UnitZ * maskCutawayDst;
        viewMesh.RecalculateNormals();
    }

    public readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);

    public readonly record struct EdgeInfo(Vector3 pointA, Vector3 pointB);
}
