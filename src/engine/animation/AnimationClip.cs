namespace Marrowkit.Engine;

/// <summary>The name of one of an animator's numbers.</summary>
public readonly record struct AnimatorParameter(string Name)
{
    public static implicit operator AnimatorParameter(string name) => new(name);
}

/// <summary>An operation that a clip calls when it passes a time, in seconds.</summary>
public readonly record struct Cue(float Time, Action Call);

/// <summary>
/// One state of an <see cref="Animator"/>:
/// <code>
/// new AnimationClip("Open", 0.5f)
/// {
///     Pose = (progress, _) => door.LocalEuler = new(0, 90 * progress, 0),
///     Cues = [new(0.5f, gate.OnOpened)],
/// }
/// </code>
/// </summary>
public sealed class AnimationClip(string name, float length)
{
    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"The clip {name} needs a length.");

    public bool Loops { get; init; }

    /// <summary>The state that follows this one. Without one, a clip that does not loop holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>The parameter that sets how fast the clip plays; below 0 it plays backwards, and calls nothing.</summary>
    public AnimatorParameter? Speed { get; init; }

    /// <summary>Poses the nodes for a progress in 0..1. It may blend by the animator's parameters.</summary>
    public Action<float, Animator>? Pose { get; init; }

    /// <summary>In order of time.</summary>
    public Cue[] Cues { get; init; } = [];
}
