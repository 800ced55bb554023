/*
 * Lays text out in ems through three cached stages: glyphs in shaped, their places in block, the
 * inked picture in image. Ink and PenAt go through Arrange, which calls Shape and then redoes only
 * what is out of date, while Measure just shapes and breaks lines. The block's y runs downwards
 * and the node's upwards, so PenAt subtracts from the area's top edge.
 */
using SkiaSharp;

namespace Marrowkit.Engine;

// Each stage is done again only when what it was made from has changed: shaping, then arranging, then the image.
public abstract partial class TextGraphic
{
    const int FittingRounds = 8;

    readonly ShapedText shaped = new();
    readonly TextBlock block = new();
    readonly TextImage image = new();
    (string Text, Font Font) shapedFrom;
    Frame? arrangedIn;
    float drawnSize;

    /// <summary>The lettering, and where it lies in the node's own space with y downwards.</summary>
    internal (SKImage Image, SKRect Place) Ink(float pixelsPerUnit)
    {
        var (size, area) = (DrawnFontSize, DrawnArea);
        var lettering = image.Get(block, size * pixelsPerUnit, Colour with { A = 1 }, Effects);
        return (lettering, SKMatrix.CreateScaleTranslation(size, size, area.Min.X, -area.Max.Y).MapRect(image.Bounds));
    }

    /// <summary>Where the baseline is before a character, in the node's own space.</summary>
    internal Vector2 PenAt(int index)
    {
        var area = DrawnArea;
        var pen = block.PenAt(index) * DrawnFontSize;
        return new(area.Min.X + pen.X, area.Max.Y - pen.Y);
    }

    float LargestSize => BestFit ? MaxFontSize : FontSize;

    float WrapWidth => Wraps ? Rect.Width : float.PositiveInfinity;

    /// <summary>
    /// Y is 1 at the top, since the node's y points upwards. Right is 5: 5 % 3 / 2 gives x = 1, and
    /// 5 / 3, cut to 1, gives y = 0.5.
    /// </summary>
    Vector2 Anchor => new((int)Alignment % 3 / 2f, 1 - (int)Alignment / 3 / 2f);

    Vector2 Measure(float width)
    {
        Shape();
        shaped.BreakLines(width / LargestSize);
        return shaped.Size * LargestSize;
    }

    void Shape()
    {
        if (shapedFrom.Text == Text && ReferenceEquals(shapedFrom.Font, Font)) return;
        shapedFrom = (Text, Font);
        shaped.Shape(Text, Font, readsTags);
        // Forces the next Arrange to run in full, even in an unchanged frame.
        arrangedIn = null;
    }

    float Arrange()
    {
        Shape();
        var room = Wraps || BestFit ? Rect.Size : default;
        var frame = new Frame(room, BestFit ? MinFontSize : FontSize, LargestSize, Wraps, Alignment);
        if (arrangedIn == frame) return drawnSize;

        arrangedIn = frame;
        drawnSize = BestFit ? LargestSizeThatFits() : FontSize;
        // The search for a fitting size leaves the lines broken for the last size it tried, so
        // they are broken again for the chosen one.
        shaped.BreakLines(WrapWidth / drawnSize);
        block.Arrange(shaped, Anchor.X);
        image.Forget();
        return drawnSize;
    }

    /// <summary>
    /// Halves the gap between a fitting size and one too large. From 12 to 48, eight rounds leave
    /// 36 / 256, about 0.14. The smallest size is returned untested when no larger one tried fits.
    /// </summary>
    float LargestSizeThatFits()
    {
        var (fitting, tooLarge) = (Math.Min(MinFontSize, MaxFontSize), MaxFontSize);
        if (Fits(tooLarge)) return tooLarge;
        for (var round = 0; round < FittingRounds; round++)
        {
            var between = (fitting + tooLarge) / 2;
            if (Fits(between)) fitting = between;
            else tooLarge = between;
        }
        return fitting;
    }

    bool Fits(float size)
    {
        shaped.BreakLines(WrapWidth / size);
        return !shaped.HasSplitWord && shaped.Size.X * size <= Rect.Width && shaped.Size.Y * size <= Rect.Height;
    }

    readonly record struct Frame(Vector2 Room, float MinSize, float MaxSize, bool Wraps, TextAlignment Alignment);
}
