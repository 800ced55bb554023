namespace Fenwobble.Play;

/// <summary>
/// Watches for the longest time that a court's ball stayed on one side of the net in a rally without a side conceding: a
/// ball that came to rest where neither ground can take it, on the net or on a head, would hold the match in one place.
/// Its place is where the ball was, across the court from the net.
/// </summary>
sealed class RallyWatch
{
    /// <summary>Units past the net's line before the ball is over on the other side, so that a ball on the net stays where it was.</summary>
    const float Over = 0.5f;

    float since = float.NaN;
    int side;
    int conceded;
    bool isWaiting = true;

    public Stay Longest { get; private set; }

    public void Watch(float time)
    {
        var (ball, court) = (VoleyballPlayerManager.GetInstance().ball, CourtPlayer.Court);
        var (x, points) = (ball.Node.Position.X, court.GetConcededCount(VoleyballCharacterType.player) + court.GetConcededCount(VoleyballCharacterType.bot));
        var now = x > Over ? 1 : x < -Over ? -1 : side;
        // The ball waits, held still, for each serve; once a side has conceded, the rally is over until the next.
        if (ball.IsKinematic) (isWaiting, conceded) = (true, points);
        else if (isWaiting) (isWaiting, since, side) = (false, time, now);
        else if (points != conceded) (conceded, since) = (points, float.NaN);
        else if (now != side) (side, since) = (now, time);
        else if (time - since > Longest.Seconds) Longest = new(time - since, x);
    }
}
