namespace Fenwobble.Content;

public sealed partial class Course
{
    const float WallWidth = 1.5f;

    /// <summary>Ends that are nearer to each other than this meet.</summary>
    const float Hair = 0.01f;

    readonly List<(Vector2 From, Vector2 To)> land = [];

    public Course Ground(float length) => Ramp(length, 0);

    /// <summary>A head rolls up a rise of half the length, and no more.</summary>
    public Course Ramp(float length, float rise)
    {
        Gap(length, rise);
        var continuesFlat = rise == 0 && land is [.., var last] && last.To == LastStart && last.From.Y == End.Y;
        if (continuesFlat) land[^1] = (land[^1].From, End);
        else land.Add((LastStart, End));
        return this;
    }

    /// <summary>A gap with a floor, which costs time and no more.</summary>
    public Course Ditch(float length, float depth)
    {
        var start = End;
        Drop(depth).Ground(length).Step(depth);
        LastStart = start;
        return this;
    }

    /// <summary>Ground with bricks on it. The course goes on at their foot.</summary>
    public Course Wall(float height, float width = WallWidth) =>
        Put(Terrain.Block(width, height, theme), y: height).Ground(width);

    /// <summary>Floats, with nothing below it.</summary>
    public Course Platform(float length) => Lay(Terrain.Platform(length, theme), length);

    /// <summary>A platform over the last piece.</summary>
    public Course Ledge(float length, float height, float x = 0) => Over(Terrain.Platform(length, theme), x - length / 2, height);

    /// <summary>Bricks over the whole of the last piece.</summary>
    public Course Ceiling(float headroom, float thickness = 1) =>
        Over(Terrain.Block(LastLength, thickness, theme), -LastLength / 2, headroom + thickness);

    // The run-up and the finish count as land before the start and after the end.
    void RaiseLand()
    {
        for (var i = 0; i < land.Count; i++)
        {
            var (from, to) = land[i];
            var (before, after) = (i > 0 ? land[i - 1].To : Vector2.Zero, i + 1 < land.Count ? land[i + 1].From : End);
            var cliffs = (Covers(before, from) ? Cliffs.None : Cliffs.Left) | (Covers(after, to) ? Cliffs.None : Cliffs.Right);
            Place(Terrain.Land(to.X - from.X, to.Y - from.Y, cliffs, theme), from);
        }

        static bool Covers(Vector2 neighbour, Vector2 end) => Math.Abs(neighbour.X - end.X) < Hair && neighbour.Y > end.Y - Hair;
    }
}
