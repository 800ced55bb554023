namespace Marrowkit.Core;

/// <summary>A pose of the camera rig, and how the rig travels to it.</summary>
public class StateMachineCameraState
{
    public Vector3 localPosition;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 localRotation;

    /// <summary>In degrees; 0 leaves the camera's as it is.</summary>
    public float fov;

    public float delay;
    public float duration;
    public Ease ease;

    public virtual StateMachineCameraState Clone() => (StateMachineCameraState)MemberwiseClone();
}
