/*
 * Takes a node round a closed tour of local positions or rotations, restarting at each enabling.
 * StartMovement jumps to the first keyframe, raises its listeners, then queues the trips to the
 * others and back. Subclasses define the jump and the trip, and the base class raises onFinished
 * after each trip.
 */
namespace Marrowkit.Utils;

/// <summary>A stop on a round trip. Its duration and ease are those of the way there.</summary>
public abstract class TourKeyframe
{
    public float duration;
    public Ease ease = Ease.Linear;
    public List<Action> onFinished = [];
}

/// <summary>Whenever it is enabled, jumps to its first keyframe and tours the others and the first again, without end.</summary>
public abstract class TourSequence<TKeyframe> : Base where TKeyframe : TourKeyframe
{
    public UpdateType updateType;
    public required TKeyframe[] keyframes;

    public void StartMovement()
    {
        // Needs at least one keyframe: an empty array throws here.
        var first = keyframes[0];
        JumpTo(first);
        InvokeAll(first.onFinished);
        // Keyframes A, B, C give a jump to A, then trips to B, C and A. Each lap thus ends in the
        // pose where the next begins, and A's duration and ease serve the closing trip.
        Sequence(keyframes.Skip(1).Append(first).SelectMany(key => TravelTo(key).Append(Raise(key.onFinished))))
            .UpdatedIn(updateType).Endless();
    }

    protected abstract void JumpTo(TKeyframe key);

    protected abstract IEnumerable<Tween> TravelTo(TKeyframe key);

    protected Tween Raise(List<Action> listeners) => OnFinish(() => InvokeAll(listeners));

    protected sealed override void OnEnabled() => StartMovement();

    static void InvokeAll(List<Action> listeners)
    {
        // Count is read again on each pass, so a listener may add to the list while it runs, where
        // a foreach would throw.
        for (var i = 0; i < listeners.Count; i++) listeners[i]();
    }
}

public sealed class LocalMoveSequence : TourSequence<LocalMoveSequence.Keyframe>
{
    protected override void JumpTo(Keyframe key) => SetLocalPosition(key.localPosition);

    /// <summary>
    /// The listeners are steps of the sequence, so they are raised on every lap. Those of the first
    /// keyframe wait for the closing trip, as the opening jump does not raise them.
    /// </summary>
    protected override IEnumerable<Tween> TravelTo(Keyframe key) =>
    [
        Raise(key.onStartedBeforeDelay),
        Delay(key.delay),
        Raise(key.onStartedAfterDelay),
        MoveLocal(key.localPosition, key.duration).Eased(key.ease),
    ];

    public sealed class Keyframe : TourKeyframe
    {
        public float delay;
        public Vector3 localPosition;
        public List<Action> onStartedBeforeDelay = [];
        public List<Action> onStartedAfterDelay = [];
    }
}

public sealed class LocalRotationSequence : TourSequence<LocalRotationSequence.Keyframe>
{
    protected override void JumpTo(Keyframe key) => SetLocalRotation(key.localRotation);

    protected override IEnumerable<Tween> TravelTo(Keyframe key) =>
        [RotateLocal(key.localRotation, key.duration).Eased(key.ease)];

    public sealed class Keyframe : TourKeyframe
    {
        /// <summary>Euler degrees.</summary>
        public Vector3 localRotation;
    }
}
