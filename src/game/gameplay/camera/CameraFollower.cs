namespace Fenwobble;

/// <summary>
/// The outer layer of the camera rig: it trails the player. <see cref="MainCamera"/> poses the camera below it.
/// </summary>
public sealed partial class CameraFollower : Base
{
    /// <summary>Follow rate for each axis, per second.</summary>
    public required Vector3 gameLerp;

    /// <summary>Follow rate in the park, per second.</summary>
    public required float idleArcadeLerp;

    readonly StateMachine<CameraFollowerState> states = new();
    CameraFollowerStateTrackPlayer stateTrackPlayer = null!;
    CameraFollowerStateTrackPlayerIdleArcade stateTrackPlayerIdleArcade = null!;
    CameraFollowerStateDisabled stateDisabled = null!;
    Character character = null!;
    Node backWall = null!;

    protected override void OnWake()
    {
        stateTrackPlayer = new(this);
        stateTrackPlayerIdleArcade = new(this);
        stateDisabled = new(this);
        Events.AfterGenerationPostReset += TrackPlayer;
        LavaModeEvents.AfterGenerationPostReset += TrackPlayer;
        IdleArcadeEvents.EnterIdleArcadeFinish += () => states.Change(stateTrackPlayerIdleArcade);
        VoleyballEvents.EnterState += () => states.Change(stateDisabled);
    }

    protected override void OnBegin()
    {
        character = PlayerManager.GetPlayer();
        backWall = PlayerBackWall.GetInstance().Node;
    }

    protected override void OnPhysicsStep() => states.Current?.OnFixedUpdate();

    protected override void OnLateFrame() => states.Current?.OnLateUpdate();

    void TrackPlayer() => states.Change(stateTrackPlayer);
}
