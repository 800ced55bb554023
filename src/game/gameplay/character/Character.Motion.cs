/*
 * Turns rolling, steering and collisions into torque, force and velocity on the character's
 * bodies. Rolling drives rollBody alone, and only on the ground with the head shut; sliding pushes
 * all of resetBodies, and only in the air. The states call these methods from their physics steps.
 * TurnHeadUp works differently, as a tween that sets the rotation directly.
 */
namespace Fenwobble;

public partial class Character
{
    TweenSequence? headUp;
    float headUpTime;
    Quaternion headUpStart;

    public event Action? onHitPushable;

    public float debugSlideForce { get; private set; }

    /// <summary>How fast it rolls forward, in degrees a second.</summary>
    public float GetSpeed() => -rollBody.AngularVelocity;

    public float GetMaxSpeed() => settings.maxNormalSpeed * speedMultiplier;
    public bool IsExceedMaxSpeed() => GetSpeed() > GetMaxSpeed();
    /// <summary>
    /// A multiplier above 1 softens the brake while it raises the limit: 1.2 gives 0.8 of the brake
    /// setting and 1.2 of the speed setting.
    /// </summary>
    public float GetBrake() => settings.normalSpeedBrake * (2 - speedMultiplier);

    /// <summary>
    /// The minus sign makes a positive setting turn the body clockwise, which is forward. The curve
    /// is read at the share of the top speed: 300 of 600 reads it at 0.5, and rolling backwards
    /// reads it at 0.
    /// </summary>
    public float GetAcceleration() =>
        -settings.normalSpeedAccelerationCurve.Evaluate(Maths.Clamp01(GetSpeed() / GetMaxSpeed()))
        * settings.normalSpeedAcceleration;

    public float GetAverageSpeed()
    {
        var sum = 0f;
        foreach (var body in resetBodies) sum += body.Velocity.X;
        return sum / resetBodies.Length;
    }

    public void Teleport(float x, float y) => PlaceBodies(new(x, y, 0));

    public void SetVelocity(Vector2 velocity)
    {
        foreach (var body in resetBodies) body.Velocity = velocity;
    }

    public void SetAngularVelocity(float velocity)
    {
        foreach (var body in resetBodies) body.AngularVelocity = velocity;
    }

    public void OnCollisionWithPushable(Base pushable, float force)
    {
        // The direction is normalised, so the distance between the two does not change the push.
        rollBody.AddForce((GetAveragePosition() - pushable.GetPosition()).Normalized.XY * force);
        onHitPushable?.Invoke();
    }

    /// <summary>The flatter the pusher's face lies, the harder it pushes.</summary>
    public void OnCollisionWithFinishPushable(Base pushable, Vector2 normal)
    {
        // Runs from 0 for a normal that points straight up to 1 for a level one; at 45 degrees the
        // force lies halfway between the two settings.
        var steepness = Maths.Angle(normal.AtDepth(), Vector3.UnitY) / 90;
        PushBodies(normal * Maths.Lerp(settings.finishPusherMaxForce, settings.finishPusherMinForce, steepness));
        onHitPushable?.Invoke();
    }

    bool CanRoll() => IsAnyPartGrounded() && !physicsHead.IsMouseOpened();

    void TryApplyRollTorque()
    {
        if (CanRoll()) ApplyTorque(IsExceedMaxSpeed() ? GetBrake() : GetAcceleration());
    }

    /// <summary>
    /// The step length shrinks in slow motion, and the torque given per step shrinks with it.
    /// </summary>
    void ApplyTorque(float torque) => rollBody.AddTorque(torque * Clock.StepLength);

    void TryApplySlideForce(float input, SlideForceSettings left, SlideForceSettings right)
    {
        if (IsAnyPartGrounded()) return;

        var side = input > 0 ? right : left;
        var force = settings.slideForceCurve.Evaluate(GetAverageSpeed() / side.maxSpeed) * side.force * input;
        // The cap has to follow the sign of the input: with a cap of 20, a force of -30 becomes
        // -20. An input of zero takes the left side and gives no force.
        debugSlideForce = input > 0 ? Math.Min(force, side.maxForcePerFrame) : Math.Max(force, -side.maxForcePerFrame);
        PushBodies(new(debugSlideForce, 0));
    }

    void PushBodies(Vector2 force)
    {
        // Each body gets the whole force, not a share of it.
        foreach (var body in resetBodies) body.AddForce(force);
    }

    void PlaceBodies(Vector3 position)
    {
        foreach (var body in resetBodies)
        {
            // Speed from before the move would otherwise carry on at the new place.
            body.ResetVelocity();
            body.Node.SetPose(position, Quaternion.Identity);
        }
    }

    /// <summary>Holds the character still while it turns upright, so that a hop that follows goes straight up.</summary>
    void TurnHeadUp(float duration)
    {
        // The first body's rotation stands for all of them, so they turn as one.
        headUpStart = resetBodies[0].Node.Rotation;
        // Played again from where the head is, as a new turn would start: at every step of a bot's attack.
        if (headUp is { } turn && headUpTime == duration) Replay(turn);
        else (headUp, headUpTime) = (Sequence(Tweens.Number(0, 1, duration, TurnHeadUpBy)), duration);
    }

    void TurnHeadUpBy(float progress)
    {
        foreach (var body in resetBodies)
        {
            body.Node.Rotation = Quaternion.Lerp(headUpStart, Quaternion.Identity, progress);
            // Cleared at each update, so that gravity and hits cannot build up speed during the
            // turn.
            body.ResetVelocity();
        }
    }
}
