using nkast.Aether.Physics2D.Dynamics;

namespace Marrowkit.Engine;

// A node and its body move each other. A write to the node is a jump, which disturbs nothing, unless it is one of a run of
// small moves of something solid and not dynamic: then the body glides after the node at a real speed, and carries its riders.
sealed partial class Mount2D
{
    const float LongestGlide = 1.5f;
    const float WidestGlide = MathF.PI / 4;
    const float LongestPause = 1.5f * FrameClock.LongestFrame;
    const float AngleNoise = 1e-5f;

    Pose2D seen;
    float movedAt;
    float glideLeft;
    bool isGliding;
    bool isDriven;
    (Vector2 Linear, float Angular) ownVelocity;
    Vector2 stepStart;

    /// <summary>Whether the latest write to the node came from within a step, rather than from a frame.</summary>
    public bool IsMovedInStep { get; set; }

    public Vector2? MoveTarget { get; set; }
    public float? TurnTarget { get; set; }

    /// <summary>How far the solver moved it in the latest step.</summary>
    public Vector2 Travel { get; private set; }

    bool HasVelocity => Solved.LinearVelocity != default || Solved.AngularVelocity != 0;

    public void FollowNode()
    {
        var pose = Pose2D.Of(Node);
        var distance = Vector2.Distance(pose.Position, seen.Position);
        var turn = MathF.Abs((pose.Angle - seen.Angle).WithinHalfTurn());
        if (distance == 0 && turn < AngleNoise) return;

        var isInRun = Clock.Time - movedAt <= LongestPause && distance < LongestGlide && turn < WidestGlide;
        (seen, movedAt, glideLeft) = (pose, Clock.Time, 0);
        if (isInRun && Kind != BodyKind.Dynamic && Colliders.Exists(static collider => !collider.IsZone)) StartGlide();
        else Jump(pose with { Angle = turn < AngleNoise && !isGliding ? Solved.Rotation : pose.Angle });
    }

    public void BeforeSolve(float step)
    {
        stepStart = Solved.Position.ToVector();
        if (owner is { GravityScale: not 1 } && Solved.Awake)
        {
            Solved.ApplyForce((Physics2D.Gravity * (owner.GravityScale - 1) * Solved.Mass).ToAether(), Solved.WorldCenter);
        }

        isGliding = glideLeft > 0 && Kind != BodyKind.Dynamic;
        isDriven = isGliding || MoveTarget is not null || TurnTarget is not null;
        if (!isDriven) return;

        ownVelocity = (Solved.LinearVelocity.ToVector(), Solved.AngularVelocity);
        if (isGliding) Glide(step);
        if (MoveTarget is { } position) Solved.LinearVelocity = ((position - stepStart) / step).ToAether();
        if (TurnTarget is { } angle) Solved.AngularVelocity = (angle - Solved.Rotation).WithinHalfTurn() / step;
    }

    public void AfterSolve()
    {
        Travel = Solved.Position.ToVector() - stepStart;
        var isLed = isGliding && MoveTarget is null && TurnTarget is null;
        if (isGliding || MoveTarget is not null) Solved.LinearVelocity = ownVelocity.Linear.ToAether();
        if (isGliding || TurnTarget is not null) Solved.AngularVelocity = ownVelocity.Angular;
        (MoveTarget, TurnTarget) = (null, null);

        var hasMoved = Kind == BodyKind.Dynamic ? Solved.Awake : isDriven || HasVelocity;
        if (hasMoved && !isLed) owner?.TakeSolvedPose();
    }

    /// <summary>Moves the node to where the solver has the body. Its depth, and any tilt out of the plane, stay.</summary>
    public void WriteNode()
    {
        var rotation = Node.Rotation;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Solved.Rotation - Pose2D.AngleOf(rotation));
        Node.SetPose(Solved.Position.ToVector().AtDepth(Node.Position.Z), Quaternion.Normalize(turn * rotation));
        seen = Pose2D.Of(Node);
    }

    void Jump(Pose2D pose)
    {
        Travel = Vector2.Zero;
        Place(pose);
    }

    // A frame's move is spread over all the time that the frame's steps cover, which keeps the speed even at any frame rate.
    void StartGlide()
    {
        glideLeft = IsMovedInStep ? float.Epsilon : Clock.StepLength + Clock.TimeAheadOfSteps;
        Solved.BodyType = BodyType.Kinematic;
        Physics2D.Movers.Add(this);
    }

    void Glide(float step)
    {
        var time = Math.Max(glideLeft, step);
        Solved.LinearVelocity = ((seen.Position - stepStart) / time).ToAether();
        Solved.AngularVelocity = (seen.Angle - Solved.Rotation).WithinHalfTurn() / time;
        glideLeft -= step;
    }
}
