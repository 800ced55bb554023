using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>A picture of a fixed number of pixels, such as a camera's target. It is clear until it is filled.</summary>
public sealed class PixelPicture(int width, int height) : Picture
{
    SKImage? image;

    public int Width => width;
    public int Height => height;
    public override Vector2 Size => new(width, height);
    public bool IsFilled => Revision > 0;

    /// <summary>Takes a copy of bytes that are laid out as in <see cref="Pixels"/>.</summary>
    public void Fill(ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * Pixels.BytesEach);
        Fill(SKImage.FromPixelCopy(Pixels.Format(width, height), pixels));
    }

    /// <summary>Takes the image over. One that wraps a texture shows whatever is drawn into that texture later.</summary>
    public void Fill(SKImage newImage)
    {
        if (image != newImage) image?.Dispose();
        image = newImage;
        Revision++;
    }

    public override SKImage ImageAt(float density) =>
        image ??= SKImage.FromPixelCopy(Pixels.Format(width, height), new byte[width * height * Pixels.BytesEach]);
}
