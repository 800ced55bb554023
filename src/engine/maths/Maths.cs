namespace Marrowkit.Engine;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into 0..length, the upper end excluded.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0 : Math.Max(wrapped, 0);
    }

    /// <summary>The shortest turn from one angle to another, in -180..180 degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 first, Vector3 second)
    {
        var lengths = first.Length() * second.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(first, second) / lengths, -1, 1)) * RadiansToDegrees;
    }

    /// <summary>The point of the unit circle at an angle counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * DegreesToRadians), MathF.Sin(degrees * DegreesToRadians));
}
