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
    const float TimingError = 0.05f;

    readonly TestWorld game;
    readonly RandomSource chance;
    readonly Finger finger;
    readonly float reactionTime;
    readonly Body2D ball = VoleyballPlayerManager.GetInstance().ball;
    float pressedAt = float.MinValue;
    float misjudgement;
    int lean;
    int sideOfBall;
    int pointsAtServe;

    public VolleyballPlayer(TestWorld game, int seed)
    {
        (this.game, chance, reactionTime) = (game, new(seed), TestPlayer.ReactionTimeOf(seed));
        finger = new((int)MathF.Round(reactionTime / game.FrameTime));
    }

    /// <summary>Only serves, and lets the head roll after the ball by itself.</summary>
    public bool IsIdle { get; init; }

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

    void Press(int towards) => (pressedAt, lean, misjudgement) = (Clock.Time, towards, chance.Range(-TimingError, TimingError));

    bool IsBallComingDownWithinReach()
    {
        var (ahead, gravity) = (reactionTime + HopTime + misjudgement, Physics2D.Gravity * ball.GravityScale);
        var (place, velocity) = (ball.Position + (ball.Velocity + gravity * ahead / 2) * ahead, ball.Velocity + gravity * ahead);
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
