/*
 * Turns requests for the mouth into a changing offset on the joint between the two halves. Open
 * and close requests go to the current state, which calls back here to replay a tween; the tween
 * writes the offset, and its completion moves the machine on. OnReset puts the head into its
 * closed state, ready for a first request.
 */
namespace Fenwobble;

/// <summary>Two bodies and the joint that drives them apart. With one half on the ground, that throws the whole head.</summary>
public sealed partial class PhysicsHead : IPhysicsHead
{
    public required RelativeJoint2D joint;
    public required Body2D headBottom;
    public required Body2D headUp;
    public required CharacterSettings settings;

    readonly StateMachine<PhysicsHeadState> states = new();
    readonly PhysicsHeadStateReset stateReset;
    readonly PhysicsHeadStateStartOpen stateStartOpen;
    readonly PhysicsHeadStateOpened stateOpened;
    readonly PhysicsHeadStateStartClose stateStartClose;
    readonly PhysicsHeadStateClosed stateClosed;
    readonly Action<float> setOpening;
    readonly Action toOpened;
    readonly Action toClosed;

    TweenSequence opening = null!;
    TweenSequence closing = null!;
    TweenSequence shout = null!;

    public PhysicsHead()
    {
        // The states need this instance, which field initialisers can't refer to. The delegates
        // are kept so that the tweens share them.
        setOpening = SetOpening;
        stateReset = new(this);
        stateStartOpen = new(this);
        stateOpened = new(this);
        stateStartClose = new(this);
        stateClosed = new(this);
        toOpened = () => states.Change(stateOpened);
        toClosed = () => states.Change(stateClosed);
    }

    /// <summary>
    /// Does nothing while no state has been entered.
    /// </summary>
    public override void OpenMouseUtil() => states.Current?.OpenMouse();
    public override void CloseMouseUtil() => states.Current?.CloseMouse();

    public override void OnReset()
    {
        states.Change(stateReset);
        // Entering the closed state raises onMouseClosed, so its listeners hear that before
        // onReset.
        states.Change(stateClosed);
        InvokeOnResetEvent();
    }

    public override bool IsMouseOpened() => states.Current != stateClosed;
    /// <summary>
    /// Measured between the bodies, so it can differ from the offset the joint has been given.
    /// </summary>
    public override float GetOpenMouseSize() => Vector2.Distance(headBottom.Position, headUp.Position);
    public override float GetOpenMouseProgress() => GetOpenMouseSize() / settings.openMouseSize;
    public override Vector3 GetAveragePosition() => (headBottom.Node.Position + headUp.Node.Position) / 2;

    // Made with the head, and played at every hop.
    protected override void OnWake()
    {
        // The zeros are placeholders: ChangeOpenMouseSize sets the ends and the duration before
        // each replay.
        opening = Sequence(Tweens.Number(0, 0, 0, setOpening).WhenComplete(toOpened)).UpdatedIn(UpdateType.Step);
        closing = Sequence(Tweens.Number(0, 0, 0, setOpening).WhenComplete(toClosed)).UpdatedIn(UpdateType.Step);
        var (open, time) = (settings.openMouseSize, settings.shoutMouseTime);
        var low = open - settings.shoutMouseSize;
        // One round lasts four times the shout time. With an open size of 1 and a shout size of
        // 0.2, the offset goes from 1 to 0.8, stays there for two shares, then returns to 1. These
        // settings are read once, on waking.
        shout = Sequence(Wobble(open, low, time), Wobble(low, low, 2 * time), Wobble(low, open, time)).Endless();
        KillSequences();

        Tween Wobble(float from, float to, float duration) =>
            Tweens.Number(from, to, duration, setOpening).Eased(settings.shoutMouseEase);
    }

    /// <summary>
    /// Repeated each step, so a change in the settings reaches the joint while the head is in play.
    /// </summary>
    protected override void OnPhysicsStep() => ApplyJointSettings();

    void ApplyJointSettings()
    {
        joint.MaxForce = settings.jointMaxForce;
        joint.MaxTorque = settings.jointMaxTorque;
        joint.CorrectionScale = settings.jointCorrectionScale;
    }

    void SetOpening(float size) => joint.LinearOffset = new(0, size);

    void StartOpening()
    {
        TryResetAngularVelocityOnMouseOpen();
        states.Change(stateStartOpen);
    }

    // A hop from the ground then leaves the way the head was pointing.
    void TryResetAngularVelocityOnMouseOpen()
    {
        // One grounded half is enough. A head in the air keeps its spin.
        if (character.IsAnyPartGrounded()) headBottom.AngularVelocity = headUp.AngularVelocity = 0;
    }

    void Open() => ChangeOpenMouseSize(opening, settings.openMouseSize);

    void Close() => ChangeOpenMouseSize(closing, 0);

    void ChangeOpenMouseSize(TweenSequence change, float neededSize)
    {
        var start = GetOpenMouseSize();
        // Time shrinks with the distance left, which keeps the average speed the same for a
        // partial move. With a size of 2 and a time of 0.1, opening from a gap of 0.5 takes 1.5 /
        // 2 * 0.1 = 0.075. The open size must not be zero.
        var duration = MathF.Abs(neededSize - start) / settings.openMouseSize * settings.openMouseTime;
        Tweens.Retarget(change, start, neededSize, duration);
        Replay(change);
    }

    void PlayShoutAnimation() => Replay(shout);
}
