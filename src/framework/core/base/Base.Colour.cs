/*
 * Chooses a target anew on every call: the Graphic found on the node, or else the overload in this
 * class that takes a property id, which throws if the node has no View. The methods with All in
 * their name have no such fallback; they walk the graphics on and below the node and leave
 * materials alone.
 */
namespace Marrowkit.Core;

// Each works on the node's UI graphic if it has one, and else on its material's main colour, which is also a sprite's colour.
public partial class Base
{
    public virtual Rgba GetColor() => Node.Find<Graphic>()?.Colour ?? GetColor(MarrowkitMainColorPropertyID);

    public virtual void SetColor(Rgba color)
    {
        if (Node.Find<Graphic>() is { } graphic) graphic.Colour = color;
        else SetColor(color, MarrowkitMainColorPropertyID);
    }

    public virtual void SetColorRGB(Rgba color)
    {
        // The alpha of the argument is ignored; the graphic's own is read and written back.
        if (Node.Find<Graphic>() is { } graphic) graphic.Colour = color with { A = graphic.Alpha };
        else SetColorRGB(color, MarrowkitMainColorPropertyID);
    }

    public virtual float GetFade() => Node.Find<Graphic>()?.Alpha ?? GetFade(MarrowkitMainColorPropertyID);

    public virtual void SetFade(float fade)
    {
        if (Node.Find<Graphic>() is { } graphic) graphic.Alpha = fade;
        else SetFade(fade, MarrowkitMainColorPropertyID);
    }

    public virtual void SetFadeAll(float value, bool includeInactive = true)
    {
        foreach (var graphic in Node.FindAllBelow<Graphic>(includeInactive)) graphic.Alpha = value;
    }

    public virtual void SetFadeAllWithCustomFade(float value)
    {
        // CustomFade caches the graphic's opacity on its first read, so it has to be read before
        // the alpha is written, as it is here. With a marked graphic at 0.4, a value of 0 leaves
        // it at 0.4.
        foreach (var graphic in Node.FindAllBelow<Graphic>(includeInactive: true)) graphic.Alpha = CustomFadeOf(graphic) ?? value;
    }

    public virtual Tween Color(Rgba endValue, float duration) => Node.Find<Graphic>() is { } graphic
        ? graphic.TweenColour(endValue, duration)
        : Color(endValue, duration, MarrowkitMainColorPropertyID);

    public virtual Tween Fade(float endValue, float duration) => Node.Find<Graphic>() is { } graphic
        ? graphic.TweenAlpha(endValue, duration)
        : Fade(endValue, duration, MarrowkitMainColorPropertyID);

    /// <summary>Fades every active graphic on and below the node, in sequences that this component owns.</summary>
    public virtual void FadeAll(float endValue, float duration, Ease ease = Ease.Linear, Action? onFinish = null)
    {
        foreach (var graphic in Node.FindAllBelow<Graphic>())
        {
            // Each graphic gets a sequence of its own, so that they fade side by side and not in
            // turn.
            Sequence(graphic.TweenAlpha(CustomFadeOf(graphic) ?? endValue, duration).Eased(ease));
        }
        // The callback sits on a separate sequence of the same length, so it is called once
        // however many graphics there are, even none.
        DelaySequence(duration, onFinish);
    }

    /// <summary>
    /// Null means that the graphic has no marker, and callers then use their general value.
    /// </summary>
    static float? CustomFadeOf(Graphic graphic) => graphic.Node.Find<CustomFadeAll>()?.CustomFade;
}
