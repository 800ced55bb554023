namespace Marrowkit.Utils;

/// <summary>Holds parameters of the animator beside it at fixed values, to try a pose out.</summary>
public sealed class AnimatorTest : Base
{
    public FloatSettings[] floatSettings = [];

    Animator animator = null!;

    protected override void OnWake() => animator = Node.Get<Animator>();

    protected override void OnFrame()
    {
        foreach (var (parameterName, value) in floatSettings) animator.SetFloat(parameterName, value);
    }

    public readonly record struct FloatSettings(string parameterName, float value);
}
