/*
 * Puts an image or a line of text on the canvas through one shared paint. The caller first sets
 * the canvas to the placement's matrix, as CanvasPainter does, since the culling and the drawing
 * here rely on it. An image ends in DrawWhole, once or once for each piece of its fill, and goes
 * on as a plain rectangle, a nine-patch or a stretched picture. Text is drawn as a ready image of
 * its lettering, after its caret. Rehearse asks for the same images ahead of time through the same
 * helpers.
 */
using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>Draws one graphic in its own space, with y downwards.</summary>
sealed class GraphicBrush : IDisposable
{
    const int MostTints = 256;

    // Pixels to a pixel by which a scale may be off and still count as none.
    const float ScaleSlack = 0.001f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // In ems from the pen.
    static readonly SKRect CaretShape = new(-0.02f, -0.86f, 0.06f, 0.14f);

    // What is drawn quite clear is left out by the canvas, and what it would take to draw it is not made.
    const float LeastAlpha = 1 / 255f;

    /// <summary>
    /// Keeps its settings from one draw to the next, so DrawPlain and Tint both set colour, filter
    /// and antialiasing before it is used.
    /// </summary>
    readonly SKPaint paint = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];

    /// <summary>Draws a clear graphic just short of clear, for drawing that no one sees.</summary>
    public bool IsNeverClear { get; set; }

    public void Draw(SKCanvas canvas, Image image, in Placement placement)
    {
        var place = PlaceOf(image);
        if (place.Width <= 0 || place.Height <= 0 || canvas.QuickReject(place)) return;

        if (image.Fill == ImageFill.Whole || image.FillAmount >= 1) DrawWhole(canvas, image, place, placement);
        else DrawFilled(canvas, image, place, placement);
    }

    public void Draw(SKCanvas canvas, TextGraphic text, in Placement placement)
    {
        var em = text.DrawnFontSize;
        // Comes before the test for empty text, so that an empty field still shows its caret.
        if (text.Caret is { } caret)
        {
            var pen = text.PenAt(caret);
            var bar = SKMatrix.CreateScaleTranslation(em, em, pen.X, -pen.Y).MapRect(CaretShape);
            DrawPlain(canvas, bar, text.Colour, placement);
        }
        if (text.Text.Length == 0 || canvas.QuickReject(SKRect.Inflate(Projection.Flipped(text.DrawnArea), em, em))) return;

        var (lettering, place) = text.Ink(placement.Density);
        // White leaves the lettering's own colours as they are, so only the alpha takes effect.
        Tint(Rgba.White with { A = text.Alpha });
        canvas.DrawImage(lettering, OnWholePixels(place, placement), Smooth, paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        ForgetTints();
    }

    /// <summary>Makes the image or the lettering that drawing the graphic would make first. A photograph is left to be taken.</summary>
    public static void Rehearse(Graphic graphic, float density)
    {
        if (graphic is TextGraphic { Text.Length: > 0 } text) text.Ink(density);
        else if (graphic is Image { Picture: { } picture and not ModelPicture } image && PlaceOf(image) is { Width: > 0, Height: > 0 } place)
            ImageFor(image, picture, place, density);
    }

    static SKRect PlaceOf(Image image)
    {
        var place = Projection.Flipped(image.Rect.Area);
        // A square picture in a 200 by 100 area gets the 100 by 100 in its middle. Without a
        // picture the pattern fails and the whole area is used.
        return image is { KeepsAspect: true, Picture.Size: var size } ? place.AspectFit(new(size.X, size.Y)) : place;
    }

    static bool IsSliced(Image image, Picture picture) => picture.Border != default && !image.KeepsAspect;

    static SKImage ImageFor(Image image, Picture picture, SKRect place, float density)
    {
        if (IsSliced(image, picture)) return picture.ImageAt(density);
        // The axis that is stretched more decides: a picture 100 wide on a place 300 wide, at
        // density 2, asks for density 6.
        var enlargement = Math.Max(place.Width / picture.Size.X, place.Height / picture.Size.Y);
        return picture.ImageAt(density * enlargement);
    }

    // Lettering at rest was made for exactly this size, and would blur between two pixels.
    static SKRect OnWholePixels(SKRect place, in Placement placement)
    {
        if (!placement.IsUpright || Math.Abs(placement.Matrix.ScaleX - placement.Density) > ScaleSlack) return place;

        var (matrix, scale) = (placement.Matrix, placement.Density);
        // At scale 2 with no translation, a left edge of 10.3 lands on pixel 20.6; it rounds to
        // 21, so the place moves by 0.2 units.
        var (x, y) = (place.Left * scale + matrix.TransX, place.Top * scale + matrix.TransY);
        place.Offset((MathF.Round(x) - x) / scale, (MathF.Round(y) - y) / scale);
        return place;
    }

    void DrawFilled(SKCanvas canvas, Image image, SKRect place, in Placement placement)
    {
        for (var piece = 0; piece < FillClip.Pieces(image); piece++)
        {
            canvas.Save();
            FillClip.Apply(canvas, image, place, piece);
            // Apply left its own matrix behind. Setting this one keeps the clip, which stays on
            // the target where it was cut, and puts the image back upright.
            canvas.SetMatrix(placement.Matrix);
            DrawWhole(canvas, image, place, placement);
            canvas.Restore();
        }
    }

    void DrawWhole(SKCanvas canvas, Image image, SKRect place, in Placement placement)
    {
        if (image.Picture is not { } picture)
        {
            DrawPlain(canvas, place, image.Colour, placement);
            return;
        }
        Tint(image.Colour);
        if (IsSliced(image, picture)) DrawSliced(canvas, picture, place, placement.Density);
        else canvas.DrawImage(ImageFor(image, picture, place, placement.Density), place, Smooth, paint);
    }

    void DrawSliced(SKCanvas canvas, Picture picture, SKRect place, float density)
    {
        var (source, border) = (picture.ImageAt(density), picture.Border);
        var (x, y) = (source.Width / picture.Size.X, source.Height / picture.Size.Y);
        var middle = new SKRect(
            border.Left * x, border.Top * y, source.Width - border.Right * x, source.Height - border.Bottom * y);
        // One unit now equals one source pixel, so borders keep their size while the middle
        // stretches. With 200 pixels for 100 units, a border of 10 takes 20 source pixels and is
        // drawn 10 units wide.
        canvas.Scale(1 / x, 1 / y);
        var inPixels = new SKRect(place.Left * x, place.Top * y, place.Right * x, place.Bottom * y);
        canvas.DrawImageNinePatch(source, SKRectI.Ceiling(middle, outwards: true), inPixels, SKFilterMode.Linear, paint);
    }

    void DrawPlain(SKCanvas canvas, SKRect place, Rgba colour, in Placement placement)
    {
        (paint.Color, paint.ColorFilter, paint.IsAntialias) = (Seen(colour).ToSkia(), null, !placement.IsUpright);
        canvas.DrawRect(place, paint);
    }

    void Tint(Rgba colour)
    {
        // Alpha goes into the paint and not into the filter's key, so a graphic that fades goes on
        // using one filter.
        var tint = (colour with { A = 1 }).ToSkia();
        (paint.Color, paint.IsAntialias) = (Seen(colour).ToSkia(), false);
        paint.ColorFilter = tint == SKColors.White ? null : FilterFor(tint);
    }

    Rgba Seen(Rgba colour) => IsNeverClear && colour.A < LeastAlpha ? colour with { A = LeastAlpha } : colour;

    SKColorFilter FilterFor(SKColor tint)
    {
        if (tints.TryGetValue((uint)tint, out var filter)) return filter;
        // A colour that keeps changing adds a filter for each new value; at the limit all are
        // disposed of and the cache starts again.
        if (tints.Count >= MostTints) ForgetTints();
        return tints[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }
}
