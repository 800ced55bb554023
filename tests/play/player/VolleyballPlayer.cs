namespace Fenwobble.Play;

/// <summary>A practised player who knows the ball's body and the pull on it, and judges its flight from a glance.</summary>
public sealed class VolleyballPlayer(TestWorld game, int seed)
    : CourtPlayer(game, seed, TestPlayer.ReactionTimeOf(seed), timingError: 0.05f)
{
    /// <summary>How long the eye takes to see which way the ball goes, and how fast.</summary>
    const float GlanceTime = 0.1f;

    readonly Body2D ball = VoleyballPlayerManager.GetInstance().ball;
    readonly Queue<(float Time, Vector2 Place)> sightings = new();
    Vector2 seenVelocity;
    int sideOfBall;
    int pointsAtServe;

    public int NetCrossings { get; private set; }

    public static int Points =>
        Court.GetConcededCount(VoleyballCharacterType.player) + Court.GetConcededCount(VoleyballCharacterType.bot);

    protected override bool IsServeDue => ball.IsKinematic;

    protected override bool IsOnTheGround => Hero.IsAnyPartGrounded();

    protected override (Vector2, Vector2, Vector2, float) Ball =>
        (ball.Position, seenVelocity, Physics2D.Gravity * ball.GravityScale, Hero.GetAveragePosition().X);

    // Where the ball was a glance ago tells which way it flies.
    protected override void Look()
    {
        sightings.Enqueue((Clock.Time, ball.Position));
        while (sightings.Peek().Time < Clock.Time - GlanceTime) sightings.Dequeue();
        var (then, from) = sightings.Peek();
        seenVelocity = Clock.Time > then ? (ball.Position - from) / (Clock.Time - then) : Vector2.Zero;
    }

    protected override void AfterFrame()
    {
        var side = Math.Sign(ball.Position.X);
        if (ball.IsKinematic) (sideOfBall, pointsAtServe) = (0, Points);
        else if (Points == pointsAtServe && Math.Abs(ball.Position.X) > VolleyballTuning.BallRadius)
        {
            if (side == -sideOfBall) NetCrossings++;
            sideOfBall = side;
        }
    }
}
