namespace Marrowkit.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and whatever hits it.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and by the game; nothing stops it.</summary>
    Kinematic,
    Static,
}

/// <summary>A rigid body made of the colliders on and below its node. Angles are degrees, counter-clockwise.</summary>
public sealed class Body2D : Component, IPoseWatcher
{
    bool isQueued;
    bool isTakingSolvedPose;

    public Body2D()
    {
        Mount = new(this);
        Mount.ApplyKind();
    }

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            Mount.ApplyKind();
        }
    }

    public bool IsKinematic { get => Kind == BodyKind.Kinematic; set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic; }
    public float Mass { get; set => Weigh(ref field, value); } = 1;

    /// <summary>In its own frame. Left out, this and the inertia come from the colliders as they are on joining.</summary>
    public Vector2? CentreOfMass { get; set => Weigh(ref field, value); }

    public float? Inertia { get; set => Weigh(ref field, value); }
    public float GravityScale { get; set; } = 1;
    public float AngularDamping { get => Mount.Solved.AngularDamping; set => Mount.Solved.AngularDamping = value; }
    public Freeze2D Freeze { get; init; }

    /// <summary>No body passes through static or kinematic ones however fast it is; this extends that to dynamic ones.</summary>
    public bool IsContinuous { get => Mount.Solved.IsBullet; set => Mount.Solved.IsBullet = value; }

    public Vector2 Position { get => Node.Position.XY; set => Node.Position = value.AtDepth(Node.Position.Z); }

    /// <summary>In -180..180.</summary>
    public float Rotation
    {
        get => Pose2D.AngleOf(Node.Rotation) * Maths.RadiansToDegrees;
        set => Node.Rotation = Rotations.FromEuler(z: value);
    }

    public Vector2 Velocity
    {
        get => Mount.Solved.LinearVelocity.ToVector();
        set => Mount.Solved.LinearVelocity = value.ToAether();
    }

    public float AngularVelocity
    {
        get => Mount.Solved.AngularVelocity * Maths.RadiansToDegrees;
        set => Mount.Solved.AngularVelocity = value * Maths.DegreesToRadians;
    }

    internal Mount2D Mount { get; }

    /// <summary>Pushes at the centre of mass for the length of the next step.</summary>
    public void AddForce(Vector2 force) => Mount.Solved.ApplyForce(force.ToAether(), Mount.Solved.WorldCenter);

    public void AddTorque(float torque) => Mount.Solved.ApplyTorque(torque);

    /// <summary>Travels there during the next step, pushing and carrying whatever it meets.</summary>
    public void MoveTo(Vector2 position) => Mount.MoveTarget = position;

    /// <summary>Turns there the short way during the next step, pushing and carrying whatever it meets.</summary>
    public void TurnTo(float degrees) => Mount.TurnTarget = degrees * Maths.DegreesToRadians;

    protected override void OnWake()
    {
        Mount.Solved.FixedRotation = Freeze.HasFlag(Freeze2D.Rotation);
        if ((Freeze & Freeze2D.Position) != 0) Node.Add(new FreezeJoint2D(Freeze & Freeze2D.Position));
    }

    protected override void OnEnabled()
    {
        Mount.Open(Node);
        foreach (var collider in Node.FindAllBelow<Collider2D>()) collider.QueueFit();
    }

    protected override void OnDisabled() => Mount.Close();

    void IPoseWatcher.OnPoseChanged()
    {
        if (isTakingSolvedPose || !IsRunning) return;
        Mount.IsMovedInStep = Clock.IsInStep;
        if (isQueued) return;
        isQueued = true;
        Physics2D.QueueFollow(this);
    }

    /// <summary>Deals with a move of the node. A dynamic body is not dragged along by a body above it.</summary>
    internal void Follow(bool isMovedBySolver)
    {
        isQueued = false;
        if (!IsRunning) return;
        if (isMovedBySolver && Kind == BodyKind.Dynamic) TakeSolvedPose();
        else Mount.FollowNode();
    }

    internal void TakeSolvedPose()
    {
        isTakingSolvedPose = true;
        Mount.WriteNode();
        isTakingSolvedPose = false;
    }

    void Weigh<T>(ref T measure, T value)
    {
        measure = value;
        Mount.ApplyMass();
    }
}
