namespace Marrowkit.Engine;

/// <summary>Game time, in seconds. Inside a physics step the frame time reads as the step's length.</summary>
public sealed class FrameClock(TimeProvider calendar)
{
    /// <summary>A longer frame is cut to this, so that a stall brings no flood of steps and swallows no animation.</summary>
    public const float LongestFrame = 0.1f;

    const float ShortestStep = 0.0001f;

    double time;
    double steppedTime;
    double unscaledTime;
    float frameTime;
    float stepTime;

    public float TimeScale { get; set => field = Math.Max(value, 0); } = 1;
    public float StepLength { get; set => field = Math.Max(value, ShortestStep); } = 0.02f;

    /// <summary>Stops game time without touching the time scale, so that a pause or slow motion outlasts the hold.</summary>
    public bool IsHeld { get; set; }

    public float DeltaTime => IsInStep ? stepTime : frameTime;
    public float UnscaledDeltaTime => Math.Min(MeasuredDeltaTime, LongestFrame);

    /// <summary>How long the frame really took. Only this and <see cref="UnscaledTime"/> count a stall in full.</summary>
    public float MeasuredDeltaTime { get; private set; }

    public float Time => (float)(IsInStep ? steppedTime : time);
    public float UnscaledTime => (float)unscaledTime;
    public int FrameCount { get; private set; }
    public int StepCount { get; private set; }
    public bool IsInStep { get; private set; }

    /// <summary>How far the frame lies between the latest step and the next, in 0..1.</summary>
    public float StepBlend => Maths.Clamp01(TimeAheadOfSteps / StepLength);

    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;
    public DateTime LocalNow => calendar.GetLocalNow().DateTime;

    /// <summary>How much real time the current step stands for.</summary>
    internal float UnscaledStepTime { get; private set; }

    /// <summary>How much of the frame is left beyond the end of the latest step.</summary>
    internal float TimeAheadOfSteps => (float)(time - steppedTime);

    internal void StartFrame(float realSeconds)
    {
        FrameCount++;
        MeasuredDeltaTime = realSeconds;
        unscaledTime += realSeconds;
        frameTime = IsHeld ? 0 : UnscaledDeltaTime * TimeScale;
        time += frameTime;
    }

    /// <summary>Starts the next step if one is due; otherwise goes back to frame time.</summary>
    internal bool TryStartStep()
    {
        IsInStep = TimeScale > 0 && steppedTime + StepLength <= time + 1e-7;
        if (!IsInStep) return false;

        StepCount++;
        stepTime = StepLength;
        UnscaledStepTime = stepTime / TimeScale;
        steppedTime += stepTime;
        return true;
    }
}
