namespace Fenwobble;

/// <summary>Shoots out once the mouth is open, and wags until it starts to close.</summary>
public sealed class VisualTongue : HeadVisual
{
    const float ShootOutTime = 0.15f;

    public float scale1 = 1.6f;
    public float scale2 = 2;
    public float time = 0.075f;

    TweenSequence shootOut = null!;
    TweenSequence wag = null!;

    protected override void OnWake()
    {
        base.OnWake();
        Events.AfterGenerationReset += Withdraw;
        physicsHead.onReset += Withdraw;
        physicsHead.onStartCloseMouse += Withdraw;
        physicsHead.onMouseOpened += ShootOut;

        // Made with the head, and played at every hop.
        shootOut = Sequence(Scale(scale1, ShootOutTime).Eased(Ease.InSine)).AppendCallback(Wag);
        wag = Sequence(Scale(scale2, time), Scale(scale1, time)).Endless();
        KillSequences();
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationReset -= Withdraw;
        physicsHead.onReset -= Withdraw;
        physicsHead.onStartCloseMouse -= Withdraw;
        physicsHead.onMouseOpened -= ShootOut;
    }

    void ShootOut() => Replay(shootOut);

    void Wag() => Replay(wag);

    void Withdraw()
    {
        KillSequences();
        SetScale(1);
    }
}
