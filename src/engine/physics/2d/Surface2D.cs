namespace Marrowkit.Engine;

/// <summary>What a collider is made of. Many may share one, and a change reaches contacts that already exist.</summary>
public sealed class Surface2D
{
    internal static readonly Surface2D Plain = new();

    /// <summary>Two surfaces rub with the geometric mean of theirs, so ice is slippery for everything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>0..1. Of two surfaces the bouncier decides.</summary>
    public float Bounciness { get; set; }
}
