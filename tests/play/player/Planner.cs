namespace Fenwobble.Play;

/// <summary>A drag in the air: which way, after how many seconds of flight, and for how long.</summary>
readonly record struct Steering(int Direction, float After, float Duration)
{
    public int At(float time) => time >= After && time < After + Duration ? Direction : 0;
}

/// <summary>Thinks hops and drags through, and picks those that get furthest even if they go a little wrong.</summary>
sealed class Planner(Sight sight)
{
    const float Fatal = -100;
    const float Kick = 6;
    const float LongestFlight = 3;
    const float FatalFall = 14;
    const float RollForesight = 2;

    /// <summary>The seconds of safe rolling that it takes to be sure of another hop.</summary>
    const float Breather = 1.2f;

    /// <summary>Steps of ground that must be left after the moment of a hop, since nobody's timing is exact.</summary>
    const int Margin = 4;

    static readonly Steering[] Steerings =
    [
        default,
        .. from after in new[] { 0, 0.2f, 0.4f }
           from duration in new[] { 0.05f, 0.1f, 0.2f, 0.4f }
           from direction in new[] { 1, -1 }
           select new Steering(direction, after, duration),
    ];

    static readonly (float Drift, float Strength, float Tilt)[] Slips = [(-0.4f, 0.94f, -8), (0.3f, 1.03f, 0), (0, 0.94f, 12)];

    /// <summary>Where to get to, when that is not simply as far as possible.</summary>
    public float? Goal { get; set; }

    /// <summary>Whether to hop also where rolling would do, because hopping is faster.</summary>
    public bool IsInAHurry { get; set; }

    /// <summary>The seconds to wait before hopping, or nothing if rolling on is as good.</summary>
    public float? ChooseHop(ImaginedHead head)
    {
        var path = Roll(head, RollForesight);
        var isDoomed = Falls(path[^1]);
        var isBlocked = path[^1].Position.X - head.Position.X < 0.8f * head.RollSpeed * RollForesight;
        if (!isDoomed && !isBlocked && Goal is null && !IsInAHurry) return null;

        var (best, wait) = (isDoomed ? Fatal - 10 : Worth(path[^1].Position) + 0.3f, (float?)null);
        for (var i = 0; i + Margin < path.Count; i += 2)
        {
            if (!path[i].IsGrounded || !path[i + Margin].IsGrounded || path[i + Margin].IsHurt) continue;
            if (path[i].Arrow is < -40 or > 58) continue;

            // A bird in the hand: waiting has to pay more than the ground that it covers.
            var seconds = i * ImaginedHead.StepLength;
            var worth = Steerings.Max(steering => Judge(path[i], steering, hops: true)) - (isDoomed ? 0.5f : 1) * seconds;
            if (worth > best) (best, wait) = (worth, seconds);
        }
        return wait;
    }

    public Steering ChooseSteering(ImaginedHead head) => Steerings.MaxBy(steering => Judge(head, steering, hops: false));

    List<ImaginedHead> Roll(ImaginedHead head, float seconds)
    {
        var path = new List<ImaginedHead> { head };
        for (var end = head.Time + seconds; head.Time < end && !head.IsHurt; path.Add(head)) head.Step(sight.Edges);
        return path;
    }

    bool Falls(ImaginedHead head) => !Land(ref head, default);

    bool Land(ref ImaginedHead head, Steering steering)
    {
        var (start, floor) = (head.Time, head.Position.Y - FatalFall);
        while (!head.IsGrounded && !head.IsHurt && head.Position.Y > floor && head.Time < start + LongestFlight)
            head.Step(sight.Edges, steering.At(head.Time - start));
        return !head.IsHurt && head.Position.Y > floor;
    }

    float Judge(ImaginedHead start, Steering steering, bool hops)
    {
        var (worst, sum) = (float.MaxValue, 0f);
        foreach (var (drift, strength, tilt) in Slips)
        {
            var head = start;
            head.Tilt += tilt;
            if (hops) head.Hop(strength);
            else head.Position += Vector2.UnitY * (head.IsInTheClear ? 3 * (strength - 1) : 0);
            head.Velocity += Vector2.UnitX * drift;
            var worth = Land(ref head, steering)
                ? Worth(head.Position) - Haste(head) - (head.IsKicked ? Kick : 0)
                : Fatal + 0.1f * (head.Position.X - start.Position.X);
            (worst, sum) = (Math.Min(worst, worth), sum + worth);
        }
        return 0.8f * worst + 0.2f * sum / Slips.Length - steering.Duration - 2 * steering.After;
    }

    // Height counts, since it is easier lost than won. A landing off the screen is a gamble.
    float Worth(Vector2 landing) => Goal is { } goal
        ? -Math.Abs(landing.X - goal)
        : landing.X - sight.Horizon + 0.5f * (landing.Y - sight.HeadHeight) - 2 * Math.Max(landing.X + 2 - sight.Horizon, 0);

    /// <summary>The price of landing too near a deadly edge to line up the next hop.</summary>
    float Haste(ImaginedHead head)
    {
        var (landed, lastOnGround) = (head.Time, head.Time);
        while (head.Time < landed + Breather && !head.IsHurt)
        {
            head.Step(sight.Edges);
            if (head.IsGrounded) lastOnGround = head.Time;
        }
        var shortfall = 1 - (lastOnGround - landed) / Breather;
        return Falls(head) ? 16 * shortfall * shortfall : 0;
    }
}
