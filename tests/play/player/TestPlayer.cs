namespace Fenwobble.Play;

/// <summary>
/// Plays any level as a person would: it knows only what is on screen, acts only through the pointer, and does everything a
/// reaction time late. It rolls while that leads on, hops when it does not, and corrects its flight by steering.
/// </summary>
public sealed class TestPlayer
{
    const float FullPress = 0.14f;
    const float GlanceInterval = 0.05f;
    const float PlanInterval = 0.2f;
    const float TimingError = 0.025f;
    const float Patience = 5;
    const float ReadingTime = 0.7f;

    readonly TestWorld game;
    readonly RandomSource chance;
    readonly SlideTutorialScreen hint = PlayedGame.Find<SlideTutorialScreen>();
    readonly Sight sight = new();
    readonly Planner planner;
    readonly Finger finger;
    Steering steering;
    Intent intent;
    float? hopAt;
    float lastGlance;
    float lastPlan;
    float pressedAt;
    float furthest;
    float lastProgress;

    public TestPlayer(TestWorld game, int seed)
    {
        (this.game, chance, planner) = (game, new(seed), new(sight));
        ReactionTime = ReactionTimeOf(seed);
        finger = new((int)MathF.Round(ReactionTime / game.FrameTime));
    }

    public float ReactionTime { get; }

    /// <summary>From 80 to 200 ms, spread evenly over the seeds.</summary>
    public static float ReactionTimeOf(int seed) => 0.08f + 0.12f * Maths.Repeat(seed * 0.618f, 1);

    /// <inheritdoc cref="Planner.IsInAHurry"/>
    public bool IsInAHurry { init => planner.IsInAHurry = value; }

    static Character Hero => PlayerManager.GetPlayer();

    /// <summary>Where the head is, measured from the start of the course as its designer would.</summary>
    public static Vector2 Whereabouts => (Hero.GetAveragePosition() - IGenerationManager.spawnedLevel!.Node.Position).XY;

    /// <summary>Presses once, which starts a level that is waiting, and plays on. False if the time ran out first.</summary>
    public bool PlayUntil(Func<bool> isOver, float limit = 120)
    {
        (pressedAt, lastProgress, furthest) = (Clock.Time, Clock.Time, float.MinValue);
        for (var played = 0f; played < limit && !isOver(); played += game.FrameTime)
        {
            finger.Move(intent = Decide(), game.FrameTime);
            game.Frames();
        }
        finger.Lift();
        return isOver();
    }

    Intent Decide()
    {
        if (hint.IsShown()) return new(hint.timeLog > ReadingTime && !intent.IsDown);
        if (Clock.Time >= lastGlance + GlanceInterval) Think();
        if (Clock.Time >= hopAt) (pressedAt, hopAt, steering) = (Clock.Time, null, default);

        var isHopping = Clock.Time < pressedAt + FullPress;

        // A hop that never left the ground is no flight to steer: it lets go, and the mouth closes.
        if (!isHopping && Hero.IsAnyPartGrounded() && Clock.Time > pressedAt + FullPress + ReactionTime) steering = default;
        var isAboutToSteer = intent.IsDown && steering.Direction != 0 && steering.After <= PlanInterval;
        var steer = steering.At(0);
        return new(isHopping || isAboutToSteer || steer != 0, steer);
    }

    void Think()
    {
        lastGlance = Clock.Time;
        sight.Look(Hero.GetAveragePosition().XY);
        WatchProgress();

        var head = Anticipate();
        if (!head.IsGrounded)
        {
            hopAt = null;
            steering = planner.ChooseSteering(head);
            return;
        }
        steering = default;
        var isCommitted = hopAt < Clock.Time + PlanInterval || (hopAt is not null && Clock.Time < lastPlan + PlanInterval);
        if (isCommitted || intent.IsDown) return;

        lastPlan = Clock.Time;
        hopAt = Clock.Time + planner.ChooseHop(head) + chance.Range(-TimingError, TimingError);
    }

    /// <summary>Where the head will be by the time that a decision made now takes effect.</summary>
    ImaginedHead Anticipate()
    {
        var velocity = Hero.resetBodies.Aggregate(Vector2.Zero, (sum, body) => sum + body.Velocity) / Hero.resetBodies.Length;
        var rollSpeed = Hero.GetMaxSpeed() * Maths.DegreesToRadians * CharacterRig.Radius;
        var position = Hero.GetAveragePosition().XY;
        var head = new ImaginedHead(position, velocity, -Hero.rollBody.Rotation, rollSpeed) { Spin = Hero.GetSpeed() };
        var pending = finger.Pending.ToList();
        var frame = game.FrameTime * Math.Max(Clock.TimeScale, 0.01f);
        var takeOff = pressedAt + ReactionTime - Clock.Time;
        var hasHopped = takeOff < -FullPress || (takeOff < 0 && !Hero.IsAnyPartGrounded());
        while (head.Time < ReactionTime * Clock.TimeScale)
        {
            if (!hasHopped && head.Time >= takeOff)
            {
                head.Hop(strength: 1);
                hasHopped = true;
            }
            head.Step(sight.Edges, pending[Math.Min((int)(head.Time / frame), pending.Count - 1)].Steer);
        }
        return head;
    }

    // Getting nowhere, it backs off to some other spot and comes at the obstacle afresh.
    void WatchProgress()
    {
        var x = Hero.GetPositionX();
        if (x > furthest + 1) (furthest, lastProgress) = (x, Clock.Time);
        if (x < planner.Goal + 1 || Clock.Time > lastProgress + Patience / 2) planner.Goal = null;
        if (Clock.Time <= lastProgress + Patience) return;
        (planner.Goal, lastProgress, furthest) = (x - chance.Range(2f, 7f), Clock.Time, x);
    }
}
