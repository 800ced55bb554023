namespace Marrowkit.Engine;

/// <summary>Where particles are born and which way they set off, in their node's space.</summary>
/// <param name="Size">Of the box that they start in.</param>
/// <param name="Radius">How far along their way they may start.</param>
/// <param name="Angle">The most degrees by which they stray from the y axis.</param>
public readonly record struct Emitter(Vector3 Size, float Radius, float Angle)
{
    public static Emitter Sphere(float radius = 0) => new(Vector3.Zero, radius, 180);

    public static Emitter Cone(float angle, float radius = 0) => new(Vector3.Zero, radius, angle);

    public static Emitter Box(float width, float height, float depth, float angle = 0) =>
        new(new(width, height, depth), 0, angle);

    internal (Vector3 Position, Vector3 Direction) Pick(RandomSource random)
    {
        var rise = random.Range(Maths.Direction(Angle).X, 1f);
        var round = Maths.Direction(random.Range(0f, 360f)) * MathF.Sqrt(Math.Max(1 - rise * rise, 0));
        var direction = new Vector3(round.X, rise, round.Y);
        var inBox = new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f) * Size;
        return (inBox + direction * Radius * random.Value, direction);
    }
}

/// <summary>A value that each particle picks for itself. Written as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Pick(RandomSource random) => random.Range(Least, Most);
}

/// <summary>A number of particles born at once, some seconds into each run.</summary>
public readonly record struct Burst(int Count, float Time = 0);
