using System.Globalization;

namespace Marrowkit.UI;

/// <summary>What the wrappers of plain and rich labels share. The label is on the same node.</summary>
public abstract class TextWidget<TLabel> : Base where TLabel : TextGraphic
{
    TLabel? cachedTextComponent;

    public virtual TLabel GetTextComponent() => cachedTextComponent ??= Node.Get<TLabel>();

    public virtual void SetText(string text) => GetTextComponent().Text = text;

    public virtual void SetText(int number) => SetText(number.ToString(CultureInfo.InvariantCulture));

    public virtual Tween TweenColor(Rgba colour, float duration) => GetTextComponent().TweenColour(colour, duration);

    public virtual Tween TweenFade(float alpha, float duration) => GetTextComponent().TweenAlpha(alpha, duration);
}
