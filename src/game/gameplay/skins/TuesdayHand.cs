namespace Fenwobble;

/// <summary>Ties the hand, which leaves for the scene's root, to the head that brought it. On a bot it never comes out.</summary>
public sealed class TuesdayHandOwner : Component
{
    public required Node hand;

    protected override void OnEnabled() => Show(PlayerManager.IsPlayer(this));

    protected override void OnDisabled() => Show(false);

    protected override void OnDestroyed() => hand.Destroy();

    void Show(bool isShown)
    {
        if (hand.IsAlive()) hand.SetActive(isShown);
    }
}

/// <summary>Moves the fingers as fast as the hand travels, forwards or back.</summary>
public sealed class TuesdayHandAnimator : Base
{
    const float MaxRunValue = 2;

    public static readonly AnimatorParameter RunHash = "run";

    /// <summary>The distance in one frame at which the fingers run their fastest.</summary>
    public required float movementDeltaPerMaxAnimatorRunValue;

    /// <summary>Follow rate, per second.</summary>
    public required float animatorLerp;

    float previousPosX;
    Animator animator = null!;

    protected override void OnWake() => animator = Node.Get<Animator>();

    protected override void OnFrame()
    {
        var (x, limit) = (GetPositionX(), movementDeltaPerMaxAnimatorRunValue);
        var run = Math.Clamp(x - previousPosX, -limit, limit).Remap(-limit, limit, -MaxRunValue, MaxRunValue);
        animator.SetFloat(RunHash, Maths.Lerp(animator.GetFloat(RunHash), run, animatorLerp * Clock.DeltaTime));
        previousPosX = x;
    }
}

public sealed class TuesdayHandDestroyer : Base
{
    protected override void OnBegin() => Events.SkinSelectChanged += OnSkinChanged;

    protected override void OnDestroyed() => Events.SkinSelectChanged -= OnSkinChanged;

    void OnSkinChanged(int skinHash) => Node.Destroy();
}
