/*
 * Cycles a machine through ready, pushing and back. Checker zones below it report characters, the
 * ready state alone reacts, and the end of each stroke enters the next state. Subclasses supply
 * the resting pose and the two motions.
 */
namespace Fenwobble;

/// <summary>A machine that lashes out when a character comes near, draws back, and is then ready again.</summary>
public abstract class Kicker : Base
{
    readonly StateMachine<KickerState> states = new();
    KickerState stateReady = null!;
    KickerState statePushing = null!;
    KickerState stateBack = null!;

    public void OnPlayerTriggered() => states.Current?.OnPlayerTriggered();

    protected abstract KickerState NewState(Action enter, Action? triggered = null);

    protected abstract void Rest();

    protected abstract Tween Push();

    protected abstract Tween DrawBack();

    protected override void OnWake()
    {
        // The lambdas read the state fields when they run, so a state can name one that is made
        // after it. The first change must come last, once all three exist.
        stateReady = NewState(Rest, triggered: () => states.Change(statePushing));
        statePushing = NewState(() => Play(Push(), next: stateBack));
        stateBack = NewState(() => Play(DrawBack(), next: stateReady));
        states.Change(stateReady);
    }

    /// <summary>
    /// Runs on the physics step, as the strokes drive bodies and joints. The callback follows the
    /// motion, so the next state waits for the full stroke.
    /// </summary>
    void Play(Tween motion, KickerState next) => Sequence(motion, OnFinish(() => states.Change(next))).UpdatedIn(UpdateType.Step);

    protected abstract class KickerState(Action enter, Action? triggered) : State
    {
        public override void OnEnter() => enter();

        public void OnPlayerTriggered() => triggered?.Invoke();
    }
}

public abstract class KickerPlayerChecker<TKicker> : Component where TKicker : Kicker
{
    /// <summary>
    /// Reports on every stay, so a character who remains in the zone sets the machine off again
    /// once it is ready.
    /// </summary>
    protected override void OnZoneStay(Collider2D other)
    {
        if (other.Owner is not null) Node.GetAbove<TKicker>().OnPlayerTriggered();
    }
}

/// <summary>Stretches the mesh on its node by the share of the stroke that the pusher has travelled.</summary>
public abstract class KickerVisual : Base
{
    public required Node idlePosition;
    public required Node pushPosition;
    public required Node pusher;

    MeshView skinRenderer = null!;

    protected override void OnWake() => skinRenderer = Node.Get<MeshView>();

    protected override void OnPhysicsSolved() =>
        skinRenderer.SetBlendWeight(0, BlendShape.FullWeight * TravelOf(pusher) / TravelOf(pushPosition));

    float TravelOf(Node node) => Vector3.Distance(node.Position, idlePosition.Position);
}
