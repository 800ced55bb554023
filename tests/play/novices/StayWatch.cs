namespace Fenwobble.Play;

/// <summary>How long the head got no further, at <paramref name="X"/> along the course, in units.</summary>
public readonly record struct Stay(float Seconds, float X)
{
    public static Stay Longer(Stay one, Stay other) => one.Seconds >= other.Seconds ? one : other;
}

/// <summary>
/// Watches for the longest time that the head spent in one place of the course: the time between two moments when it first
/// got further on than it had been. Rocking in a pit, hopping against a wall, backing off or being put back after a fall
/// that the course forgives, it stays where it was.
/// </summary>
sealed class StayWatch
{
    /// <summary>Units along the course: a head that gets this much further has moved on.</summary>
    const float Step = 1.5f;

    float furthest = float.NegativeInfinity;
    float since;

    public Stay Longest { get; private set; }

    /// <summary>Called from the start of play on, once the course has been moved out to meet the head, so that any later jump
    /// back is a respawn, which puts the head where it has been: the same hop comes round again.</summary>
    public void Watch(float x, float time)
    {
        if (x > furthest + Step) (furthest, since) = (x, time);
        else if (time - since > Longest.Seconds) Longest = new(time - since, furthest);
    }
}
