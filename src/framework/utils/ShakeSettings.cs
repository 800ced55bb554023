namespace Marrowkit;

public sealed class ShakeSettings
{
    /// <summary>Seconds.</summary>
    public float duration;

    /// <summary>The largest offset on each axis.</summary>
    public Vector3 strength;

    /// <summary>The number of shakes.</summary>
    public int vibrato;

    public bool fadeOut;
}
