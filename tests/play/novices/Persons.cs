namespace Fenwobble.Play;

/// <summary>
/// Who the novices are. A person's nature (how quick, how steady, where it aims, how long it holds) is drawn once from its
/// number, and every try of it has its own seed. The courses are tuned on the first persons; the verdict is given on others.
/// </summary>
public static class Persons
{
    /// <summary>Whom the levels, races and courts may be tuned on.</summary>
    public static readonly Crowd Tuning = new(1, 10);

    /// <summary>Whom no tuning used: they judge.</summary>
    public static readonly Crowd Unseen = new(11, 30);

    /// <summary>Seconds from seeing to acting.</summary>
    public static readonly (float Least, float Most) ReactionTime = (0.18f, 0.26f);

    /// <summary>Seconds that a press ahead of the arrow is off, either way, at most.</summary>
    public static readonly (float Least, float Most) TimingSpread = (0.06f, 0.09f);

    /// <summary>Degrees from upright, forward positive: where the arrow should point at a hop.</summary>
    public static readonly (float Least, float Most) Aim = (25f, 45f);

    /// <summary>Seconds that a hop is held; drawn afresh at every press.</summary>
    public static readonly (float Least, float Most) Hold = (0.25f, 0.6f);

    /// <summary>Every try goes its own way, and the game itself is seeded the same.</summary>
    public static int SeedOf(int person, int attempt) => person * 1000 + attempt;

    public static Nature NatureOf(int person)
    {
        var draw = new RandomSource(person);
        return new(draw.Range(ReactionTime.Least, ReactionTime.Most), draw.Range(TimingSpread.Least, TimingSpread.Most),
            draw.Range(Aim.Least, Aim.Most));
    }

    public readonly record struct Nature(float ReactionTime, float TimingSpread, float Aim);

    /// <summary>Persons <paramref name="First"/> onwards, <paramref name="Count"/> of them.</summary>
    public readonly record struct Crowd(int First, int Count)
    {
        public IEnumerable<int> Members => Enumerable.Range(First, Count);

        public int Last => First + Count - 1;

        /// <summary>Reads "11-40" as persons 11 to 40.</summary>
        public static Crowd Parse(string range) => range.Split('-') is [var first, var last]
            ? new(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)
            : new(int.Parse(range), 1);

        public override string ToString() => $"{First}-{Last}";
    }
}
