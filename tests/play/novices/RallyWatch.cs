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

    enum Rally { Waiting, InPlay, Ended }

    Rally rally = Rally.Waiting;
    float since;
    int side;
    int conceded;

    public Stay Longest { get; private set; }

    public void Watch(float time)
    {
        var (ball, court) = (VoleyballPlayerManager.GetInstance().ball, CourtPlayer.Court);
        var points = court.GetConcededCount(VoleyballCharacterType.player) + court.GetConcededCount(VoleyballCharacterType.bot);
        Watch(ball.Node.Position.X, ball.IsKinematic, points, time);
    }

    /// <param name="isHeld">Whether the ball is held still, waiting for a serve.</param>
    /// <param name="points">The points that both sides have conceded so far.</param>
    public void Watch(float x, bool isHeld, int points, float time)
    {
        var now = x > Over ? 1 : x < -Over ? -1 : side;
        // Once a side has conceded, the rally is over until the ball is held for the next serve, wherever it rolls meanwhile.
        if (isHeld) (rally, conceded) = (Rally.Waiting, points);
        else if (rally == Rally.Waiting) (rally, since, side) = (Rally.InPlay, time, now);
        else if (rally == Rally.Ended) return;
        else if (points != conceded) rally = Rally.Ended;
        else if (now != side) (side, since) = (now, time);
        else if (time - since > Longest.Seconds) Longest = new(time - since, x);
    }
}
