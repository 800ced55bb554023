namespace Marrowkit.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, unless it is put into a <see cref="TweenSequence"/>, and is
/// killed when it ends. <see cref="TweenRunner"/> makes them and <see cref="TweenOptions"/> shapes them. This class alone only
/// lets time pass.
/// </summary>
public partial class Tween
{
    public const int Forever = -1;

    bool isKilled;
    bool isCompleting;

    internal Tween(float duration)
    {
        Duration = Math.Max(duration, 0);
        Ease = Tweens.DefaultEase;
        UpdateType = Tweens.DefaultUpdateType;
        Tweens.Add(this);
    }

    public string? Id { get; internal set; }
    public bool IsPaused { get; private set; }
    public bool IsAlive => !isKilled && (Parent?.IsAlive ?? true);

    /// <summary>Of one lap, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The delay and every lap; infinite when it loops for ever.</summary>
    public float TotalDuration => Laps == Forever ? float.PositiveInfinity : Delay + Duration * Laps;

    internal float Delay { get; set; }
    internal Ease Ease { get; set; }
    internal int Laps { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal UpdateType UpdateType { get; set; }
    internal bool IsUnscaled { get; set; }
    internal Node? Subject { get; set; }
    internal TweenSequence? Parent { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Jumps to the end, running the callbacks on the way. What loops for ever has no end, and goes on.</summary>
    public void Complete()
    {
        if (isCompleting || float.IsInfinity(TotalDuration)) return;
        isCompleting = true;
        Advance(TotalDuration);
    }

    /// <summary>
    /// Plays the tween again from its start, as if it were new, and reads its start values afresh: what plays at every hop
    /// is made once. Only a tween that is not inside a sequence plays again on its own.
    /// </summary>
    public void Replay()
    {
        if (Parent is not null) throw new InvalidOperationException("A tween inside a sequence plays again with the sequence.");
        var wasKilled = isKilled;
        Restore();
        if (wasKilled) Tweens.Add(this);
    }

    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        if (isKilled) return;

        isKilled = true;
        Tweens.Remove(this);
        OnKilled();
        Notify(Killed);
    }

    private protected virtual void OnKilled() { }

    internal void Stretch(float duration) => Duration = Math.Max(duration, 0);

    /// <summary>Back to how it was made. The callbacks and the shape stay.</summary>
    internal virtual void Restore()
    {
        (isKilled, isCompleting, IsPaused) = (false, false, false);
        RestorePlayhead();
    }

    void Notify(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    void Report(Exception fault)
    {
        if (Subject is null && Parent is not null) Parent.Report(fault);
        else Log.Fault(fault, Subject);
    }
}

/// <summary>When in the frame something moves. Nothing moves what is manual but a call made for the purpose.</summary>
public enum UpdateType
{
    Frame,
    Late,
    Step,
    Manual,
}

public enum LoopType
{
    Restart,

    /// <summary>Every other lap runs backwards.</summary>
    Yoyo,

    /// <summary>Each lap makes the same change again, from where the last one ended.</summary>
    Incremental,
}
