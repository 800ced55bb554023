/*
 * Runs nested step sequences as one routine, spread over frames. Starting a routine resumes it at
 * once, and ResumeAll carries it on later. Each resume asks the current wait whether it is over,
 * then advances the innermost sequence until it yields another wait.
 */
namespace Marrowkit.Engine;

/// <summary>Work that a component spreads over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> calls = [];
    /// <summary>
    /// The default wait is over at its first check, so the first resume goes straight into the
    /// steps.
    /// </summary>
    Wait wait;
    int resumedInFrame = -1;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Resume(FrameClock clock)
    {
        // Start and ResumeAll can reach a routine in the same frame; only the first counts, so no
        // wait is charged twice.
        if (!IsRunning || resumedInFrame == clock.FrameCount) return;
        resumedInFrame = clock.FrameCount;
        try
        {
            if (wait.Elapse(clock)) RunToNextWait();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Fault(fault, owner.Node);
        }
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            // When an inner sequence ends it is popped, and its caller goes on within the same
            // frame.
            if (!calls.TryPeek(out var steps)) Stop();
            else if (!steps.MoveNext()) calls.Pop().Dispose();
            else if (steps.Current.Steps is { } inner) calls.Push(inner.GetEnumerator());
            else
            {
                wait = steps.Current;
                return;
            }
        }
    }
}

sealed class RoutineRunner(FrameClock clock)
{
    readonly Roster<Routine> routines = new();

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(clock);
    }

    public void ResumeAll()
    {
        foreach (var routine in routines)
        {
            routine.Resume(clock);
            if (!routine.IsRunning) routines.Remove(routine);
        }
    }
}
