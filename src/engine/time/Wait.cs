namespace Marrowkit.Engine;

/// <summary>What a routine yields: when to go on. No wait ends in the frame in which it began.</summary>
public struct Wait
{
    float scaledLeft;
    Func<bool>? condition;

    public static Wait Frame => default;

    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { scaledLeft = seconds };

    public static Wait Until(Func<bool> condition) => new() { condition = condition };

    /// <summary>Runs other steps as part of this routine, which goes on the moment they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    internal bool Elapse(FrameClock clock)
    {
        scaledLeft -= clock.DeltaTime;
        return scaledLeft <= 0 && (condition?.Invoke() ?? true);
    }
}
