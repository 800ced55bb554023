namespace Marrowkit.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. Its life, in order: <see cref="OnWake"/> once, when its node first
/// becomes active; <see cref="OnEnabled"/>; <see cref="OnBegin"/> once; the step and frame hooks; <see cref="OnDisabled"/>;
/// <see cref="OnDestroyed"/>. <see cref="World.Tick"/> has the order within a frame.
/// </summary>
public abstract partial class Component
{
    Node? node;
    bool isEnabled = true;
    bool isAwake;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    /// <summary>The component's own switch. A disabled component still wakes.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Settle();
        }
    }

    /// <summary>Whether it is between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasBegun { get; private set; }

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void Remove()
    {
        if (Node.Tree is { } tree) tree.RemoveLater(this);
        else RemoveNow();
    }

    public void RemoveNow()
    {
        Perish();
        Node.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {node?.Path}";

    protected virtual void OnWake() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnBegin() { }
    protected virtual void OnPhysicsStep() { }

    /// <summary>Ends each physics step. What only follows the bodies goes here, or it would be drawn a step behind.</summary>
    protected virtual void OnPhysicsSolved() { }

    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnOverlay() { }
    protected virtual void OnFocusChanged(bool hasFocus) { }
    protected virtual void OnPauseChanged(bool isPaused) { }
    protected virtual void OnQuit() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }

    /// <summary>Lets an engine component that is put on a node set the node up, before anything wakes.</summary>
    private protected virtual void OnAttached() { }

    internal virtual void OnLayerChanged() { }

    internal virtual void OnParentChanged() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{this} cannot be put on a second node.");
        node = owner;
        OnAttached();
    }

    /// <summary>Runs whichever of wake, enable and disable are due. Each hook may change what is due next.</summary>
    internal void Settle()
    {
        if (node?.Tree is not { } tree) return;
        if (!IsLive) StopAllRoutines();
        else if (!isAwake)
        {
            isAwake = true;
            Call(Hook.Wake);
        }

        var shouldRun = IsLive && isEnabled;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) tree.Hooks.Add(this);
        else tree.Hooks.Remove(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Begin()
    {
        if (HasBegun || !IsRunning) return;
        HasBegun = true;
        Call(Hook.Begin);
    }

    internal void Perish()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Settle();
        if (isAwake) Call(Hook.Destroyed);
    }

    internal void Call(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.PhysicsSolved: OnPhysicsSolved(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Overlay: OnOverlay(); break;
                case Hook.FocusChanged: OnFocusChanged(flag); break;
                case Hook.PauseChanged: OnPauseChanged(flag); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Begin: OnBegin(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, node);
        }
    }

    bool IsLive => !IsDestroyed && Node.IsActiveInTree;
}
