using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>The margins of a picture that keep their size when it is drawn sliced, in the picture's units.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom);

/// <summary>Any sprite or texture: a drawing, which is sharp at every size, or a grid of pixels.</summary>
public abstract class Picture
{
    /// <summary>In the picture's own units: a drawing's width and height, or the count of pixels.</summary>
    public abstract Vector2 Size { get; }

    public SliceBorder Border { get; init; }

    /// <summary>Rises whenever the picture changes, so that a copy on the graphics card can tell that it is stale.</summary>
    public int Revision { get; private protected set; }

    public static Picture FromSvg(string svg, SliceBorder border = default) => new SvgPicture(() => svg) { Border = border };

    /// <summary>The text is not asked for until the picture is first measured or drawn.</summary>
    public static Picture FromSvg(Func<string> svg, SliceBorder border = default) => new SvgPicture(svg) { Border = border };

    /// <summary>Row 0 is the top one.</summary>
    public static PixelPicture FromPixels(int width, int height, Func<int, int, Rgba> colourAt)
    {
        var pixels = new byte[width * height * Pixels.BytesEach];
        for (var i = 0; i < width * height; i++)
            Pixels.Write(colourAt(i % width, i / width), pixels.AsSpan(i * Pixels.BytesEach));

        var picture = new PixelPicture(width, height);
        picture.Fill(pixels);
        return picture;
    }

    /// <summary>
    /// An image that is sharp when one unit of the picture covers <paramref name="density"/> pixels. It belongs to the picture.
    /// </summary>
    public abstract SKImage ImageAt(float density);

    /// <summary>
    /// Does now what its first drawing would otherwise wait for. Only a photograph has anything to do: it is taken before the
    /// next frame is drawn.
    /// </summary>
    public virtual void Prepare() { }

    public Pixels ReadPixels(float density = 1) => Pixels.Of(ImageAt(density));

    public byte[] ToPng(float density = 1)
    {
        using var png = ImageAt(density).Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
