namespace Marrowkit.Core;

/// <summary>What a <see cref="StateMachine{TState}"/> needs of its states. Derive from <see cref="State{THost}"/>.</summary>
public abstract class State
{
    public virtual void OnEnter() { }
    public virtual void OnExit() { }
}

/// <summary>One phase of its host's behaviour.</summary>
public abstract class State<THost>(THost host) : State
{
    protected readonly THost host = host;
}

public sealed class StateMachine<TState> where TState : State
{
    /// <summary>Nothing until the first change.</summary>
    public TState? Current { get; private set; }

    public TState? Previous { get; private set; }

    /// <summary>Exits the current state and enters another. The new one may change again as it is entered.</summary>
    public void Change(TState state)
    {
        if (state == Current) return;

        Current?.OnExit();
        (Previous, Current) = (Current, state);
        state.OnEnter();
    }
}
