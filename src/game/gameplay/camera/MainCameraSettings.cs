namespace Fenwobble;

public sealed class MainCameraSettings
{
    public required MainCameraState stateStart;

    /// <summary>Its position is taken from the level's finish.</summary>
    public required MainCameraState stateSucceed;

    public required MainCameraState stateIdleArcadeStart;
    public required MainCameraState stateIdleArcade;

    /// <summary>Authoring: each pose whose switch is set takes over the pose of the scene's camera.</summary>
    public void OnEdited()
    {
        MainCameraState[] poses = [stateStart, stateSucceed, stateIdleArcadeStart, stateIdleArcade];
        foreach (var pose in poses.Where(pose => pose.saveState))
        {
            var camera = Stage.FindAll<StateMachineCamera>()[0].Node.GetBelow<Camera>();
            pose.saveState = false;
            pose.fov = camera.FieldOfView;
            pose.localPosition = camera.Node.LocalPosition;
            pose.localRotation = camera.Node.LocalEuler;
        }
    }
}

public sealed class MainCameraState : StateMachineCameraState
{
    public bool saveState;
}
