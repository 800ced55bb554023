/*
 * Moves a node through local positions in array order. KeyframeSequence starts the chain on waking
 * and loops it without end.
 */
namespace Dandrift;

public sealed class PositionSequence : KeyframeSequence
{
    public required Keyframe[] keyframes;

    protected override IEnumerable<Tween> KeyframeTweens() =>
        keyframes.Select(key => MoveLocal(key.endValue, key.duration).Eased(key.ease));

    /// <param name="endValue">A local position.</param>
    public readonly record struct Keyframe(Vector3 endValue, float duration, Ease ease = Ease.Linear);
}
