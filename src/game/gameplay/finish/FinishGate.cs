namespace Fenwobble;

/// <summary>Swings down behind the player at the finish line.</summary>
public sealed class FinishGate : Base
{
    const float RaisedAngle = 90;
    const float CloseTime = 0.5f;

    // Made with the scene, and played at every finish. Each finish is aimed afresh, since the finish takes its level's pose.
    TweenSequence closing = null!;

    protected override void OnWake()
    {
        Events.AfterGenerationReset += Deactivate;
        Events.PlayerTriggeredFinish += Close;
        closing = Sequence(RotateZ(0, CloseTime));
        KillSequences();
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationReset -= Deactivate;
        Events.PlayerTriggeredFinish -= Close;
    }

    void Close()
    {
        SetRotationZ(RaisedAngle);
        Activate();
        var raised = GetEulerRotation();
        Tweens.Retarget(closing, raised, raised with { Z = 0 }, CloseTime);
        Replay(closing);
    }
}
