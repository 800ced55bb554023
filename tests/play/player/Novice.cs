namespace Fenwobble.Play;

/// <summary>
/// Someone who has just installed the game and read its tutorial, and knows nothing else. It looks only at the screen: the
/// hop arrow as drawn, the hints, and where the head is. It presses when the arrow points forward and up, holds a while and
/// drags forward, all a reaction time late. One who learns, once it has watched the arrow go round a few times, presses ahead
/// of it, as people do, though never quite on time; one who does not goes on reacting to it.
/// </summary>
public sealed class Novice
{
    /// <summary>Degrees from upright, forward positive: what a person calls forward and up.</summary>
    const float ForwardAndUpFrom = 15;

    const float ForwardAndUpTo = 60;
    const int TurnsToLearn = 3;

    /// <summary>Degrees a second: slower than this, the arrow is seen to stand still.</summary>
    const float StillArrow = 40;

    /// <summary>How long it watches a still arrow, or a head that gets nowhere, before it presses anyway.</summary>
    const float Patience = 1;

    const float DragAfterHint = 0.4f;

    /// <summary>A moment this far gone is let go, and the next turn of the arrow awaited.</summary>
    const float Missed = 0.05f;

    readonly TestWorld game;
    readonly RandomSource chance;
    readonly Finger finger;
    readonly float timingSpread;
    readonly bool learns;
    readonly StayWatch stay = new();

    /// <summary>Degrees from upright: where this person means the arrow to point at a hop.</summary>
    readonly float aim;
    readonly SlideTutorialScreen hint = PlayedGame.Find<SlideTutorialScreen>();
    readonly ArrowWatch arrow = new(Hero.Node.FindBelow<CharacterJumpDirectionArrow>(includeInactive: true)!);
    float? pressAt;
    float misjudgement;
    float releaseAt;
    float lastMoveAt;
    Vector2 lastSeenAt;

    /// <param name="person">Who plays: the same person is as quick and as steady at every try.</param>
    /// <param name="attempt">Which try this is: every try goes its own way.</param>
    /// <param name="turnsSeen">How often this person has already watched the arrow come round.</param>
    /// <param name="learns">Whether it comes to press ahead of the arrow.</param>
    public Novice(TestWorld game, int person, int attempt = 1, int turnsSeen = 0, bool learns = true)
    {
        (ReactionTime, timingSpread, aim) = Persons.NatureOf(person);
        (this.game, chance, arrow.Turns, this.learns) = (game, new(Persons.SeedOf(person, attempt)), turnsSeen, learns);
        finger = new((int)MathF.Round(ReactionTime / game.FrameTime));
    }

    public float ReactionTime { get; }

    /// <summary>The longest that the head has stayed in one place, in seconds of play.</summary>
    public Stay LongestStay => stay.Longest;

    /// <inheritdoc cref="ArrowWatch.Turns"/>
    public int TurnsSeen => arrow.Turns;

    static Character Hero => PlayerManager.GetPlayer();

    bool IsHolding => Clock.UnscaledTime < releaseAt;

    /// <summary>Presses once, which starts a level that is waiting, and plays on. False if the time ran out first.</summary>
    public bool PlayUntil(Func<bool> isOver, float limit = 90)
    {
        (pressAt, releaseAt, lastMoveAt) = (Clock.UnscaledTime, 0, Clock.UnscaledTime);
        for (var played = 0f; played < limit && !isOver(); played += game.FrameTime)
        {
            finger.Move(Decide(), game.FrameTime);
            game.Frames();

            // Before the start the course lies parked behind the run-up; a race has started before the novice plays.
            if (PlayedGame.MainMode.IsGameStarted()) stay.Watch(TestPlayer.Whereabouts.X, played);
        }
        finger.Lift();
        return isOver();
    }

    Intent Decide()
    {
        // It does what the hint shows, and goes on dragging a while after the hint has gone.
        if (hint.IsShown()) releaseAt = Clock.UnscaledTime + DragAfterHint;
        arrow.Watch();
        WatchTheHead();

        if (Clock.UnscaledTime >= pressAt)
        {
            (pressAt, releaseAt) = (null, Clock.UnscaledTime + chance.Range(Persons.Hold.Least, Persons.Hold.Most));
            (lastMoveAt, misjudgement) = (Clock.UnscaledTime, chance.Range(-timingSpread, timingSpread));
        }
        if (IsHolding) return new(true, Steer: 1);

        // Until the finger moves, the plan follows what the eye sees.
        pressAt = ChoosePress();
        return default;
    }

    float? ChoosePress()
    {
        var isStuck = Clock.UnscaledTime > lastMoveAt + Patience;
        if (!arrow.IsShown) return isStuck ? Clock.UnscaledTime : null;
        if (arrow.Rate < StillArrow) return isStuck || arrow.IsStillFor(Patience) ? Clock.UnscaledTime : null;
        if (!learns || arrow.Turns < TurnsToLearn) return arrow.Angle is > ForwardAndUpFrom and < ForwardAndUpTo ? Clock.UnscaledTime : null;

        // Ahead of the arrow: the finger comes down a reaction time after the mind decides, and never quite on time.
        var untilAim = Maths.Repeat(aim - arrow.Angle, 180) / arrow.Rate;
        var untilDecision = untilAim - ReactionTime + misjudgement;
        if (untilDecision < -Missed) untilDecision += 180 / arrow.Rate;
        return Clock.UnscaledTime + Math.Max(untilDecision, 0);
    }

    // The camera follows the head, so what it sees is the world going by.
    void WatchTheHead()
    {
        var seen = Hero.GetAveragePosition().XY;
        if (Vector2.Distance(seen, lastSeenAt) < 0.3f) return;
        (lastSeenAt, lastMoveAt) = (seen, Clock.UnscaledTime);
    }

    /// <summary>The hop arrow as it is drawn, and how it has been seen to turn.</summary>
    sealed class ArrowWatch(CharacterJumpDirectionArrow drawn)
    {
        float lastAngle;
        float lastSeen = float.NegativeInfinity;
        float stillSince;

        public bool IsShown { get; private set; }

        /// <summary>Degrees from upright, forward positive, from -90 to 90.</summary>
        public float Angle { get; private set; }

        /// <summary>Degrees a second, forward positive, as a person's eye smooths it.</summary>
        public float Rate { get; private set; }

        /// <summary>How often it has been seen to come round from forward to back.</summary>
        public int Turns { get; set; }

        public bool IsStillFor(float seconds) => Clock.UnscaledTime > stillSince + seconds;

        public void Watch()
        {
            var shown = new[] { drawn.headUpArrow, drawn.headDownArrow }.FirstOrDefault(model => model.IsActiveInTree);
            IsShown = shown is not null;

            // Hidden, it is remembered turning as it last did.
            if (shown is null)
            {
                (stillSince, lastSeen) = (Clock.UnscaledTime, float.NegativeInfinity);
                return;
            }

            var pointing = shown.Up;
            Angle = MathF.Atan2(pointing.X, pointing.Y) * Maths.RadiansToDegrees;
            var elapsed = Clock.UnscaledTime - lastSeen;
            if (elapsed is > 0 and < 0.1f)
            {
                var turned = Maths.Repeat(Angle - lastAngle + 90, 180) - 90;
                if (Angle < lastAngle - 90) Turns++;
                Rate += (turned / elapsed - Rate) * Math.Min(elapsed / 0.1f, 1);
            }
            if (Math.Abs(Rate) >= StillArrow) stillSince = Clock.UnscaledTime;
            (lastAngle, lastSeen) = (Angle, Clock.UnscaledTime);
        }
    }
}
