/*
 * Loops a node's rotation or its material's texture offset through an array of keyframes. Waking
 * calls RunAnimation, which asks the subclass for one tween per keyframe and chains them in array
 * order. A subclass supplies that list and any set-up it needs, while the base class owns
 * starting, stopping and looping.
 */
namespace Marrowkit.Utils;

/// <summary>Plays its keyframes in turn, without end, from waking. Once disabled it rests until it is run again.</summary>
public abstract class KeyframeSequence : Base
{
    public LoopType loopType;
    public UpdateType updateType;

    /// <summary>
    /// Asks for the tweens again on each call, so changed keyframes count from the next run.
    /// </summary>
    public void RunAnimation() => Sequence(KeyframeTweens()).UpdatedIn(updateType).Endless(loopType);

    public void StopAnimation() => KillSequences();

    protected abstract IEnumerable<Tween> KeyframeTweens();

    protected override void OnWake() => RunAnimation();
}

public sealed class RotatorSequence : KeyframeSequence
{
    public required Keyframe[] keyframes;

    protected override IEnumerable<Tween> KeyframeTweens() =>
        keyframes.Select(key => RotateLocal(key.endValue, key.duration).Eased(key.ease));

    /// <param name="endValue">Local Euler degrees, reached by the shorter way round.</param>
    public readonly record struct Keyframe(Vector3 endValue, float duration, Ease ease = Ease.Linear);
}

public sealed class UVScrollerSequence : KeyframeSequence
{
    public string property = PropertyId.MainTexture.Name;
    public required Keyframe[] keyframes;

    PropertyId propertyID = null!;
    View renderer = null!;

    protected override void OnWake()
    {
        (renderer, propertyID) = (Node.Get<View>(), PropertyId.Named(property));
        // Comes last because it starts the sequence, whose tweens go through renderer and
        // propertyID.
        base.OnWake();
    }

    protected override IEnumerable<Tween> KeyframeTweens() =>
        keyframes.Select(key => Tweens.To(GetOffset, SetOffset, key.endOffset, key.duration).Eased(key.ease));

    /// <summary>
    /// Goes to the material on each call, so a tween works from the offset that is there.
    /// </summary>
    Vector2 GetOffset() => renderer.Material.GetOffset(propertyID);

    void SetOffset(Vector2 offset) => renderer.Material.SetOffset(propertyID, offset);

    public readonly record struct Keyframe(Vector2 endOffset, float duration, Ease ease = Ease.Linear);
}
