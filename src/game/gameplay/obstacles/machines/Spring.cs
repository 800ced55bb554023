/*
 * Makes the strokes of the kicker cycle by sliding the offset of a relative joint between two
 * stops, with the joint's force pulling the pad after it. Kicker orders the strokes.
 */
namespace Fenwobble;

/// <summary>Kicks upward, by driving a pad away from its base with a joint.</summary>
public sealed class Spring : Kicker
{
    public required Node idlePosition;
    public required Node pushPosition;
    public required RelativeJoint2D joint;
    public required float pushInTime;
    public required float pushInForce;
    public required float pushOutTime;
    public required float pushOutForce;

    /// <summary>
    /// The joint's offset points down and the distance up, so the sign flips both ways: a distance
    /// of 2 is an offset of (0, -2).
    /// </summary>
    float JointDistance { get => -joint.LinearOffset.Y; set => joint.LinearOffset = new(0, -value); }

    public void SetPushForce(float force) => joint.MaxForce = joint.MaxTorque = force;

    protected override KickerState NewState(Action enter, Action? triggered = null) => new SpringState(enter, triggered);

    protected override void Rest() => JointDistance = idlePosition.LocalPosition.Y;

    protected override Tween Push() => Drive(pushPosition, pushInTime, pushInForce);

    protected override Tween DrawBack() => Drive(idlePosition, pushOutTime, pushOutForce);

    Tween Drive(Node end, float time, float force)
    {
        // Set once as the stroke begins, and kept until the next one, so the force of the way back
        // also holds the pad at rest.
        SetPushForce(force);
        return Tweens.Number(JointDistance, end.LocalPosition.Y, time, distance => JointDistance = distance);
    }

    sealed class SpringState(Action enter, Action? triggered) : KickerState(enter, triggered);
}

public sealed class SpringPlayerChecker : KickerPlayerChecker<Spring>;

public sealed class SpringVisual : KickerVisual;
