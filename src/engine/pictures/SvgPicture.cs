using SkiaSharp;
using Svg.Skia;

namespace Marrowkit.Engine;

sealed class SvgPicture(Func<string> source) : Picture
{
    const float LongestSide = 4096;

    readonly Dictionary<int, SKImage> images = [];

    // The document owns the drawing, and must live as long.
    SKSvg? document;

    public override Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    SKPicture Drawing =>
        (document ??= SKSvg.CreateFromSvg(source())).Picture ?? throw new FormatException($"This is no drawing: {source()}");

    public override SKImage ImageAt(float density)
    {
        var size = Size;
        var step = Density.StepFor(Math.Min(density, LongestSide / Math.Max(size.X, size.Y)));
        if (!images.TryGetValue(step, out var image)) images[step] = image = Rasterise(size * Density.Of(step));
        return image;
    }

    SKImage Rasterise(Vector2 pixels)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        using var surface = SKSurface.Create(Pixels.Format(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(Drawing);
        return surface.Snapshot();
    }
}
