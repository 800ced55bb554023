/*
 * Turns Bezier segments into vertices with a time by distance and a normal, so that lookups deal
 * only with straight pieces. The constructor samples points and tangents, then measures lengths,
 * then sets times and last the normals, because CarryNormals reads both tangents and times. Spline
 * drops its samples at every edit and makes new ones at the next read.
 */
namespace Marrowkit.Engine;

/// <summary>A spline cut into short straight pieces, in its own space.</summary>
sealed class SplineSamples
{
    const float Spacing = 0.25f;
    const int FewestPieces = 8;
    const int MostPieces = 64;

    readonly float[] times;

    public SplineSamples(IEnumerable<BezierSegment> segments, bool isClosed, bool isFlat, float normalAngle)
    {
        // Later segments skip their first vertex, which repeats the end of the one before.
        Vertices = [.. segments.SelectMany((segment, index) => Sample(segment).Skip(index == 0 ? 0 : 1))];
        times = new float[Vertices.Length];
        // Holds running distances until the next loop divides them by the full length: pieces of 1
        // and 3 give 0, 1, 4 and then 0, 0.25, 1. With no length all times stay 0.
        for (var i = 1; i < times.Length; i++) times[i] = Length += Vector3.Distance(Vertices[i - 1].Point, Vertices[i].Point);
        for (var i = 1; i < times.Length && Length > 0; i++) Vertices[i] = Vertices[i] with { Time = times[i] /= Length };

        if (isFlat) SetNormals(vertex => Vector3.Cross(Vector3.UnitZ, vertex.Tangent));
        else CarryNormals(isClosed, normalAngle);
    }

    public SplineVertex[] Vertices { get; }
    public float Length { get; }

    public SplineVertex At(float time)
    {
        var found = Array.BinarySearch(times, time);
        // A miss gives the complement of the first larger index: among 0, 0.25, 1 a time of 0.5
        // gives 2, the piece between vertices 1 and 2. The lower bound of 1 keeps next - 1 valid
        // at time 0.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, times.Length - 1);
        var (from, to) = (Vertices[next - 1], Vertices[next]);
        var t = Maths.InverseLerp(from.Time, to.Time, time);
        return new(
            Vector3.Lerp(from.Point, to.Point, t),
            Vector3.Lerp(from.Tangent, to.Tangent, t).Normalized,
            Vector3.Lerp(from.Normal, to.Normal, t).Normalized,
            time);
    }

    /// <summary>
    /// Tuples compare by Gap first and then by Time, so of two equally near places the earlier
    /// wins.
    /// </summary>
    public float TimeClosestTo(Vector3 point) => Vertices.Zip(Vertices.Skip(1), (from, to) =>
    {
        var piece = to.Point - from.Point;
        var t = Maths.InverseLerp(0, piece.LengthSquared(), Vector3.Dot(point - from.Point, piece));
        return (Gap: Vector3.Distance(point, from.Point + piece * t), Time: float.Lerp(from.Time, to.Time, t));
    }).Min().Time;

    static IEnumerable<SplineVertex> Sample(BezierSegment segment)
    {
        // A rough length of 5 gives 20 pieces, 1 is raised from 4 to 8, and 100 is cut from 400 to
        // 64.
        var pieces = Math.Clamp((int)(segment.RoughLength / Spacing), FewestPieces, MostPieces);
        return Enumerable.Range(0, pieces + 1)
            .Select(piece => (float)piece / pieces)
            .Select(t => new SplineVertex(segment.PointAt(t), segment.TangentAt(t), default, 0));
    }

    // Each normal is the one before, turned no more than the tangent turns. A loop spreads the twist that is left over its
    // length.
    void CarryNormals(bool isClosed, float normalAngle)
    {
        var tangent = Vertices[0].Tangent;
        var normal = Rotations.Look(tangent).Rotate(Vector3.UnitX);
        // Carries normal and tangent from one call to the next, so SetNormals must visit the
        // vertices in order.
        SetNormals(vertex =>
        {
            (normal, tangent) = (Rotations.Between(tangent, vertex.Tangent).Rotate(normal), vertex.Tangent);
            return normal;
        });

        var first = Vertices[0].Normal;
        // Both variables now belong to the last vertex; this is the signed angle from its normal
        // to the first. With a quarter turn left over, the vertex at time 0.5 turns 45 degrees
        // more and the last one 90.
        var twist = isClosed ? MathF.Atan2(Vector3.Dot(Vector3.Cross(normal, first), tangent), Vector3.Dot(normal, first)) : 0;
        SetNormals(vertex =>
            Rotations.Around(vertex.Tangent, normalAngle + twist * Maths.RadiansToDegrees * vertex.Time).Rotate(vertex.Normal));
    }

    void SetNormals(Func<SplineVertex, Vector3> normalOf)
    {
        // Writes into the array through the reference; normalOf still sees the old normal, which
        // the twist pass turns further.
        foreach (ref var vertex in Vertices.AsSpan()) vertex = vertex with { Normal = normalOf(vertex) };
    }
}
