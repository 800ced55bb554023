using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>How letters are inked. Lengths are in ems, so that the look holds at every font size.</summary>
public readonly record struct TextEffects
{
    /// <summary>How far the letters are thickened all round.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }

    /// <summary>How far the shadow lies below the letters.</summary>
    public float Shadow { get; init; }

    /// <summary>Of the outline and the shadow.</summary>
    public Rgba Colour { get; init; }
}

/// <summary>
/// A label's letters, outlined once and kept as an image: stroking them in every frame would cost more than the frame has.
/// </summary>
sealed class TextImage
{
    const float HeavyWeight = 0.02f;
    const float LongestSide = 4096;

    // Ems of room for accents and tails, which reach beyond their line.
    const float Overhang = 0.25f;

    SKImage? image;
    (float PixelsPerEm, Rgba Colour, TextEffects Effects) inked;

    /// <summary>What the image covers, in ems from the block's top left corner.</summary>
    public SKRect Bounds { get; private set; }

    public void Forget()
    {
        image?.Dispose();
        image = null;
    }

    public SKImage Get(TextBlock block, float pixelsPerEm, Rgba colour, TextEffects effects)
    {
        if (image is not null && inked == (pixelsPerEm, colour, effects)) return image;

        Forget();
        inked = (pixelsPerEm, colour, effects);
        return image = Rasterise(block, Math.Min(pixelsPerEm, LongestSide / (Math.Max(block.Size.X, block.Size.Y) + 1)));
    }

    SKImage Rasterise(TextBlock block, float density)
    {
        var (_, colour, effects) = inked;
        var edge = effects.Weight + effects.Outline;
        var margin = edge + Overhang;
        var pixels = (block.Size + new Vector2(2 * margin, 2 * margin + effects.Shadow)) * density;
        var (width, height) = ((int)pixels.X + 1, (int)pixels.Y + 1);
        Bounds = SKRect.Create(-margin, -margin, width / density, height / density);

        using var surface = SKSurface.Create(Pixels.Format(width, height));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var canvas = surface.Canvas;
        if (effects.Shadow > 0) Ink(effects.Shadow, edge, effects.Colour);
        if (effects.Outline > 0) Ink(0, edge, effects.Colour);
        Ink(0, effects.Weight, null);
        return surface.Snapshot();

        void Ink(float drop, float spread, Rgba? ink)
        {
            foreach (var (glyph, pen) in block.Glyphs)
            {
                if (glyph.Face.OutlineOf(glyph.Id) is not { } outline) continue;
                var at = (pen + glyph.Offset + new Vector2(margin, margin + drop)) * density;
                var scale = density * glyph.Style.Scale / Face.Em;
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, at.X, at.Y));
                paint.Color = (ink ?? glyph.Style.Colour ?? colour).ToSkia();
                paint.StrokeWidth = 2 * Face.Em * (spread + (glyph.Style.IsHeavy ? HeavyWeight : 0));
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                canvas.DrawPath(outline, paint);
            }
        }
    }
}
