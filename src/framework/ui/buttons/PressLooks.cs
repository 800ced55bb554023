/*
 * Four buttons that differ in what the target does under a press: change colour, shrink, move or
 * swap its picture. Each fills in the hooks that BaseButton calls on enabling, press and release.
 * The first three animate through PlayPressLook, so a release takes over from an unfinished press;
 * the picture changes at once.
 */
namespace Marrowkit.UI;

/// <summary>Changes colour while it is pressed.</summary>
public class ButtonColor : BaseButton
{
    const float PressTime = 0.2f;

    public Rgba pressedColor = Rgba.Hex(0xC8C8C8);

    Rgba normalColor;

    protected override void OnWake()
    {
        base.OnWake();
        // Taken once, at waking. A colour given to the target from outside later gives way to this
        // one at the next release or reset.
        normalColor = target.Colour;
    }

    protected override void ResetButton()
    {
        // A press doesn't touch the scale, but a pulse or a scale animation of the base may have
        // left it changed.
        SetTargetScale(1);
        target.Colour = normalColor;
    }

    protected override void AnimatePress() => PlayPressLook(target.TweenColour(pressedColor, PressTime));

    protected override void AnimateUnpress() => PlayPressLook(target.TweenColour(normalColor, PressTime));
}

/// <summary>Shrinks while it is pressed.</summary>
public class ButtonScale : BaseButton
{
    const float PressTime = 0.1f;

    public float scaleOnPress = 0.8f;

    protected override void ResetButton() => SetTargetScale(1);

    protected override void AnimatePress() => PlayPressLook(ScaleTarget(scaleOnPress, PressTime));

    protected override void AnimateUnpress() => PlayPressLook(ScaleTarget(1, PressTime));
}

/// <summary>Its face stands proud by <see cref="offset"/>, and sinks while it is pressed.</summary>
public class ButtonPress : BaseButton
{
    const float PressTime = 0.1f;

    /// <summary>
    /// The resting position; the pressed one is zero. With (0, 8) the face drops 8 units on press
    /// and rises again on release.
    /// </summary>
    public Vector2 offset;

    protected override void ResetButton()
    {
        SetTargetScale(1);
        target.Rect.AnchoredPosition = offset;
    }

    protected override void AnimatePress() => PlayPressLook(target.Rect.TweenAnchoredPosition(Vector2.Zero, PressTime));

    protected override void AnimateUnpress() => PlayPressLook(target.Rect.TweenAnchoredPosition(offset, PressTime));
}

/// <summary>Shows another picture while it is pressed. Its target is an <see cref="Image"/>.</summary>
public class ButtonImage : BaseButton
{
    public required Picture normalImage;
    public required Picture pressedImage;

    /// <summary>
    /// The cast throws for a target of another type, first at waking.
    /// </summary>
    Image Face => (Image)target;

    protected override void OnWake()
    {
        base.OnWake();
        Face.Picture = normalImage;
    }

    protected override void ResetButton() => Face.Picture = normalImage;

    protected override void AnimatePress() => Face.Picture = pressedImage;

    protected override void AnimateUnpress() => Face.Picture = normalImage;
}
