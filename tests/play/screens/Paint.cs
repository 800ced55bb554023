using System.Runtime.CompilerServices;

namespace Fenwobble.Play;

/// <summary>Where a graphic lays its paint on the screen, as far as the paint is not clear.</summary>
static class Paint
{
    /// <summary>Pixels along the longer side of a drawing when its clear margins are looked for.</summary>
    const float Sampling = 64;

    static readonly ConditionalWeakTable<Picture, StrongBox<Area>> Solid = [];

    public static Area Of(Graphic graphic) => graphic switch
    {
        TextGraphic text => Areas.OnScreen(text.Node, text.DrawnArea),
        Image image => Areas.OnScreen(image.Node, Drawn(image)),
        _ => Areas.OnScreen(graphic.Node, graphic.Rect.Area),
    };

    /// <summary>In the node's own space: the rectangle as the picture is fitted and filled into it, without clear margins.</summary>
    public static Area Drawn(Image image)
    {
        var area = image.Rect.Area;
        if (image is { KeepsAspect: true, Picture.Size: { X: > 0, Y: > 0 } size }) area = Fitted(area, size);
        area = Filled(area, image);
        return image.Picture is { } picture && HasMargins(picture) ? Areas.Part(area, SolidShare(picture)) : area;
    }

    static Area Fitted(Area area, Vector2 picture)
    {
        var scale = Math.Min(area.Size.X / picture.X, area.Size.Y / picture.Y);
        var size = picture * scale;
        return new(area.Centre - size / 2, size);
    }

    static Area Filled(Area area, Image image)
    {
        if (image.FillAmount >= 1) return area;
        var (amount, reversed) = (image.FillAmount, image.IsFillReversed);
        return image.Fill switch
        {
            ImageFill.Horizontal => Areas.Part(area, new(new(reversed ? 1 - amount : 0, 0), new(amount, 1))),
            ImageFill.Vertical => Areas.Part(area, new(new(0, reversed ? 1 - amount : 0), new(1, amount))),
            _ => area,
        };
    }

    // A film or a photograph changes, and is not read here; a sliced plate is solid to its edges.
    static bool HasMargins(Picture picture) => picture is not PixelPicture and not ModelPicture && picture.Border == default;

    /// <summary>The part of a drawing, 0..1 across and from the bottom, that holds all of its mostly opaque pixels.</summary>
    static Area SolidShare(Picture picture) => Solid.GetValue(picture, drawing => new(SolidShareOf(drawing))).Value;

    static Area SolidShareOf(Picture drawing)
    {
        var pixels = drawing.ReadPixels(Sampling / Math.Max(drawing.Size.X, drawing.Size.Y));
        var (min, max) = (new Vector2(pixels.Width, pixels.Height), Vector2.Zero);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (pixels.Bytes[(y * pixels.Width + x) * Pixels.BytesEach + 3] < byte.MaxValue * Intended.Covering) continue;
                var bottomUp = new Vector2(x, pixels.Height - 1 - y);
                (min, max) = (Vector2.Min(min, bottomUp), Vector2.Max(max, bottomUp + Vector2.One));
            }
        }
        var size = new Vector2(pixels.Width, pixels.Height);
        return new(Vector2.Min(min, size) / size, Vector2.Max(max - min, Vector2.Zero) / size);
    }
}
