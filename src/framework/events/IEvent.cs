namespace Marrowkit;

public abstract class IEvent(string name)
{
    public readonly string name = name;

    /// <summary>Reports a duplicate subscription to the log. In spite of its name it throws nothing.</summary>
    protected void ThrowSubscribeException() => Log.Error($"Event duplicate subscription detected: {name}");
}

/// <summary>The subscriber list that every kind of event shares. Handlers run from the newest to the oldest.</summary>
public abstract class SubscribableEvent<THandler>(string name) : IEvent(name) where THandler : Delegate
{
    // A handler removed during a call leaves a gap until the outermost call ends, so that no other handler changes place.
    readonly List<THandler?> subscribers = [];
    int runningCalls;
    bool hasGaps;

    private protected Walk NewestFirst => new(this);

    private protected static TEvent Subscribed<TEvent>(TEvent target, THandler handler) where TEvent : SubscribableEvent<THandler>
    {
        if (target.subscribers.Contains(handler)) target.ThrowSubscribeException();
        target.subscribers.Add(handler);
        return target;
    }

    private protected static TEvent Unsubscribed<TEvent>(TEvent target, THandler handler)
        where TEvent : SubscribableEvent<THandler>
    {
        var position = target.subscribers.IndexOf(handler);
        if (position < 0) return target;

        if (target.runningCalls == 0) target.subscribers.RemoveAt(position);
        else (target.subscribers[position], target.hasGaps) = (null, true);
        return target;
    }

    void EndCall()
    {
        if (--runningCalls > 0 || !hasGaps) return;
        subscribers.RemoveAll(static handler => handler is null);
        hasGaps = false;
    }

    private protected struct Walk(SubscribableEvent<THandler> raised) : IDisposable
    {
        int position = raised.subscribers.Count;

        public readonly THandler Current => raised.subscribers[position]!;

        public readonly Walk GetEnumerator()
        {
            raised.runningCalls++;
            return this;
        }

        public bool MoveNext()
        {
            while (--position >= 0)
            {
                if (raised.subscribers[position] is not null) return true;
            }
            return false;
        }

        public readonly void Dispose() => raised.EndCall();
    }
}
