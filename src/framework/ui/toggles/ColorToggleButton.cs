/*
 * Supplies the looks for the state that IBaseToggleButton keeps: SetIsOn ends in Show, which is
 * immediate, and Flip in Animate. Both pick one of two KnobLook values.
 */
namespace Marrowkit.UI;

/// <summary>A knob that slides on a holder.</summary>
public class ColorToggleButton : IBaseToggleButton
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

    /// <summary>
    /// Built anew from the public fields at each use, so a changed colour or position appears only
    /// with the next SetIsOn or Flip.
    /// </summary>
    KnobLook On => new(kobToogleOnColor, kobToogleOnPosition, holderToogleOnColor);
    KnobLook Off => new(kobToogleOffColor, kobToogleOffPosition, holderToogleOffColor);

    protected override void AnimateForceIsOn(bool isOn) => (isOn ? On : Off).Show(kob, holder);

    protected override void AnimateIsOn(bool isOn) => (isOn ? On : Off).Animate(kob, holder);
}
