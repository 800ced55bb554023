namespace Fenwobble.Play;

/// <summary>
/// What every volleyball player here does: it acts only through the pointer and a reaction time late, serves when the ball
/// waits, and hops to meet a ball that is coming down on its head, leaning into the hit. How it sees the ball is its own.
/// Places are reckoned from the foot of the net, the player's half on the left, and a head is one across.
/// </summary>
public abstract class CourtPlayer
{
    const float FullPress = 0.3f;

    /// <summary>From the press until the head is up at the height where it should meet the ball.</summary>
    const float HopTime = 0.16f;

    /// <summary>Lower than this above the ground, a ball coming down can be met.</summary>
    const float MeetingHeight = 3.2f;

    /// <summary>Either way of the head.</summary>
    const float Reach = 1;

    readonly TestWorld game;
    readonly Finger finger;
    readonly float timingError;
    float pressedAt = float.MinValue;
    float misjudgement;
    int lean;

    protected CourtPlayer(TestWorld game, int seed, float reactionTime, float timingError)
    {
        (this.game, Chance, ReactionTime, this.timingError) = (game, new(seed), reactionTime, timingError);
        finger = new((int)MathF.Round(reactionTime / game.FrameTime));
    }

    /// <summary>Only serves, and lets the head roll after the ball by itself.</summary>
    public bool IsIdle { get; set; }

    public float ReactionTime { get; }

    public static VoleyballLevel Court => VoleyballGenerationManager.GetInstance().SpawnedLevel;

    protected RandomSource Chance { get; }

    protected static Character Hero => VoleyballPlayerManager.GetPlayer();

    protected abstract bool IsServeDue { get; }

    protected abstract bool IsOnTheGround { get; }

    /// <summary>The ball as it was last seen: where, how fast, how its flight bends; and where the head is.</summary>
    protected abstract (Vector2 Place, Vector2 Velocity, Vector2 Bend, float Head) Ball { get; }

    /// <summary>False if the time ran out first.</summary>
    public bool PlayUntil(Func<bool> isOver, float limit = 600)
    {
        for (var played = 0f; played < limit && !isOver(); played += game.FrameTime)
        {
            Look();
            finger.Move(Decide(), game.FrameTime);
            game.Frames();
            AfterFrame();
        }
        finger.Lift();
        return isOver();
    }

    protected abstract void Look();

    protected virtual void AfterFrame()
    {
    }

    protected virtual void OnServe()
    {
    }

    Intent Decide()
    {
        var sincePress = Clock.Time - pressedAt;
        if (sincePress < FullPress) return new(IsDown: true, Steer: sincePress > HopTime / 2 ? lean : 0);
        if (sincePress < 2 * FullPress) return default;

        if (IsServeDue)
        {
            Press(0);
            OnServe();
        }
        else if (!IsIdle && IsOnTheGround && IsBallComingDownWithinReach()) Press(1);
        return default;
    }

    void Press(int towards) => (pressedAt, lean, misjudgement) = (Clock.Time, towards, Chance.Range(-timingError, timingError));

    bool IsBallComingDownWithinReach()
    {
        var (seen, ahead) = (Ball, ReactionTime + HopTime + misjudgement);
        var place = seen.Place + (seen.Velocity + seen.Bend * ahead / 2) * ahead;
        var velocity = seen.Velocity + seen.Bend * ahead;
        return place.X < 0 && place.Y < MeetingHeight && velocity.Y < 0 && Math.Abs(seen.Place.X - seen.Head) < Reach;
    }
}
