using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Marrowkit.Engine;

/// <summary>
/// Every 3D shape is a box grown by a radius: a sphere's core is a point, a capsule's a line, and a box grows by nothing.
/// </summary>
readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Radius) : ISupportMappable
{
    /// <summary>Differences this small are rounding, far from the origin.</summary>
    const float Slack = 0.001f;

    const float RestingDepth = 0.02f;

    /// <summary>Half the size of the smallest unturned box around it.</summary>
    public Vector3 Reach { get; } = ReachOf(Rotation, HalfCore, Radius);

    public Vector3 HalfSize => HalfCore + new Vector3(Radius);

    /// <summary>Tests are made around the origin, where rounding is least.</summary>
    Volume Centred => this with { Centre = default };

    public bool IsAbout(in Volume other) =>
        Vector3.Distance(Centre, other.Centre) + Vector3.Distance(HalfSize, other.HalfSize) < Slack
        && (Rotation - other.Rotation).Length() < Slack;

    /// <summary>The same volume, described from a frame that stands at that pose.</summary>
    public Volume Within(Vector3 origin, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return new(inverse.Rotate(Centre - origin), inverse * Rotation, HalfCore, Radius);
    }

    public bool IsNear(in Volume other, Vector3 margin = default) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Centre - other.Centre), Reach + other.Reach + margin);

    public bool Overlaps(in Volume other) =>
        IsNear(other) && NarrowPhase.Overlap(Centred, other.Centred, JQuaternion.Identity, other.Centre - Centre);

    /// <summary>The shortest move that leaves it no deeper in another volume than a resting body would be.</summary>
    public Vector3 WayOutOf(in Volume other) => IsNear(other) && NarrowPhase.MprEpa(
        Centred, other.Centred, JQuaternion.Identity, other.Centre - Centre, out _, out _, out var inwards, out var depth)
        ? (Vector3)inwards * -Math.Max(depth - RestingDepth, 0)
        : Vector3.Zero;

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool IsHit(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(Centred, origin - Centre, direction, out distance, out var outwards);
        normal = outwards;
        return isHit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(direction);
        var rounding = Radius > 0 && local.LengthSquared() > 0 ? Vector3.Normalize(local) * Radius : Vector3.Zero;
        result = Centre + Rotation.Rotate(Vector3.CopySign(HalfCore, local) + rounding);
    }

    public void GetCenter(out JVector point) => point = Centre;

    public static Vector3 ReachOf(Quaternion rotation, Vector3 halfCore, float radius) =>
        Vector3.Abs(rotation.Rotate(new(halfCore.X, 0, 0)))
        + Vector3.Abs(rotation.Rotate(new(0, halfCore.Y, 0)))
        + Vector3.Abs(rotation.Rotate(new(0, 0, halfCore.Z)))
        + new Vector3(radius);
}
