/*
 * Reduces boxes, spheres and capsules to the half core and radius from which
 * Collider3D.Synchronise builds a Volume. Each setting goes through Change, which queues the
 * collider to be measured again.
 */
namespace Marrowkit.Engine;

public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>
    /// A sphere cannot become an ellipsoid, so the largest scale wins: radius 0.5 at scale (1, 3,
    /// 2) gives 1.5.
    /// </summary>
    private protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Zero, Radius * scale.Largest);
}

public sealed class CapsuleCollider3D : Collider3D
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public Axis Direction { get; set => Change(ref field, value); } = Axis.Y;

    /// <summary>The unit vector of <see cref="Direction"/>, in the node's space.</summary>
    public Vector3 Along => Vector3.Zero.WithElement((int)Direction, 1);

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var radius = Radius * (scale * (Vector3.One - Along)).Largest;
        // Height 2 and radius 0.5 at scale 1 leave a half core of 2 / 2 - 0.5 = 0.5. A height
        // below the diameter leaves 0, which is a sphere.
        return (Along * Math.Max(Height * scale[(int)Direction] / 2 - radius, 0), radius);
    }
}
