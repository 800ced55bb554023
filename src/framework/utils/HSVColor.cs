/*
 * Holds a colour as three numbers that can be changed one at a time between SetColor and ToColor.
 * The setters and steps change this same object and return it, so calls can be chained. Alpha is
 * not stored, so a round trip cannot bring it back.
 */
namespace Marrowkit.Utils;

/// <summary>
/// A colour as hue, saturation and brightness in 0..1. Setting does not clamp; stepping does, the hue included.
/// </summary>
public sealed class HSVColor
{
    float hue;
    float saturation;
    float brightness;

    public HSVColor() { }

    public HSVColor(Rgba color) => SetColor(color);

    public HSVColor SetColor(Rgba color)
    {
        (hue, saturation, brightness) = color.ToHsv();
        return this;
    }

    public Rgba ToColor() => Rgba.FromHsv(hue, saturation, brightness);

    public float GetHue01() => hue;
    public float GetSaturation01() => saturation;
    public float GetBrightness01() => brightness;

    public HSVColor SetHue01(float value) => Set(out hue, value);
    public HSVColor SetSaturation01(float value) => Set(out saturation, value);
    public HSVColor SetBrightness01(float value) => Set(out brightness, value);

    /// <summary>
    /// Hue stops at the end instead of going round: 0.9 plus 0.2 gives 1, not 0.1. A value set out
    /// of range is pulled back by any step, even one of 0.
    /// </summary>
    public HSVColor IncreaseHue01(float value) => SetHue01(Maths.Clamp01(hue + value));
    public HSVColor IncreaseSaturation01(float value) => SetSaturation01(Maths.Clamp01(saturation + value));
    public HSVColor IncreaseBrightness01(float value) => SetBrightness01(Maths.Clamp01(brightness + value));

    public HSVColor DecreaseHue01(float value) => IncreaseHue01(-value);
    public HSVColor DecreaseSaturation01(float value) => IncreaseSaturation01(-value);
    public HSVColor DecreaseBrightness01(float value) => IncreaseBrightness01(-value);

    /// <summary>
    /// The out parameter is the caller's field itself, so assigning it changes the colour.
    /// </summary>
    HSVColor Set(out float component, float value)
    {
        component = value;
        return this;
    }
}
