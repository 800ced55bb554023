/*
 * Checks how a Picture turns an SVG source or a pixel function into pixels, cached images and PNG
 * bytes, with no game world needed.
 */
using SkiaSharp;

namespace Marrowkit.Engine.Tests;

public class PictureTests
{
    const string LeftHalfRed =
        "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='2'><rect width='2' height='2' fill='red'/></svg>";

    [Fact]
    public void A_drawing_is_read_once_when_first_needed_and_is_sharp_however_large()
    {
        var reads = 0;
        var picture = Picture.FromSvg(() =>
        {
            reads++;
            return LeftHalfRed;
        });
        Assert.Equal(0, reads);

        var large = picture.ReadPixels(density: 64);
        // The rectangle covers 2 of the 4 units, so at density 64 columns 0 to 127 are red and 128
        // is the first clear one.
        Assert.Equal((256, 128, Rgba.Red, Rgba.Clear), (large.Width, large.Height, large[127, 64], large[128, 64]));
        Assert.Same(picture.ImageAt(64), picture.ImageAt(60));
        Assert.Equal((new Vector2(4, 2), 1), (picture.Size, reads));
    }

    [Fact]
    public void Pixels_keep_their_place_colour_and_transparency_in_a_png()
    {
        var picture = Picture.FromPixels(2, 3, (x, y) => (x, y) == (1, 0) ? Rgba.Red with { A = 0.5f } : Rgba.Blue);

        using var decoded = SKBitmap.Decode(picture.ToPng());
        // Half alpha is 127.5 of 255 and is stored as 128.
        Assert.Equal((new SKColor(255, 0, 0, 128), SKColors.Blue), (decoded.GetPixel(1, 0), decoded.GetPixel(1, 2)));
    }
}
