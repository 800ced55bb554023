/*
 * Delivers each broadcast hook to just those running components whose type overrides it.
 * Component.Settle adds a component when it starts running and removes it when it stops. Send
 * begins the queued newcomers first, then calls the hook's listeners. The overrides are found by
 * reflection and cached by type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Marrowkit.Engine;

/// <summary>Each is named after its method on <see cref="Component"/>, less the "On".</summary>
enum Hook
{
    /// <summary>
    /// The hooks up to Quit must come first and match Broadcast's order, because their values index
    /// listeners.
    /// </summary>
    PhysicsStep,
    PhysicsSolved,
    Frame,
    LateFrame,
    Overlay,
    FocusChanged,
    PauseChanged,
    Quit,
    Wake,
    Enabled,
    Begin,
    Disabled,
    Destroyed,
}

/// <summary>For each hook that is sent to everyone, the running components that override it, in the order they started.</summary>
sealed class Hooks
{
    static readonly Hook[] Broadcast =
    [
        Hook.PhysicsStep, Hook.PhysicsSolved, Hook.Frame, Hook.LateFrame, Hook.Overlay,
        Hook.FocusChanged, Hook.PauseChanged, Hook.Quit,
    ];

    static readonly ConcurrentDictionary<Type, Hook[]> OverriddenByType = [];

    readonly Roster<Component>[] listeners = [.. Broadcast.Select(_ => new Roster<Component>())];
    readonly Queue<Component> beginners = [];

    public static bool Overrides(Type component, string method) => component
        .GetMember(method, MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Any(member => member.DeclaringType != typeof(Component));

    public void Add(Component component)
    {
        // A component disabled before it begins is queued again when re-enabled; Begin ignores the
        // repeat.
        if (!component.HasBegun) beginners.Enqueue(component);
        foreach (var hook in OverriddenBy(component)) listeners[(int)hook].Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var hook in OverriddenBy(component)) listeners[(int)hook].Remove(component);
    }

    public void BeginNewcomers()
    {
        while (beginners.TryDequeue(out var component)) component.Begin();
    }

    public void Send(Hook hook, bool flag = false)
    {
        BeginNewcomers();
        foreach (var component in listeners[(int)hook])
        {
            // A component enabled while this loop runs may not have begun, so it is passed over
            // until a later Send begins it.
            if (component.HasBegun) component.Call(hook, flag);
        }
    }

    static Hook[] OverriddenBy(Component component) =>
        OverriddenByType.GetOrAdd(component.GetType(), static type => [.. Broadcast.Where(hook => Overrides(type, $"On{hook}"))]);
}
