using System.Collections.Concurrent;

namespace Marrowkit.Engine;

/// <summary>Brings whatever the game awaits back to the main thread, once a frame.</summary>
public sealed class MainThreadTasks(FrameClock clock) : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];
    readonly PriorityQueue<TaskCompletionSource, float> delays = new();

    /// <summary>Completes in the first frame after that much unscaled game time.</summary>
    public Task Delay(int milliseconds)
    {
        var delay = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        delays.Enqueue(delay, clock.UnscaledTime + milliseconds / 1000f);
        return delay.Task;
    }

    /// <summary>Runs an action on the main thread when the tasks next run. Any thread may call this.</summary>
    public void Post(Action action) => Post(static action => ((Action)action!)(), action);

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    internal void RunDue()
    {
        while (delays.TryPeek(out _, out var due) && due <= clock.UnscaledTime) delays.Dequeue().SetResult();

        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, null);
            }
        }
    }

    /// <summary>Makes this the context of every await until the scope ends.</summary>
    internal Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
