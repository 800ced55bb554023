using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Marrowkit.Engine;

/// <summary>A pin that the body turns on. Angles are this body's, in degrees counter-clockwise from where it began.</summary>
public sealed class HingeJoint2D : Joint2D
{
    /// <summary>The pin, in the node's own space.</summary>
    public Vector2 Anchor { get; init; }

    public (float Min, float Max)? Limits { get; init; }
    public bool IsMotorOn { get; set; }
    public float MotorSpeed { get; set; }
    public float MaxMotorTorque { get; set; } = 10_000;

    private protected override Joint Create(Body own, Body other)
    {
        var hinge = new RevoluteJoint(other, own, Node.ToWorld(Anchor.AtDepth()).XY.ToAether(), useWorldCoordinates: true);
        if (Limits is not var (min, max)) return hinge;

        hinge.SetLimits(min * Maths.DegreesToRadians, max * Maths.DegreesToRadians);
        hinge.LimitEnabled = true;
        return hinge;
    }

    private protected override void Configure(Joint solved)
    {
        // These setters wake both bodies, so a hinge at rest is left alone.
        var hinge = (RevoluteJoint)solved;
        if (!IsMotorOn && !hinge.MotorEnabled) return;
        hinge.MotorEnabled = IsMotorOn;
        (hinge.MotorSpeed, hinge.MaxMotorTorque) = (MotorSpeed * Maths.DegreesToRadians, MaxMotorTorque);
    }
}
