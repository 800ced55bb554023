/*
 * Clamps each channel to 0..1, then rounds to the nearest byte: 0.5 becomes 128.
 */
using SkiaSharp;

namespace Marrowkit.Engine;

public static class SkiaColours
{
    public static SKColor ToSkia(this Rgba colour) => new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * byte.MaxValue + 0.5f);
}
