/*
 * Moves a body between two stops through three states: ready, moving up and moving down. The two
 * checker zones pass on characters that stay or leave, and the current state decides whether that
 * counts: ready answers a stay, moving up answers an exit. The end of the descent makes the lift
 * ready again.
 */
namespace Fenwobble;

/// <summary>Rises when a character stands on it, and comes down when a character leaves.</summary>
public sealed class Lift : Base
{
    public required Body2D lift;
    public required Node idlePosition;
    public required Node moveUpPosition;
    public required float moveTime;
    public required Ease moveEase;

    readonly StateMachine<LiftState> states = new();
    LiftStateReady stateReady = null!;
    LiftStateMoveUp stateMoveUp = null!;
    LiftStateMoveDown stateMoveDown = null!;

    public void OnPlayerTrigger() => states.Current?.OnPlayerTrigger();

    public void OnPlayerTriggerExit() => states.Current?.OnPlayerTriggerExit();

    protected override void OnWake()
    {
        stateReady = new(this);
        stateMoveUp = new(this);
        stateMoveDown = new(this);
        states.Change(stateReady);
    }

    /// <summary>
    /// Runs on the physics step, as it moves a body. A trip lasts moveTime whatever its distance.
    /// </summary>
    TweenSequence TravelTo(Node stop) =>
        Sequence(lift.TweenMove(stop.Position.XY, moveTime).Eased(moveEase)).UpdatedIn(UpdateType.Step);

    abstract class LiftState(Lift host) : State<Lift>(host)
    {
        public virtual void OnPlayerTrigger() { }
        public virtual void OnPlayerTriggerExit() { }
    }

    sealed class LiftStateReady(Lift host) : LiftState(host)
    {
        /// <summary>
        /// Sets the position outright, which also puts the lift at its lower stop on waking.
        /// </summary>
        public override void OnEnter() => host.lift.Node.Position = host.idlePosition.Position;

        public override void OnPlayerTrigger() => host.states.Change(host.stateMoveUp);
    }

    /// <summary>
    /// Lasts through the rise and the wait at the top, so an exit during either sends the lift
    /// down. Characters are not counted: the exit of any one is enough.
    /// </summary>
    sealed class LiftStateMoveUp(Lift host) : LiftState(host)
    {
        public override void OnEnter() => host.TravelTo(host.moveUpPosition);

        public override void OnPlayerTriggerExit() => host.states.Change(host.stateMoveDown);
    }

    /// <summary>
    /// Answers neither signal, so the descent always runs to its end. A character who stays in the
    /// checker zone meanwhile is taken up once ready is reached, because stays are reported
    /// repeatedly.
    /// </summary>
    sealed class LiftStateMoveDown(Lift host) : LiftState(host)
    {
        public override void OnEnter() =>
            host.TravelTo(host.idlePosition).AppendCallback(() => host.states.Change(host.stateReady));
    }
}

public sealed class LiftPlayerChecker : Component
{
    protected override void OnZoneStay(Collider2D other)
    {
        if (other.Owner is not null) Node.GetAbove<Lift>().OnPlayerTrigger();
    }
}

public sealed class LiftPlayerExit : Component
{
    protected override void OnZoneExit(Collider2D other)
    {
        if (other.Owner is not null) Node.GetAbove<Lift>().OnPlayerTriggerExit();
    }
}
