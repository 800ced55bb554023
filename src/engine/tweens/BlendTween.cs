namespace Marrowkit.Engine;

/// <summary>Takes one value to another. Every hop makes several of these, so it keeps its values without closures.</summary>
sealed class BlendTween<T>(Action<T> write, T end, float duration, Func<T, T, float, T> blend) : Tween(duration)
    where T : struct
{
    public T Start { get; set; }

    /// <summary>Gives the start value when the tween starts, if that is not known beforehand.</summary>
    public Func<T>? ReadStart { get; init; }

    internal void Retarget(T start, T newEnd, float duration)
    {
        (Start, end) = (start, newEnd);
        Stretch(duration);
    }

    private protected override void Prepare() => Start = ReadStart?.Invoke() ?? Start;

    private protected override void Show(double position) => write(blend(Start, end, Increments + ProgressAt(position)));

    private protected override void OnRewound(bool restore)
    {
        if (restore) write(blend(Start, end, Increments));
    }
}
