/*
 * Turns a click into a state change followed by an animation. The base class routes the pointer to
 * OnPointerClick, has the subclass change and report its state, and picks the look to match;
 * enabling the node draws that look without animation. Two abstract subclasses supply the looks,
 * one by swapping a picture and one through KnobLook, and leave OnToogle and IsToogleOn to the
 * concrete switch.
 */
namespace Marrowkit.UI;

/// <summary>The older kind of switch, whose subclass keeps the state.</summary>
public abstract class BaseToogleButton_Deprecated : Base, IClickable
{
    public abstract void OnToogle();

    public abstract bool IsToogleOn();

    void IClickable.OnClick(PointerEvent pointer) => OnPointerClick();

    protected override void OnWake() => Node.Get<Image>().CatchesPointer = true;

    /// <summary>
    /// Nothing redraws a state that changes other than by a click, so the look catches up here,
    /// when the node is next enabled. IsToogleOn must therefore be able to answer by then.
    /// </summary>
    protected override void OnEnabled()
    {
        if (IsToogleOn()) AnimateToogleOnForce();
        else AnimateToogleOffForce();
    }

    protected virtual void OnPointerClick()
    {
        // OnToogle has to change the state before it returns, since the look is chosen from
        // IsToogleOn right after.
        OnToogle();
        if (IsToogleOn()) AnimateToogleOn();
        else AnimateToogleOff();
    }

    protected abstract void AnimateToogleOnForce();
    protected abstract void AnimateToogleOffForce();
    protected abstract void AnimateToogleOn();
    protected abstract void AnimateToogleOff();
}

public abstract class ImageToogleButton_Deprecated : BaseToogleButton_Deprecated
{
    public required Image image;
    public required Picture turnOnSprite;
    public required Picture turnOffSprite;

    protected override void AnimateToogleOnForce() => image.Picture = turnOnSprite;
    protected override void AnimateToogleOffForce() => image.Picture = turnOffSprite;
    /// <summary>
    /// A picture swap has no stages in between, so a click shows it at once too.
    /// </summary>
    protected override void AnimateToogleOn() => AnimateToogleOnForce();
    protected override void AnimateToogleOff() => AnimateToogleOffForce();
}

public abstract class SimpleToogleButton_Deprecated : BaseToogleButton_Deprecated
{
    public const float AnimationTime = KnobLook.AnimationTime;
    public const Ease AnimationEase = KnobLook.AnimationEase;

    public required Base kob;
    public required Base holder;
    public Rgba kobToogleOnColor = Rgba.White;
    public Rgba kobToogleOffColor = KnobLook.Slate;
    public Vector2 kobToogleOnPosition;
    public Vector2 kobToogleOffPosition;
    public Rgba holderToogleOnColor = KnobLook.Lime;
    public Rgba holderToogleOffColor = Rgba.White;

    KnobLook On => new(kobToogleOnColor, kobToogleOnPosition, holderToogleOnColor);
    KnobLook Off => new(kobToogleOffColor, kobToogleOffPosition, holderToogleOffColor);

    protected override void AnimateToogleOnForce() => On.Show(kob, holder);
    protected override void AnimateToogleOffForce() => Off.Show(kob, holder);
    protected override void AnimateToogleOn() => On.Animate(kob, holder);
    protected override void AnimateToogleOff() => Off.Animate(kob, holder);
}
