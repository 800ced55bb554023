namespace Fenwobble.Play;

/// <summary>
/// Plays a match as a person would: it watches the ball, acts only through the pointer and a reaction time late. It hops to
/// meet a ball that is coming down on its head, leans into the hit, and serves when asked.
/// </summary>
public sealed class VolleyballPlayer
{
    const float FullPress = 0.3f;

    /// <summary>From the press until the head is up at the height where it should meet the ball.</summary>
    const float HopTime = 0.16f;

    const float MeetingHeight = 3.2f;
    const float Reach = 1;

    /// <summary>How long the eye takes to see which way the ball goes, and how fast.</summary>
    const float GlanceTime = 0.1f;

    readonly TestWorld game;
    readonly RandomSource chance;
    readonly Finger finger;
    readonly float reactionTime;
    readonly float timingError;
    readonly Body2D ball = VoleyballPlayerManager.GetInstance().ball;
    readonly Queue<(float Time, Vector2 Place)> sightings = new();
    Vector2 seenVelocity;
    float pressedAt = float.MinValue;
    float misjudgement;
    int lean;
    int sideOfBall;
    int pointsAtServe;

    public VolleyballPlayer(TestWorld game, int seed) : this(game, seed, TestPlayer.ReactionTimeOf(seed), timingError: 0.05f)
    {
    }

    VolleyballPlayer(TestWorld game, int seed, float reactionTime, float timingError)
    {
        (this.game, chance, this.reactionTime, this.timingError) = (game, new(seed), reactionTime, timingError);
        finger = new((int)MathF.Round(reactionTime / game.FrameTime));
    }

    /// <summary>Someone new to the game, as slow and as unsteady as a <see cref="Play.Novice"/>.</summary>
    public static VolleyballPlayer Novice(TestWorld game, int person, int attempt = 1)
    {
        var nature = new RandomSource(person);
        var (reactionTime, timingError) = (nature.Range(0.18f, 0.26f), nature.Range(0.06f, 0.09f));
        return new(game, person * 1000 + attempt, reactionTime, timingError);
    }

    /// <summary>Only serves, and lets the head roll after the ball by itself.</summary>
    public bool IsIdle { get; set; }

    public int NetCrossings { get; private set; }

    public static VoleyballLevel Court => VoleyballGenerationManager.GetInstance().SpawnedLevel;

    public static int Points =>
        Court.GetConcededCount(VoleyballCharacterType.player) + Court.GetConcededCount(VoleyballCharacterType.bot);

    static Character Hero => VoleyballPlayerManager.GetPlayer();

    /// <summary>False if the time ran out first.</summary>
    public bool PlayUntil(Func<bool> isOver, float limit = 600)
    {
        for (var played = 0f; played < limit && !isOver(); played += game.FrameTime)
        {
            Watch();
            finger.Move(Decide(), game.FrameTime);
            game.Frames();
            CountCrossings();
        }
        finger.Lift();
        return isOver();
    }

    Intent Decide()
    {
        var sincePress = Clock.Time - pressedAt;
        if (sincePress < FullPress) return new(IsDown: true, Steer: sincePress > HopTime / 2 ? lean : 0);
        if (sincePress < 2 * FullPress) return default;

        if (ball.IsKinematic) Press(0);
        else if (!IsIdle && Hero.IsAnyPartGrounded() && IsBallComingDownWithinReach()) Press(1);
        return default;
    }

    void Press(int towards) => (pressedAt, lean, misjudgement) = (Clock.Time, towards, chance.Range(-timingError, timingError));

    // Where the ball was a glance ago tells which way it flies.
    void Watch()
    {
        sightings.Enqueue((Clock.Time, ball.Position));
        while (sightings.Peek().Time < Clock.Time - GlanceTime) sightings.Dequeue();
        var (then, from) = sightings.Peek();
        seenVelocity = Clock.Time > then ? (ball.Position - from) / (Clock.Time - then) : Vector2.Zero;
    }

    bool IsBallComingDownWithinReach()
    {
        var (ahead, gravity) = (reactionTime + HopTime + misjudgement, Physics2D.Gravity * ball.GravityScale);
        var (place, velocity) = (ball.Position + (seenVelocity + gravity * ahead / 2) * ahead, seenVelocity + gravity * ahead);
        var lead = ball.Position.X - Hero.GetAveragePosition().X;
        return place.X < 0 && place.Y < MeetingHeight && velocity.Y < 0 && Math.Abs(lead) < Reach;
    }

    void CountCrossings()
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
