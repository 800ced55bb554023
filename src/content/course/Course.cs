namespace Fenwobble.Content;

/// <summary>
/// Lays a level from left to right, each piece where the last one ended. Further kinds of piece are extension methods, made
/// of <see cref="Lay"/>, <see cref="Put"/> and <see cref="Over"/>.
/// </summary>
/// <param name="theme">The current location's, if left out.</param>
public sealed partial class Course(int tickets = 0, GroundTheme? theme = null)
{
    /// <summary>How far below the lowest ground a head is lost.</summary>
    const float FatalFall = 7;

    readonly Node root = new("Level");
    float lowest;

    public GroundTheme? Theme => theme;

    /// <summary>Where the next piece begins: the right end of the last one's top.</summary>
    public Vector2 End { get; private set; }

    /// <summary>Where the last piece began.</summary>
    public Vector2 LastStart { get; private set; }

    public float LastLength => End.X - LastStart.X;

    /// <summary>Adds a piece whose origin is its left end, and goes on from its right end.</summary>
    public Course Lay(Node piece, float length, float rise = 0) => Put(piece).Gap(length, rise);

    /// <summary>Adds something at an offset from <see cref="End"/>, and stays there.</summary>
    public Course Put(Node thing, float x = 0, float y = 0) => Place(thing, End + new Vector2(x, y));

    /// <summary>Adds something at an offset from the middle of the last piece's top.</summary>
    public Course Over(Node thing, float x = 0, float y = 0) => Place(thing, AboveLast(new(x, y)));

    public Course Gap(float length, float rise = 0)
    {
        LastStart = End;
        End += new Vector2(length, rise);
        lowest = Math.Min(lowest, End.Y);
        return this;
    }

    /// <summary>The next piece begins this much higher.</summary>
    public Course Step(float height) => Gap(0, height);

    public Course Drop(float height) => Step(-height);

    /// <summary>Lays the same pieces several times, and tells them which time it is.</summary>
    public Course Repeat(int times, Func<Course, int, Course> pieces) => Enumerable.Range(0, times).Aggregate(this, pieces);

    /// <summary>Strews one of the <see cref="CoinPatterns"/> over the last piece's middle, following its slope.</summary>
    public Course Coins(IEnumerable<Vector2> pattern, float x = 0, float y = 0)
    {
        foreach (var spot in pattern) Over(new Node("Coin spot") { new CoinSpawner() }, spot.X + x, spot.Y + y);
        return this;
    }

    /// <param name="isMainLevel">Only a main level reports how far players get.</param>
    public Node Build(bool isMainLevel = true)
    {
        RaiseLand();
        if (isMainLevel) MarkProgress();
        return root.With(new Level
        {
            endPoint = root.Add(new Node("End", End.AtDepth())),
            minPoint = Math.Min(lowest - FatalFall, End.Y - FinishLine.Depth),
            noLuckyWheelsTickets = tickets,
        });
    }

    // The thing's own position counts as a further offset.
    Course Place(Node thing, Vector2 at)
    {
        root.Add(thing.At(thing.LocalPosition + at.AtDepth()));
        return this;
    }

    Vector2 AboveLast(Vector2 offset)
    {
        var along = LastLength > 0 ? Maths.Clamp01(0.5f + offset.X / LastLength) : 1;
        return offset + new Vector2(End.X - LastLength / 2, float.Lerp(LastStart.Y, End.Y, along));
    }
}
