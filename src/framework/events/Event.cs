/*
 * Provides the concrete events, from no argument to three, as typed shells over SubscribableEvent,
 * which owns the handler list. Each Call loops over NewestFirst; starting the loop marks the call
 * as running, and leaving it, even by an exception, lets the list close its gaps. A handler that
 * throws keeps the older ones from running.
 */
using System.Runtime.CompilerServices;

namespace Marrowkit;

// An event takes the name of the field that it initialises. Raising it runs its handlers at once, on the caller's stack.

public sealed class Event([CallerMemberName] string name = "") : SubscribableEvent<Action>(name)
{
    /// <summary>
    /// Changes the list in place and returns the same instance. A duplicate is logged but still
    /// added, so that handler then runs twice per call.
    /// </summary>
    public static Event operator +(Event target, Action handler) => Subscribed(target, handler);

    /// <summary>
    /// Takes out one subscription, the oldest match, and does nothing if there is none.
    /// </summary>
    public static Event operator -(Event target, Action handler) => Unsubscribed(target, handler);

    /// <summary>The same as <c>+=</c>, for an event that was handed over and so cannot be assigned to.</summary>
    public void Add(Action handler) => Subscribed(this, handler);

    public void Remove(Action handler) => Unsubscribed(this, handler);

    public void Call()
    {
        // The walk starts from the count at this moment. With A, B and C subscribed the order is
        // C, B, A, and a D that C adds is reached only by a later call.
        foreach (var handler in NewestFirst) handler();
    }
}

public sealed class Event<T>([CallerMemberName] string name = "") : SubscribableEvent<Action<T>>(name)
{
    public static Event<T> operator +(Event<T> target, Action<T> handler) => Subscribed(target, handler);

    public static Event<T> operator -(Event<T> target, Action<T> handler) => Unsubscribed(target, handler);

    public void Call(T value)
    {
        foreach (var handler in NewestFirst) handler(value);
    }
}

public sealed class Event<T1, T2>([CallerMemberName] string name = "") : SubscribableEvent<Action<T1, T2>>(name)
{
    public static Event<T1, T2> operator +(Event<T1, T2> target, Action<T1, T2> handler) => Subscribed(target, handler);

    public static Event<T1, T2> operator -(Event<T1, T2> target, Action<T1, T2> handler) => Unsubscribed(target, handler);

    public void Call(T1 first, T2 second)
    {
        foreach (var handler in NewestFirst) handler(first, second);
    }
}

public sealed class Event<T1, T2, T3>([CallerMemberName] string name = "") : SubscribableEvent<Action<T1, T2, T3>>(name)
{
    public static Event<T1, T2, T3> operator +(Event<T1, T2, T3> target, Action<T1, T2, T3> handler) =>
        Subscribed(target, handler);

    public static Event<T1, T2, T3> operator -(Event<T1, T2, T3> target, Action<T1, T2, T3> handler) =>
        Unsubscribed(target, handler);

    public void Call(T1 first, T2 second, T3 third)
    {
        foreach (var handler in NewestFirst) handler(first, second, third);
    }
}
