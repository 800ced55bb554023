namespace Marrowkit.Engine;

/// <summary>A uniform generator whose whole sequence follows from its seed.</summary>
public sealed class RandomSource(int seed)
{
    const int Steps = 1 << 24;

    readonly Random generator = new(seed);

    /// <summary>In 0..1, both ends included.</summary>
    public float Value => generator.Next(Steps + 1) / (float)Steps;

    /// <summary>Both ends included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>The upper end excluded; an empty range gives <paramref name="from"/>.</summary>
    public int Range(int from, int to) => to > from ? generator.Next(from, to) : from;

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        return new(Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(1 - z * z), z);
    }
}
