/*
 * The common part of the buttons: it turns pointer events into press, release and click, and plays
 * shakes, pulses, entrances and exits. Subclasses supply the look through ResetButton,
 * AnimatePress and AnimateUnpress. Shaking moves the button's own node, while pulsing and scaling
 * act on the target. Named sequences let one kind of animation be replaced without stopping the
 * others. Whether the button takes taps is stored in the hit area's CatchesPointer.
 */
namespace Marrowkit.UI;

/// <summary>The image on the button's own node takes the pointer; <see cref="target"/> is what is seen to react.</summary>
public abstract class BaseButton : Base, IPressable, IClickable
{
    public const string PulsingSequenceID = "pulse";
    public const string PressSequenceID = "press";

    const string ShakeSequenceID = "shake";
    const float ShakeReach = 20;
    const float ShakeSwingTime = 0.1f;

    public required Graphic target;
    public List<Action> onClick = [];

    /// <summary>The anchored x at the first enabling. The button returns there whenever it is enabled.</summary>
    readonly ShakeOrigin shakeCachedValue;

    protected BaseButton() => shakeCachedValue = new(this);

    Image HitArea => field ??= Node.Get<Image>();

    public bool IsInteractable() => HitArea.CatchesPointer;

    public void SetIsInteractable(bool isInteractable) => HitArea.CatchesPointer = isInteractable;

    public virtual void Shake()
    {
        var origin = shakeCachedValue.GetValue();
        // Completing a running shake takes it to its last swing, which ends at the origin.
        KillSequence(ShakeSequenceID, complete: true);
        // The outer swings cover 20 units and the inner ones 40, so the outer ones get half the
        // time and the speed stays even. The whole shake lasts 0.3 seconds.
        Sequence(
            Swing(-ShakeReach, ShakeSwingTime / 2),
            Swing(ShakeReach, ShakeSwingTime),
            Swing(-ShakeReach, ShakeSwingTime),
            Swing(0, ShakeSwingTime / 2)).WithId(ShakeSequenceID);

        Tween Swing(float offset, float seconds) => MoveAnchoredX(origin + offset, seconds).Eased(Ease.InSine);
    }

    public virtual void Pulse(float scale = 1.1f, float scaleTime = 0.4f)
    {
        KillSequence(PulsingSequenceID);
        // A pulse that is cut short may leave the target at any size in between.
        SetTargetScale(1);
        Sequence(ScaleTarget(scale, scaleTime).Eased(Ease.InOutSine), ScaleTarget(1, scaleTime).Eased(Ease.InOutSine))
            .Endless().WithId(PulsingSequenceID);
    }

    public virtual void StopPulse()
    {
        KillSequence(PulsingSequenceID);
        SetTargetScale(1);
    }

    public virtual void AnimateFadeShow(float delay = 0, float showTime = 0.6f) =>
        AnimateLocked(() => target.Alpha = 0, target.TweenAlpha(1, showTime).Eased(Ease.InSine), delay);

    public virtual void AnimateScaleShow(
        float delay = 0, float showTime = 0.3f, Ease ease = Ease.OutBack, Action? onFinish = null) =>
        AnimateLocked(() => SetTargetScale(0), ScaleTarget(1, showTime).Eased(ease), delay, onFinish);

    public virtual void AnimateScaleHide(float delay = 0, float showTime = 0.3f, Ease ease = Ease.InBack) =>
        AnimateLocked(() => SetTargetScale(1), ScaleTarget(0, showTime).Eased(ease), delay);

    void IPressable.OnPress(PointerEvent pointer) => OnPointerDown();

    void IPressable.OnRelease(PointerEvent pointer) => OnPointerUp();

    void IClickable.OnClick(PointerEvent pointer) => OnPointerClick();

    protected override void OnWake()
    {
        // Order matters: if the target is also the hit area, the next line has to switch it on
        // again.
        target.CatchesPointer = false;
        SetIsInteractable(true);
    }

    protected override void OnEnabled()
    {
        // The button may have been disabled in the middle of a press or a shake, so both look and
        // position are put back.
        ResetButton();
        SetAnchoredPositionX(shakeCachedValue.GetValue());
    }

    protected virtual void OnPointerDown() => AnimatePress();

    protected virtual void OnPointerUp() => AnimateUnpress();

    protected virtual void OnPointerClick()
    {
        // A callback may change the list.
        foreach (var callback in onClick.ToArray()) callback();
    }

    /// <summary>
    /// Runs at every enabling and has to bring back the look of an unpressed button.
    /// </summary>
    protected abstract void ResetButton();

    protected abstract void AnimatePress();

    protected abstract void AnimateUnpress();

    protected void PlayPressLook(Tween look)
    {
        // Press and release share an id, so a quick release replaces the press tween instead of
        // competing with it.
        KillSequence(PressSequenceID);
        Sequence(look).WithId(PressSequenceID);
    }

    protected void SetTargetScale(float scale) => target.Node.LocalScale = new(scale);

    protected Tween ScaleTarget(float scale, float seconds) => target.Node.TweenScale(new Vector3(scale), seconds);

    /// <summary>Plays an entrance or an exit, during which the button takes no taps.</summary>
    void AnimateLocked(Action prepare, Tween tween, float delay, Action? onFinish = null)
    {
        // Locking and preparing happen at once, before the delay, so a button that is to appear
        // later is already invisible while it waits.
        KillSequences();
        SetIsInteractable(false);
        prepare();
        Sequence(Delay(delay), tween, OnFinish(() =>
        {
            // Unlocked before the callback, so the callback can lock the button again.
            SetIsInteractable(true);
            onFinish?.Invoke();
        }));
    }

    /// <summary>
    /// Reads the position at the first GetValue call, which therefore has to come before anything
    /// moves the button.
    /// </summary>
    sealed class ShakeOrigin(BaseButton button) : OnceCachedValue<float>
    {
        protected override float CalculateValue() => button.GetAnchoredPositionX();
    }
}
