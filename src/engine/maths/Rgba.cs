/*
 * Carries a colour as four floats and converts it to and from hex, HSV and vectors. Blending and
 * multiplying go through Vector4, so alpha is treated like the other channels. Channels are stored
 * unclamped, and only the text form limits them to bytes.
 */
namespace Marrowkit.Engine;

/// <summary>A colour as it is shown (sRGB), each channel nominally in 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);
    public static readonly Rgba Red = new(1, 0, 0);
    public static readonly Rgba Green = new(0, 1, 0);
    public static readonly Rgba Blue = new(0, 0, 1);
    public static readonly Rgba Yellow = new(1, 0.92f, 0.016f);

    /// <summary>
    /// The top byte of rgb is ignored; alpha comes only from the parameter.
    /// </summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>From hue, saturation and value in 0..1. A value above 1 is not clipped.</summary>
    public static Rgba FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            // Hue 0 gives red: offset 5 yields sector 5 and the full value, offsets 3 and 1 yield
            // value * (1 - saturation).
            var sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(Math.Min(sector, 4 - sector)));
        }
    }

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static Rgba Lerp(Rgba from, Rgba to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Rgba From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Rgba operator *(Rgba left, Rgba right) => From(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = Math.Max(R, Math.Max(G, B));
        var range = value - Math.Min(R, Math.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by zero below.
        if (range <= 0) return (0, 0, value);

        // Red's sector runs from -1 to 1, hence the wrap below: (1, 0, 0.5) gives -0.5, then hue
        // 0.917.
        var sector = value == R ? (G - B) / range : value == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Repeat(sector / 6, 1), range / value, value);
    }

    /// <summary>
    /// The target takes this colour's alpha, so the blend keeps opacity.
    /// </summary>
    public Rgba Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Rgba Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>"#RRGGBB", as pictures and rich text take it.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}
