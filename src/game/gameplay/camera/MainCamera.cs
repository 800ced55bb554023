/*
 * Takes the camera through its poses: the start of a level, the swoop into the park and the shot
 * of the finish. The first two go through the base class with the camera under its parent from the
 * scene, so a state change restores that parent first. The finish shot detaches the camera instead
 * and replays three sequences made in OnWake, of which the flight is retargeted to the level at
 * hand.
 */
namespace Fenwobble;

/// <summary>Poses the camera below the follower, and lets go of the follower to watch the finish.</summary>
public sealed class MainCamera : StateMachineCamera
{
    public required MainCameraSettings settings;

    Node? parent;

    // Made with the scene, and played at every win: the zoom, the flight to the finish and the turn.
    TweenSequence zoomToFinish = null!;
    TweenSequence flightToFinish = null!;
    TweenSequence turnToFinish = null!;

    public override void ChangeState(StateMachineCameraState state, Action? onFinish = null)
    {
        // FlyToFinish may have detached the camera, and the poses are local to this parent.
        Node.SetParent(parent);
        base.ChangeState(state, onFinish);
    }

    public override void ChangeStateInstantly(StateMachineCameraState state)
    {
        Node.SetParent(parent);
        base.ChangeStateInstantly(state);
    }

    protected override void OnWake()
    {
        base.OnWake();
        parent = Node.Parent;
        Events.AfterGenerationReset += TakeStartPose;
        Events.PlayerTriggeredFinish += FlyToFinish;
        IdleArcadeEvents.PostEnterIdleArcadeFinish += SwoopIntoPark;

        var pose = settings.stateSucceed;
        zoomToFinish = Sequence(Zoom(pose.fov, pose.duration)).Eased(pose.ease).UpdatedIn(updateType);
        flightToFinish = Sequence(Move(Node.Position, pose.duration).Eased(pose.ease)).UpdatedIn(updateType);
        turnToFinish = Sequence(Rotate(pose.localRotation, pose.duration).Eased(pose.ease)).UpdatedIn(updateType);
        // The three sequences are only prepared here; a win replays them.
        KillSequences();
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationReset -= TakeStartPose;
        Events.PlayerTriggeredFinish -= FlyToFinish;
        IdleArcadeEvents.PostEnterIdleArcadeFinish -= SwoopIntoPark;
    }

    void TakeStartPose() => ChangeStateInstantly(settings.stateStart);

    void SwoopIntoPark()
    {
        // Sets the first park pose outright, so that the eased change after it has a fixed
        // beginning.
        ChangeStateInstantly(settings.stateIdleArcadeStart);
        ChangeState(settings.stateIdleArcade);
    }

    void FlyToFinish()
    {
        var pose = settings.stateSucceed;
        var position = IGenerationManager.TryGetLevelFinishPosition() + pose.localPosition;

        // Detached first, so that the follower no longer carries the camera during a flight
        // between two world positions.
        Unparent();
        // Ends a pose change that may still be running. It has to come before the replays, since
        // it would stop those too.
        KillSequences();
        Tweens.Retarget(flightToFinish, Node.Position, position, pose.duration);
        Replay(zoomToFinish);
        Replay(flightToFinish);
        Replay(turnToFinish);
    }
}
