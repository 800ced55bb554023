/*
 * Reads and changes a colour by hue, saturation and brightness. The getters take one part of
 * ToHsv, while the Update and Increase methods build an HSVColor, change one part there and
 * convert back. The change is in the returned colour, so a caller must keep the result.
 */
namespace Marrowkit.Utils;

// A colour whose hue, saturation or brightness is changed comes back opaque.
public static partial class Extensions
{
    extension(Rgba colour)
    {
        // Makes no trip through HSV, so the other channels stay exactly as they are.
        public Rgba NewSetAlpha01(float aplha) => colour with { A = aplha };

        public float GetHue01() => colour.ToHsv().Hue;
        public float GetSaturation1() => colour.ToHsv().Saturation;
        public float GetBrightness01() => colour.ToHsv().Value;

        public Rgba UpdateHue01(float value) => new HSVColor(colour).SetHue01(value).ToColor();
        public Rgba UpdateSaturation01(float value) => new HSVColor(colour).SetSaturation01(value).ToColor();
        public Rgba UpdateBrightness01(float value) => new HSVColor(colour).SetBrightness01(value).ToColor();

        public Rgba IncreaseHue01(float value) => new HSVColor(colour).IncreaseHue01(value).ToColor();
        public Rgba IncreaseSaturation01(float value) => new HSVColor(colour).IncreaseSaturation01(value).ToColor();
        public Rgba IncreaseBrightness01(float value) => new HSVColor(colour).IncreaseBrightness01(value).ToColor();
    }
}
