namespace Marrowkit.Utils;

public static partial class Extensions
{
    /// <summary>Only the shuffle draws from this, so shuffling does not disturb the game's other chances.</summary>
    static RandomSource? s_random;

    /// <summary>In -value..value.</summary>
    public static float GetRandom(this float value) => Rng.Range(-value, value);

    /// <summary>From x to y, both included.</summary>
    public static float GetRandom(this Vector2 range) => Rng.Range(range.X, range.Y);

    public static int GetRandomToInt(this Vector2 range) => range.GetRandom().ToInt();

    /// <summary>From x up to, but not including, y.</summary>
    public static int GetRandomFromRange(this Vector2Int range) => Rng.Range(range.X, range.Y);

    public static Vector3 GetRandom(this Vector3 reach) => new(reach.X.GetRandom(), reach.Y.GetRandom(), reach.Z.GetRandom());

    public static Vector3 GetRandomVector3(float rangeValue) => new Vector3(rangeValue).GetRandom();

    /// <summary>Random on that many axes, themselves chosen at random, and zero on the others.</summary>
    public static Vector3 GetRandomVector3(float rangeValue, int rangeValueAxisesCount)
    {
        var axes = new ExclusiveRandom<float>();
        for (var axis = 0; axis < 3; axis++) axes.AddElement(axis < rangeValueAxisesCount ? rangeValue.GetRandom() : 0);
        return new(axes.GetNext(), axes.GetNext(), axes.GetNext());
    }

    public static int GetRandomSign() => Rng.Value <= 0.5f ? -1 : 1;

    public static int GetRandomIndex<T>(this IReadOnlyList<T> list) => Rng.Range(0, list.Count);

    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[list.GetRandomIndex()];

    public static void Shuffle<T>(this IList<T> list)
    {
        s_random ??= new(Clock.UtcNow.Ticks.GetHashCode());
        for (var count = list.Count; count > 1; count--)
        {
            var picked = s_random.Range(0, count);
            (list[picked], list[count - 1]) = (list[count - 1], list[picked]);
        }
    }
}
