namespace Marrowkit.Engine;

public record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Size, Rgba Colour)
{
    public float Age { get; set; }
    public Vector3 Axis { get; init; }

    /// <summary>Degrees round the axis at birth.</summary>
    public float Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Life => Age / Lifetime;

    public readonly Quaternion Rotation => Rotations.Around(Axis, Angle + Spin * Age);
}

/// <summary>Common courses of a particle's size and colour.</summary>
public static class OverLife
{
    public static float Shrink(float life) => 1 - life * life * life;

    /// <summary>Swells quickly and dwindles slowly.</summary>
    public static float Puff(float life) => MathF.Sin(MathF.PI * MathF.Sqrt(life));
}
