namespace Marrowkit;

/// <summary>Plays one tween from its start whenever it is enabled. A loop repeats the delay too.</summary>
public abstract class AnimationOnEnable : Base
{
    public float delay;
    public float duration;
    public Ease ease = Ease.Linear;
    public bool isLoop;
    public LoopType loopType;

    /// <summary>Takes the first pose, and gives the tween to the last.</summary>
    protected abstract Tween Prepare();

    protected sealed override void OnEnabled()
    {
        var sequence = Sequence(Delay(delay), Prepare().Eased(ease));
        if (isLoop) sequence.Endless(loopType);
    }
}

public sealed class AnchoredAnimationOnEnable : AnimationOnEnable
{
    public Vector2 fromPosition;
    public Vector2 toPosition;

    protected override Tween Prepare()
    {
        SetAnchoredPosition(fromPosition);
        return MoveAnchored(toPosition, duration);
    }
}

public sealed class ScaleAnimationOnEnable : AnimationOnEnable
{
    public Vector3 fromScale;
    public Vector3 toScale;

    protected override Tween Prepare()
    {
        SetScale(fromScale);
        return Scale(toScale, duration);
    }
}
