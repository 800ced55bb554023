namespace Fenwobble.Content;

/// <summary>How the ball flies and how well the two sides play. The courts are tuned against these numbers.</summary>
public static class VolleyballTuning
{
    public const float BallRadius = 0.6f;

    public static readonly Vector3 ServePoint = new(0, 5.5f, 0);
    public static readonly Vector3 PlayerSpawnPoint = new(-2.6f, CharacterRig.Radius, 0);
    public static readonly Vector3 BotSpawnPoint = new(2.6f, CharacterRig.Radius, 0);

    /// <summary>Slow enough that a head left to follow the ball by itself does not bump it back over the net.</summary>
    public static VolleyballCharacterConfig Player() => new() { rollSpeed = 3, rollSpeedLerp = 14, checkBallSideOffset = 0.5f };

    /// <summary>The bot warms up for a rally, then plays in earnest: quick enough to reach a ball bumped to the back of its half.</summary>
    public static List<VolleyballCharacterConfig> BotSteps() =>
        [Bot(speed: 8, agility: 25), Bot(speed: 9.5f, agility: 30), Bot(speed: 9.5f, agility: 30), Bot(speed: 9.5f, agility: 30)];

    /// <summary>Light and floating, so that there is time to get under it.</summary>
    public static Node Ball() => new Node("Ball", ServePoint)
    {
        new Body2D { Kind = BodyKind.Kinematic, Mass = 0.15f, GravityScale = 0.4f, AngularDamping = 0.6f, IsContinuous = true }
            .As(out var body),
        new CircleCollider2D { Radius = BallRadius, Surface = new() { Friction = 0.05f, Bounciness = 0.6f } },
        new VoleyballBall { randomSpeedUp = new(3, 4.5f), randomSpeedLeftRight = new(1.3f, 1.8f) },
        new BallBounce
        {
            body = body,
            groundLayers = PhysicsLayers.Ground,
            leastRebound = new(5.5f, 1.2f),
            headerDrive = 2.5f,
            topSpeed = 10,
        },
    }.OnLayer(PhysicsLayers.Court);

    // The hop's window reaches down to a ball that lies on the bot's head, which it would otherwise carry about.
    static VolleyballCharacterConfig Bot(float speed, float agility) => new()
    {
        rollSpeed = speed,
        rollSpeedLerp = agility,
        checkBallSideOffset = 0.5f,
        jumpAtBallPositionYRangeAtAutoPlay = new(1.5f, 4.2f),
    };
}
