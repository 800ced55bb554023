namespace Marrowkit.Engine;

/// <summary>What a distance beyond a spline's ends means.</summary>
public enum EndOfPath
{
    Loop,
    Reverse,
    Stop,
}

/// <param name="Time">0 at the spline's start and 1 at its end, by distance.</param>
public readonly record struct SplineVertex(Vector3 Point, Vector3 Tangent, Vector3 Normal, float Time);

/// <summary>
/// A Bezier path through points in its node's space, read by distance and in world space:
/// <c>new Spline(new(0, 0, 0), new(4, 2, 0), new(8, 0, 0)) { IsClosed = true }</c>.
/// </summary>
public sealed partial class Spline : Component
{
    SplineSamples? samples;

    public float Length => Samples.Length * Node.WorldScale.Largest;

    /// <summary>A closed spline does not repeat its first vertex.</summary>
    public int VertexCount => Samples.Vertices.Length - (IsClosed ? 1 : 0);

    SplineSamples Samples => samples ??= new(Segments(), IsClosed, IsFlat, NormalAngle);

    public SplineVertex Vertex(int index) => ToWorld(Samples.Vertices[index]);

    public SplineVertex At(float distance, EndOfPath end = EndOfPath.Loop)
    {
        var time = Length > 0 ? distance / Length : 0;
        return ToWorld(Samples.At(end switch
        {
            EndOfPath.Loop => Maths.Repeat(time, 1),
            EndOfPath.Reverse => 1 - MathF.Abs(Maths.Repeat(time, 2) - 1),
            _ => Maths.Clamp01(time),
        }));
    }

    public Vector3 PointAt(float distance, EndOfPath end = EndOfPath.Loop) => At(distance, end).Point;

    /// <summary>Forward is along the spline and up is its normal.</summary>
    public Quaternion RotationAt(float distance, EndOfPath end = EndOfPath.Loop)
    {
        var vertex = At(distance, end);
        return Rotations.Look(vertex.Tangent, vertex.Normal);
    }

    /// <summary>The distance along the spline at which it comes closest to a point.</summary>
    public float DistanceClosestTo(Vector3 point) => Samples.TimeClosestTo(Node.ToLocal(point)) * Length;

    SplineVertex ToWorld(SplineVertex local) =>
        new(Node.ToWorld(local.Point), Node.Rotation.Rotate(local.Tangent), Node.Rotation.Rotate(local.Normal), local.Time);
}
