/*
 * Converts between Skia images, premultiplied RGBA bytes and plain colours. Format sets the byte
 * layout that Of reads an image into, and the indexer and Write assume the same channel order, so
 * they must change together.
 */
using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>Red, green, blue and alpha bytes with the colour premultiplied, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public const int BytesEach = 4;

    public Rgba this[int x, int y]
    {
        get
        {
            var pixel = Bytes.AsSpan((y * Width + x) * BytesEach, BytesEach);
            float alpha = pixel[3];
            // Divides the premultiplied colour by alpha: bytes 64, 0, 0, 128 give red 0.5 and
            // alpha about 0.5. Zero alpha returns early, as there is nothing to divide by.
            return alpha == 0 ? Rgba.Clear : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / byte.MaxValue);
        }
    }

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal static Pixels Of(SKImage image)
    {
        using var bitmap = new SKBitmap(Format(image.Width, image.Height));
        if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels()))
            throw new InvalidOperationException("The picture cannot be read.");
        return new(image.Width, image.Height, bitmap.Bytes);
    }

    internal static void Write(Rgba colour, Span<byte> pixel)
    {
        var dimmed = (colour * new Rgba(colour.A, colour.A, colour.A)).ToSkia();
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (dimmed.Red, dimmed.Green, dimmed.Blue, dimmed.Alpha);
    }
}
