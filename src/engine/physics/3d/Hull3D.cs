/*
 * Carries a node's pose, motion settings and shapes into a solver body and brings the solved
 * motion back. Changes only queue the hull through Touch; Space3D later calls Push, which
 * configures the twin, rebalances it, and then places or drives it. After the solver, Pull writes
 * a dynamic twin's motion to the node, and Halt ends a driven twin's step. The position and
 * rotation fields hold the pose last exchanged, so that Push can tell the game's moves from the
 * solver's.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Marrowkit.Engine;

/// <summary>
/// The solver's twin of a body, or of a collider that has none. The game's changes reach it only just before a step.
/// </summary>
sealed partial class Hull3D
{
    public const float DefaultFriction = 0.6f;

    readonly Space3D space;
    readonly Node node;
    readonly RigidBody twin;
    Vector3 position;
    Quaternion rotation;
    bool isPlaced;
    bool wasAwake;

    public Hull3D(Space3D space, Node node, Body3D? body)
    {
        (this.space, this.node, Body) = (space, node, body);
        twin = space.Enrol(this);
        twin.MotionType = MotionType.Static;
        twin.Friction = DefaultFriction;
        twin.BeginCollide += ReportContact;
        Touch();
    }

    public Body3D? Body { get; }
    public bool IsDiscarded { get; private set; }
    public bool IsDynamic => twin.MotionType == MotionType.Dynamic;
    public bool IsAwake => IsDynamic && twin.IsActive;

    public void Touch() => space.Touch(this);

    public void Discard()
    {
        // A collider that kept its old shape would only have it adjusted by the next hull's Fit,
        // and it would never join that hull's list.
        foreach (var shape in shapes) shape.Collider.Shape = null;
        shapes.Clear();
        IsDiscarded = true;
        space.Expel(this, twin);
    }

    /// <summary>
    /// Brings the twin up to date for a step of that length. Answers whether it is to be driven along with its node.
    /// </summary>
    public bool Push(float stepLength)
    {
        // The motion type comes first, because Rebalance weighs only a dynamic twin.
        Configure();
        var hasNewCentre = Rebalance();
        var (from, facing) = (position, rotation);
        (position, rotation) = (node.Position, node.Rotation);
        var hasMoved = position != from || rotation != facing;

        // A first placement or a jump of 3 or more is no nudge: the twin is set down there without
        // sweeping what lies between.
        var isNudged = hasMoved && isPlaced && Vector3.Distance(from, position) < Space3D.TeleportDistance;
        var isDriven = isNudged && twin.MotionType == MotionType.Kinematic;

        // The solver undoes only a part of an overlap in each step, so a body that is walked by its node would sink into walls.
        if (isNudged && IsDynamic && shapes is [var first, ..]) position += space.WayOutOfScenery(first.Collider);
        if (isDriven) Drive(from, facing, stepLength);
        else if (hasMoved || hasNewCentre || !isPlaced) Place(position, rotation);
        isPlaced = true;
        return isDriven;
    }

    /// <summary>Ends a driven step exactly where the node is.</summary>
    public void Halt()
    {
        // Left with its speed, the twin would drift on in later steps, since a node that stands
        // still queues no new Push.
        twin.Velocity = twin.AngularVelocity = JVector.Zero;
        twin.Data.Position = position + rotation.Rotate(centreOfMass);
        twin.Data.Orientation = rotation;
    }

    /// <summary>Moves the node to where the solver has put the twin.</summary>
    public void Pull()
    {
        // A twin that has just fallen asleep is pulled once more, so that the body gets its final
        // pose and speed.
        if (!twin.IsActive && !wasAwake) return;
        wasAwake = twin.IsActive;
        Body!.SetSolvedMotion(twin.Velocity, (Vector3)twin.AngularVelocity * Maths.RadiansToDegrees);
        if (Body.Frozen == FrozenAxes.All) return;

        Quaternion solved = twin.Orientation;
        node.SetPose((Vector3)twin.Position - solved.Rotate(centreOfMass), solved);
        (position, rotation) = (node.Position, node.Rotation);
    }

    void Configure()
    {
        // Without a body, only an empty hull or one whose single shape is scenery stays static.
        // Once that collider has moved, the twin is kinematic.
        var motion = Body is { IsKinematic: false } ? MotionType.Dynamic
            : Body is null && shapes is [] or [{ Collider.IsScenery: true }] ? MotionType.Static
            : MotionType.Kinematic;
        if (twin.MotionType != motion)
        {
            twin.MotionType = motion;
            twin.Data.Velocity = twin.Data.AngularVelocity = JVector.Zero;
        }
        if (Body is null) return;

        (twin.Friction, twin.Restitution) = (Body.Friction, Body.Bounciness);
        if (!IsDynamic) return;

        var allowed = (MotionAxes)(~Body.Frozen & FrozenAxes.All);
        if (twin.AllowedMotion != allowed) twin.AllowedMotion = allowed;
        // A sleeping twin must be woken, or it would hang in the air when its gravity is switched
        // on.
        if (Body.UsesGravity && !twin.AffectedByGravity) twin.SetActivationState(true);
        twin.AffectedByGravity = Body.UsesGravity;
        twin.EnableCcd = Body.CollisionDetection == CollisionDetection3D.Continuous;
        var spin = Body.AngularVelocity * Maths.DegreesToRadians;
        if (Body.Velocity != (Vector3)twin.Velocity) twin.Velocity = Body.Velocity;
        // The tolerance absorbs the rounding of the trip to degrees in Pull and back to radians
        // here.
        if (!Vector3.LessThanAll(Vector3.Abs(spin - (Vector3)twin.AngularVelocity), new(1e-5f))) twin.AngularVelocity = spin;
    }

    /// <summary>
    /// The twin's position is its centre of mass: an unturned node at (5, 0, 0) with that centre 1
    /// above it puts the twin at (5, 1, 0).
    /// </summary>
    void Place(Vector3 at, Quaternion facing) => (twin.Position, twin.Orientation) = (at + facing.Rotate(centreOfMass), facing);

    void Drive(Vector3 from, Quaternion facing, float stepLength)
    {
        var start = from + facing.Rotate(centreOfMass);
        var turn = rotation * Quaternion.Conjugate(facing);
        twin.Data.Position = start;
        twin.Velocity = (position + rotation.Rotate(centreOfMass) - start) / stepLength;
        // Twice the vector part is nearly the angle of a small turn: 0.1 radians in 0.02 seconds
        // gives 0.04998 * 100, about 5 radians per second. The sign of W picks the shorter way
        // round, and Halt removes the remaining error.
        twin.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / stepLength, turn.W);
    }

    /// <summary>
    /// Runs within the solver's step, so it only queues the contact; SendHooks delivers it later.
    /// </summary>
    void ReportContact(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var isFirst = arbiter.Body1 == twin;
        var other = (Hull3D)(isFirst ? arbiter.Body2 : arbiter.Body1).Tag!;
        if (ColliderIn(data.Key) is not { } own || other.ColliderIn(data.Key) is not { } touched) return;

        Vector3 point = arbiter.Body1.Position + data.Contact0.RelativePosition1;
        Vector3 normal = data.Contact0.Normal;
        space.Report(own, new(touched, point, isFirst ? -normal : normal));
    }
}
