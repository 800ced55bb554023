/*
 * Stops bodies and finds what a capsule collider overlaps.
 */
namespace Marrowkit.Utils;

public static partial class Extensions
{
    public static void ResetVelocity(this Body2D body) => (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);

    public static void ResetVelocity(this Body3D body) => body.Velocity = body.AngularVelocity = Vector3.Zero;

    public static List<Collider3D> OverlapCapsule(this CapsuleCollider3D col) => col.OverlapCapsule(LayerMask.All);

    /// <summary>The node's scale moves the capsule's ends, but leaves its radius alone.</summary>
    public static List<Collider3D> OverlapCapsule(this CapsuleCollider3D col, LayerMask layerMask)
    {
        // Each round cap takes up one radius, so the centres of the caps lie that far inside the
        // ends: a height of 2 and a radius of 0.5 give a factor of 0.5.
        var half = col.Along * (col.Height / 2 - col.Radius);
        var (from, to) = (col.Node.ToWorld(col.Centre - half), col.Node.ToWorld(col.Centre + half));
        return Physics3D.OverlapCapsule(from, to, col.Radius, layerMask);
    }
}
