namespace Fenwobble.Play;

/// <summary>How long the head stayed in one place: where <paramref name="X"/> is the course's x of it, in units.</summary>
public readonly record struct Stay(float Seconds, float X)
{
    public static Stay Longer(Stay one, Stay other) => one.Seconds >= other.Seconds ? one : other;
}

/// <summary>Watches for the longest time that the head spent in one small box of the course.</summary>
sealed class StayWatch
{
    /// <summary>Units across: a head rocking in a pit stays inside it, a head that gets on leaves it.</summary>
    const float Box = 1.5f;

    Vector2 anchor = new(float.NaN);
    float since;

    public Stay Longest { get; private set; }

    public void Watch(Vector2 place, float time)
    {
        var offset = place - anchor;
        if (!(Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)) <= Box / 2)) (anchor, since) = (place, time);
        else if (time - since > Longest.Seconds) Longest = new(time - since, anchor.X);
    }
}
