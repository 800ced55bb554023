namespace Marrowkit.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. A callback runs once a lap, and not on a yoyo's way back.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts;
    float latestStart;
    double playhead;

    // The default ease is for the tweens inside; here it would apply twice.
    internal TweenSequence(int capacity) : base(0) => (parts, Ease) = (new(capacity), Ease.Linear);

    /// <summary>Plays the tween after everything that is in the sequence so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        latestStart = Duration;
        return Join(tween);
    }

    /// <summary>Starts the tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (tween.Parent is not null || tween.IsEntered) throw new InvalidOperationException("The tween is in use already.");

        Tweens.Remove(tween);
        tween.Parent = this;
        if (parts.Capacity == 0) parts.Capacity = 1; // Most hold one callback, and a list's first growth makes room for four.
        parts.Add((latestStart, tween));
        Duration = Math.Max(Duration, latestStart + tween.TotalDuration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        latestStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public TweenSequence AppendCallback(Action? callback) => Append(new Tween(0).WhenComplete(callback));

    internal override void Rearm()
    {
        base.Rearm();
        RearmParts();
    }

    private protected override void Show(double position)
    {
        if (!IsLinear && float.IsFinite(Duration)) position = Maths.Clamp01(ProgressAt(position)) * Duration;
        var isForwards = position >= playhead;
        playhead = position;
        if (isForwards) PlayForwards(position);
        else PlayBackwards(position);
    }

    private protected override void FinishLap(double position)
    {
        Show(position);
        RearmParts();
        if (LoopType != LoopType.Yoyo) OnRewound(restore: LoopType == LoopType.Restart);
    }

    private protected override void OnRewound(bool restore)
    {
        playhead = 0;
        for (var i = parts.Count - 1; i >= 0; i--) parts[i].Tween.Rewind(restore);
    }

    /// <summary>The one tween of a sequence that holds nothing else, or none.</summary>
    internal Tween? Only => parts is [(0, var only)] && Duration == only.TotalDuration ? only : null;

    /// <summary>Takes the length of its one tween, whose length has changed.</summary>
    internal void Fit() => (Duration, latestStart) = (parts[0].Tween.TotalDuration, 0);

    internal override void Restore()
    {
        base.Restore();
        playhead = 0;
        foreach (var (_, tween) in parts) tween.Restore();
    }

    private protected override void OnKilled()
    {
        for (var i = 0; i < parts.Count; i++) parts[i].Tween.Kill();
    }

    void PlayForwards(double position)
    {
        var (isAtEnd, play) = (position >= Duration, Plays);
        for (var i = 0; i < parts.Count && parts[i].Start <= position + Tolerance && play == Plays; i++)
        {
            var (start, tween) = parts[i];
            // At the end each part is sent to its own end, so that rounding cannot leave one unfinished.
            if (!tween.IsAtEnd) tween.Seek(isAtEnd ? tween.TotalDuration : position - start);
        }
    }

    void PlayBackwards(double position)
    {
        var play = Plays;
        for (var i = parts.Count - 1; i >= 0 && play == Plays; i--)
        {
            var (start, tween) = parts[i];
            if (position < start + tween.TotalDuration - Tolerance) tween.Seek(position - start);
        }
    }

    void RearmParts()
    {
        foreach (var (_, tween) in parts) tween.Rearm();
    }
}
