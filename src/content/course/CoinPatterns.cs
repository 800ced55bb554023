namespace Fenwobble.Content;

/// <summary>Coins for <see cref="Course.Coins"/>, centred on x = 0 with the ground at y = 0.</summary>
public static class CoinPatterns
{
    const float Spacing = 1.2f;

    /// <summary>The height at which a rolling head picks a coin up.</summary>
    const float Low = 0.7f;

    public static IEnumerable<Vector2> Row(int count) => Line(count, (count - 1) * Spacing, 0);

    /// <summary>What an upright hop collects.</summary>
    public static IEnumerable<Vector2> Column(int count) => Line(count, 0, (count - 1) * Spacing);

    /// <summary>Climbs from the ground by <paramref name="rise"/>.</summary>
    public static IEnumerable<Vector2> Line(int count, float span, float rise) =>
        Shares(count).Select(t => new Vector2((t - 0.5f) * span, Low + t * rise));

    /// <summary>The flight of a hop, without its two feet; by default, of one that leans 30 degrees forward.</summary>
    public static IEnumerable<Vector2> Arc(int count, float span = 6, float top = 4.5f) => Shares(count + 2).Skip(1).Take(count)
        .Select(t => new Vector2((t - 0.5f) * span, float.Lerp(Low, top, 4 * t * (1 - t))));

    /// <summary>The flight of a hop that is steered on.</summary>
    public static IEnumerable<Vector2> LongArc(int count) => Arc(count, span: 8, top: 5);

    /// <summary>Stands on the ground.</summary>
    public static IEnumerable<Vector2> Ring(int count, float radius = 1.2f) =>
        Outlines.Circle(radius, count).Select(spot => spot + new Vector2(0, Low + radius));

    static IEnumerable<float> Shares(int count) => Enumerable.Range(0, count).Select(i => count > 1 ? i / (count - 1f) : 0.5f);
}
