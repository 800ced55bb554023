namespace Fenwobble.Play;

/// <summary>The head as a practised player imagines it: a ball that rolls, hops along its arrow and can be steered.</summary>
record struct ImaginedHead(Vector2 Position, Vector2 Velocity, float Tilt, float RollSpeed)
{
    public const float StepLength = 1 / 40f;

    const float Radius = CharacterRig.Radius;
    const float Touching = 0.06f;
    const float Grip = 6;
    const float SteepestRoll = 0.8f;
    const float SteerAcceleration = 40;
    const float FastestOn = 6.5f;
    const float FastestBack = 4.5f;
    const float SpinGrip = 12;

    /// <summary>How far the halves of an open head lie from its middle.</summary>
    const float HalfGape = 1.1f;

    /// <summary>Seconds from a hop until the lower half has left the ground.</summary>
    const float TakeOffTime = 0.2f;

    /// <summary>Seconds from a hop until the mouth is shut again.</summary>
    const float HopTime = 0.25f;

    const float ClosingTime = 0.08f;

    /// <summary>Things are expected to keep moving as they do for this many seconds, and no longer.</summary>
    const float Foresight = 1.2f;

    // Take-off speeds by the arrow's degrees clockwise from upright.
    static readonly Curve HopUp =
        new((-90, 0), (-60, 9), (-45, 13), (-20, 14.5f), (0, 14.1f), (30, 12.6f), (45, 11.3f), (60, 9.4f), (90, 1));

    static readonly Curve HopOn = new((-60, -4), (-45, -3.5f), (-15, 0.1f), (0, 1.4f), (30, 4.6f), (45, 6), (60, 6.6f), (90, 2));

    float openUntil;
    float airborneFrom;
    float clearance = float.MaxValue;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>It has met something with its mouth open, and there is no telling where that throws it.</summary>
    public bool IsKicked { get; private set; }

    /// <summary>Seconds since the look on which this is based.</summary>
    public float Time { get; private set; }

    public readonly bool IsInTheClear => clearance > 1;
    public bool IsGrounded { get; private set; }
    public bool IsHurt { get; private set; }

    /// <summary>The arrow flips over when the head is upside down, so it is always within a quarter turn of upright.</summary>
    public readonly float Arrow => Maths.Repeat(Tilt + 90, 180) - 90;

    public void Hop(float strength)
    {
        Velocity = new Vector2(HopOn.Evaluate(Arrow) + (Velocity.X - RollSpeed) / 2, HopUp.Evaluate(Arrow) * strength);
        (Spin, IsGrounded) = (25 - 3.6f * Arrow, false);
        (airborneFrom, openUntil) = (Time + TakeOffTime, Time + HopTime);
    }

    public void Step(List<Edge> edges, int steer = 0)
    {
        var share = steer * Velocity.X / (steer > 0 ? FastestOn : FastestBack);
        var push = clearance > Touching ? steer * SteerAcceleration * Math.Clamp(1.6f * (1 - share), 0, 1) : 0;
        Velocity += (Physics2D.Gravity + new Vector2(push, 0)) * StepLength;
        Position += Velocity * StepLength;
        Time += StepLength;
        (IsGrounded, clearance) = (false, float.MaxValue);
        if (steer != 0) openUntil = Math.Max(openUntil, Time + ClosingTime);
        var gape = Time < openUntil ? Maths.Direction(90 - Arrow) * HalfGape : Vector2.Zero;
        foreach (var edge in edges) Meet(edge.After(Math.Min(Time, Foresight)), gape);
        if (IsGrounded) Spin += (RollSpeed / Radius * Maths.RadiansToDegrees - Spin) * SpinGrip * StepLength;
        Tilt += Spin * StepLength;
    }

    void Meet(in Edge edge, Vector2 gape)
    {
        var away = edge.OffsetOf(Position, out var along);
        var distance = away.Length() - edge.Radius - Radius;
        var isBitten = gape != Vector2.Zero && distance < HalfGape
            && (edge.Touches(Position + gape, Radius) || (Time > airborneFrom && edge.Touches(Position - gape, Radius)));
        if (edge.IsDeadly)
        {
            IsHurt |= isBitten || distance < 2 * Touching;
            return;
        }
        IsKicked |= isBitten;
        clearance = Math.Min(clearance, distance);
        if (distance > 0) return;

        var (normal, carried) = (away.Normalized, Vector2.Lerp(edge.FromVelocity, edge.ToVelocity, along));
        Position -= normal * distance;
        Velocity -= normal * Math.Min(Vector2.Dot(Velocity - carried, normal), 0);
        if (normal.Y < SteepestRoll || IsGrounded) return;

        var forward = new Vector2(normal.Y, -normal.X);
        Velocity += forward * (RollSpeed - Vector2.Dot(Velocity - carried, forward)) * Grip * StepLength;
        IsGrounded = true;
    }
}
