/*
 * Makes tweens that read their start value when they first get past their delay, not when made,
 * and binds them to the node.
 */
namespace Marrowkit.Engine;

public static class UiTweens
{
    public static Tween TweenColour(this Graphic graphic, Rgba end, float duration) =>
        Tweens.To(() => graphic.Colour, colour => graphic.Colour = colour, end, duration).BoundTo(graphic.Node);

    /// <summary>
    /// Writes the A of Colour, which a colour tween on the same graphic also writes.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration).BoundTo(graphic.Node);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, duration).BoundTo(rect.Node);
}
