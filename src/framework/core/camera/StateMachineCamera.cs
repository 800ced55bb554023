/*
 * Moves its own node, with the camera somewhere below it, either at once or through sequences.
 * Both kinds of change first kill the sequences that are running, so that an older journey cannot
 * go on writing the pose. The world-space methods read the same localPosition and localRotation
 * fields of the state as world values.
 */
namespace Marrowkit.Core;

/// <summary>A camera rig that moves between poses. The latest request wins: an interrupted one never finishes.</summary>
public class StateMachineCamera : Base
{
    /// <summary>
    /// Shared by all rigs and set in OnWake, so it is null before the first one wakes, and the last
    /// to wake decides it.
    /// </summary>
    static Camera? s_camera;

    public UpdateType updateType;

    public static Camera Camera => s_camera!;

    public virtual void ChangeStateInstantly(StateMachineCameraState state)
    {
        KillSequences();
        SnapFieldOfView(state);
        SetLocalPosition(state.localPosition);
        SetLocalRotation(state.localRotation);
    }

    public virtual void ChangeWorldSpaceStateInstantly(StateMachineCameraState state)
    {
        KillSequences();
        SnapFieldOfView(state);
        SetPosition(state.localPosition);
        SetRotation(state.localRotation);
    }

    /// <summary>
    /// The parameter types in Travel pick the overload of RotateLocal that takes Euler angles.
    /// </summary>
    public virtual void ChangeState(StateMachineCameraState state, Action? onFinish = null) =>
        Travel(state, MoveLocal, RotateLocal, onFinish);

    public virtual void ChangeWorldSpaceState(StateMachineCameraState state, Action? onFinish = null) =>
        Travel(state, Move, Rotate, onFinish);

    /// <summary>Goes that share of the way at once. Here a field of view of 0 is a target like any other.</summary>
    public virtual void LerpToState(StateMachineCameraState state, float lerp)
    {
        // Running sequences are not killed here, so a journey still under way goes on writing the
        // pose.
        SetLocalPosition(Maths.Lerp(GetLocalPosition(), state.localPosition, lerp));
        // The share is clamped for the turn, so 1.2 turns as far as 1.
        SetLocalRotation(Quaternion.Slerp(GetLocalRotation(), Rotations.FromEuler(state.localRotation), Maths.Clamp01(lerp)));
        Camera.FieldOfView = Maths.Lerp(Camera.FieldOfView, state.fov, lerp);
    }

    public virtual StateMachineCameraState CalculateTransitionState(
        StateMachineCameraState state1, StateMachineCameraState state2, float transition)
    {
        var (from, to) = (Rotations.FromEuler(state1.localRotation), Rotations.FromEuler(state2.localRotation));
        // Delay, duration and ease stay at their defaults, so set them before travelling to the
        // result with ChangeState.
        return new()
        {
            localPosition = Maths.Lerp(state1.localPosition, state2.localPosition, transition),
            localRotation = Quaternion.Slerp(from, to, Maths.Clamp01(transition)).Euler,
            fov = Maths.Lerp(state1.fov, state2.fov, transition),
        };
    }

    protected override void OnWake() => s_camera = Node.GetBelow<Camera>();

    protected static Tween Zoom(float fov, float duration) =>
        Tweens.To(() => Camera.FieldOfView, value => Camera.FieldOfView = value, fov, duration);

    void SnapFieldOfView(StateMachineCameraState state)
    {
        if (state.fov != 0) Camera.FieldOfView = state.fov;
    }

    void Travel(
        StateMachineCameraState state, Func<Vector3, float, Tween> move, Func<Vector3, float, Tween> turn, Action? onFinish)
    {
        KillSequences();
        // The state's fields are read when the delay is over, so changes made to it in the
        // meantime still count.
        DelaySequence(state.delay, () =>
        {
            if (state.fov != 0) Play(Zoom(state.fov, state.duration));
            Play(move(state.localPosition, state.duration));
            // Zoom, move and turn are separate sequences that start together and last equally
            // long, so the callback needs to hang on only one of them.
            Play(turn(state.localRotation, state.duration)).AppendCallback(onFinish);
        });

        TweenSequence Play(Tween tween) => Sequence(tween.Eased(state.ease)).UpdatedIn(updateType);
    }
}
