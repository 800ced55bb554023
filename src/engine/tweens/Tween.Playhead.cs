namespace Marrowkit.Engine;

// Any callback may kill or complete the tween that called it, so each is followed by a look at IsAlive.
public partial class Tween
{
    /// <summary>In seconds. Five steps of 0.02 must end a tween of 0.1, although as floats they fall just short.</summary>
    private protected const double Tolerance = 1e-5;

    double elapsed;
    int lap;
    bool isPrepared;
    bool hasReportedEnd;

    /// <summary>How many times it has been played again: a callback that does so ends the pass that called it.</summary>
    private protected int Plays { get; private set; }

    internal bool IsEntered { get; private set; }
    internal bool IsAtEnd { get; private set; }

    /// <summary>How many times over the change has been made already, by its own incremental laps and those around it.</summary>
    private protected int Increments => LoopType == LoopType.Incremental ? OuterIncrements * Laps + lap : OuterIncrements;

    private protected bool IsLinear => Ease == Ease.Linear;

    int OuterIncrements => Parent?.Increments ?? 0;
    bool IsReversed => LoopType == LoopType.Yoyo && lap % 2 == 1;

    internal void Advance(float seconds)
    {
        try
        {
            Seek(elapsed += seconds);
            if (IsAtEnd) Kill();
        }
        catch (Exception fault)
        {
            Report(fault);
            Kill();
        }
    }

    /// <summary>Shows the moment that lies so many seconds after the start of the delay.</summary>
    internal void Seek(double time)
    {
        if (!IsAlive) return;
        if (time < Delay - Tolerance)
        {
            Rewind(restore: true);
            return;
        }

        Enter();
        var play = Plays;
        var isAtEnd = time >= TotalDuration - Tolerance;
        var played = Math.Max(time - Delay, 0);
        GoToLap(isAtEnd ? Laps - 1 : Duration > 0 ? (int)(played / Duration) : 0);
        if (!IsAlive || play != Plays) return;

        var intoLap = isAtEnd ? Duration : lap == 0 ? played : played - lap * (double)Duration;
        Show(IsReversed ? Duration - intoLap : intoLap);
        if (play != Plays) return;
        if (IsAlive) Notify(Updated);
        IsAtEnd = isAtEnd;
        if (!isAtEnd || hasReportedEnd || !IsAlive) return;

        hasReportedEnd = true;
        Notify(Completed);
    }

    /// <summary>Goes back to before the start. The start values that were read are kept.</summary>
    internal void Rewind(bool restore)
    {
        if (!IsEntered || !IsAlive) return;
        (IsEntered, IsAtEnd, lap) = (false, false, 0);
        OnRewound(restore);
    }

    void RestorePlayhead()
    {
        (elapsed, lap, isPrepared, hasReportedEnd, IsEntered, IsAtEnd) = (0, 0, false, false, false, false);
        Plays++;
    }

    /// <summary>Lets the completion be reported once more, for the next lap of a sequence.</summary>
    internal virtual void Rearm() => hasReportedEnd = false;

    /// <summary>Called once, when the tween first gets past its delay: the time to read start values.</summary>
    private protected virtual void Prepare() { }

    /// <summary>Shows the moment that lies so many seconds into a lap.</summary>
    private protected virtual void Show(double position) { }

    /// <summary>Called when a lap is left behind, with the position at which it ends.</summary>
    private protected virtual void FinishLap(double position) { }

    private protected virtual void OnRewound(bool restore) { }

    private protected float ProgressAt(double position)
    {
        var share = Duration > 0 ? (float)(position / Duration) : 1;
        return Ease.Evaluate(share);
    }

    void Enter()
    {
        IsEntered = true;
        if (isPrepared) return;
        isPrepared = true;
        Prepare();
    }

    void GoToLap(int target)
    {
        var play = Plays;
        for (; lap < target && IsAlive && play == Plays; lap++) FinishLap(IsReversed ? 0 : Duration);
        if (play == Plays) lap = target;
    }
}
