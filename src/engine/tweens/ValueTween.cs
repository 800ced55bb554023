namespace Marrowkit.Engine;

/// <param name="begin">
/// Called when the tween starts. It reads the start values and answers with what shows a progress: 0 at the start, 1 at the end,
/// and beyond either with an ease that overshoots or with incremental laps.
/// </param>
sealed class ValueTween(float duration, Func<Action<float>> begin) : Tween(duration)
{
    Action<float>? show;

    private protected override void Prepare() => show = begin();

    private protected override void Show(double position) => show!(Increments + ProgressAt(position));

    private protected override void OnRewound(bool restore)
    {
        if (restore) show!(Increments);
    }
}
