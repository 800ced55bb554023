/*
 * Switches a body between a ready and a flying state, each with its own mass.
 * PlayerWeightDetection reports a character on the swing, which launches a weight that is ready
 * and grounded. SwingWeightDetection reports the weight's own contact, which starts a timeout back
 * to ready. A signal that the current state has no use for is dropped.
 */
namespace Fenwobble;

/// <summary>
/// The counterweight of a swing. It flies up when a character lands on the other end, and comes down far heavier.
/// </summary>
public sealed class Weight : Base
{
    public required float readyMass;
    public required float flyMass;
    public required float flyVelocity;
    public required float landTimeout;
    public required float groundCheckDistance;
    public required LayerMask groundLayerMask;

    readonly StateMachine<WeightState> states = new();
    WeightStateReady stateReady = null!;
    WeightStateFly stateFly = null!;
    CircleCollider2D circleCollider = null!;
    Body2D body = null!;

    public void OnPlayerJumpedOnSwing() => states.Current?.OnPlayerJumpedOnSwing();

    public void OnWeightReturnedToSwing() => states.Current?.OnWeightReturnedToSwing();

    protected override void OnWake()
    {
        circleCollider = Node.Get<CircleCollider2D>();
        body = Node.Get<Body2D>();
        stateReady = new(this);
        stateFly = new(this);
        states.Change(stateReady);
    }

    bool IsGrounded()
    {
        var foot = GetPosition().XY - Vector2.UnitY * circleCollider.Radius;
        // The line starts on the rim of the weight's own collider, which may be among the hits, so
        // all are gathered and its own node is passed over.
        return Physics2D.CastLineAll(foot, foot - Vector2.UnitY * groundCheckDistance, groundLayerMask)
            .Exists(hit => hit.Collider.Node != Node);
    }

    abstract class WeightState(Weight host) : State<Weight>(host)
    {
        public virtual void OnPlayerJumpedOnSwing() { }
        public virtual void OnWeightReturnedToSwing() { }
    }

    sealed class WeightStateReady(Weight host) : WeightState(host)
    {
        public override void OnEnter() => host.body.Mass = host.readyMass;

        public override void OnPlayerJumpedOnSwing()
        {
            // A weight off the ground ignores the landing, and as only zone entries are reported,
            // the character must enter again to launch it.
            if (host.IsGrounded()) host.states.Change(host.stateFly);
        }
    }

    sealed class WeightStateFly(Weight host) : WeightState(host)
    {
        bool isTimeOutRunned;

        public override void OnEnter()
        {
            // One state object serves every flight, so the flag of the last one has to be cleared.
            isTimeOutRunned = false;
            // This mass lasts for the whole flight, up and down; readyMass returns only after the
            // timeout.
            host.body.Mass = host.flyMass;
            host.body.Velocity = new(0, host.flyVelocity);
        }

        public override void OnWeightReturnedToSwing()
        {
            if (isTimeOutRunned) return;
            // Stays are reported again and again, and the flag lets only the first start the
            // timeout. It counts from that report, even if it comes during take-off.
            isTimeOutRunned = true;
            host.DelaySequence(host.landTimeout, () => host.states.Change(host.stateReady));
        }

        /// <summary>
        /// Ends a pending timeout along with the state, so it cannot fire into a later flight.
        /// </summary>
        public override void OnExit() => host.KillSequences();
    }
}

public sealed class PlayerWeightDetection : Component
{
    public required Weight weight;

    protected override void OnZoneEnter(Collider2D other)
    {
        if (other.Owner is not null) weight.OnPlayerJumpedOnSwing();
    }
}

public sealed class SwingWeightDetection : Component
{
    /// <summary>
    /// An entry is handled as a stay, so the first touch already counts. Colliders without a Weight
    /// above them do nothing.
    /// </summary>
    protected override void OnZoneEnter(Collider2D other) => OnZoneStay(other);

    protected override void OnZoneStay(Collider2D other) => other.Node.FindAbove<Weight>()?.OnWeightReturnedToSwing();
}
