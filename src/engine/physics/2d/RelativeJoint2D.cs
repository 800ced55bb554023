using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Marrowkit.Engine;

/// <summary>Drives two bodies, with limited strength, towards an offset and the angle that they began at.</summary>
public sealed class RelativeJoint2D : Joint2D
{
    /// <summary>Where the connected body belongs, in the frame of this joint's own body.</summary>
    public Vector2 LinearOffset { get; set; }

    public float MaxForce { get; set; } = 10_000;
    public float MaxTorque { get; set; } = 10_000;

    /// <summary>The share of the remaining error that each step tries to close, in 0..1.</summary>
    public float CorrectionScale { get; set; } = 0.3f;

    private protected override Pose2D PostFor(Pose2D body) =>
        body with { Position = body.Position + Vector2.Transform(LinearOffset, Matrix3x2.CreateRotation(body.Angle)) };

    private protected override Joint Create(Body own, Body other) => new MotorJoint(own, other);

    private protected override void Configure(Joint solved)
    {
        var motor = (MotorJoint)solved;
        (motor.LinearOffset, motor.MaxForce, motor.MaxTorque) = (LinearOffset.ToAether(), MaxForce, MaxTorque);
        SetCorrection(motor, CorrectionScale);

        // The library counts whole turns, and would unwind those that one body lost when its node was turned.
        var error = motor.BodyB.Rotation - motor.BodyA.Rotation - motor.AngularOffset;
        motor.AngularOffset += MathF.Round(error / MathF.Tau) * MathF.Tau;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_CorrectionFactor")]
    static extern void SetCorrection(MotorJoint motor, float factor);
}
