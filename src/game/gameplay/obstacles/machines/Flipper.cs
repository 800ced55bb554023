/*
 * Supplies the strokes of the kicker cycle by turning a connected body between two angles. Kicker
 * decides when each one runs: Rest sets the idle angle at once, while Push and DrawBack turn to
 * their angles over time.
 */
namespace Fenwobble;

/// <summary>Swats with a paddle.</summary>
public sealed class Flipper : Kicker
{
    public required Body2D connectedBody;
    public required PushSettings idleSettings;
    public required PushSettings pushSettings;
    public required float pushDelay;

    protected override KickerState NewState(Action enter, Action? triggered = null) => new FlipperState(enter, triggered);

    protected override void Rest() => connectedBody.Node.LocalEuler = new(0, 0, idleSettings.rotation);

    /// <summary>
    /// The wait belongs to the push, so with a turn of 0.1 seconds and a delay of 0.5 the paddle
    /// starts back after 0.6.
    /// </summary>
    protected override Tween Push() => Tweens.Sequence(Turn(pushSettings), Delay(pushDelay));

    protected override Tween DrawBack() => Turn(idleSettings);

    Tween Turn(PushSettings to) => connectedBody.TweenTurn(to.rotation, to.timeToRotation);

    public sealed record PushSettings(float rotation, float timeToRotation);

    sealed class FlipperState(Action enter, Action? triggered) : KickerState(enter, triggered);
}

public sealed class FlipperPlayerChecker : KickerPlayerChecker<Flipper>;

public sealed class FlipperVisual : KickerVisual;
