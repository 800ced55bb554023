using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>
/// Draws the running canvases, in a window or without one. The target's units are pixels from the top left corner of the
/// game's rectangle. A frame in which no text or picture is new allocates nothing.
/// </summary>
public sealed class CanvasPainter : IDisposable
{
    readonly GraphicBrush brush = new();
    readonly SKRoundRect maskShape = new();
    readonly List<Mask> masks = [];
    SKCanvas target = null!;
    Projection projection;
    int unmasked;

    /// <summary>The screen canvases as they are now, over a plain colour.</summary>
    public static Picture Snapshot(Rgba backdrop)
    {
        var picture = new PixelPicture(App.ScreenSize.X, App.ScreenSize.Y);
        using var surface = SKSurface.Create(Pixels.Format(picture.Width, picture.Height));
        using var painter = new CanvasPainter();
        surface.Canvas.Clear(backdrop.ToSkia());
        painter.PaintScreen(surface.Canvas);
        picture.Fill(surface.Snapshot());
        return picture;
    }

    public void PaintScreen(SKCanvas canvas)
    {
        if (Canvases.IsRehearsalWanted) Rehearse();
        PaintAll(canvas, Projection.OfScreen(canvas.TotalMatrix), isInWorld: false);
    }

    /// <summary>
    /// Makes now what the first drawing of every screen would make, whether it is shown or not: its pictures at the size at
    /// which it draws them, and its lettering. It takes longer than a frame, so it is asked for behind a loading screen.
    /// </summary>
    public static void Rehearse()
    {
        Canvases.IsRehearsalWanted = false;
        var view = Projection.OfScreen(SKMatrix.Identity);
        for (var i = 0; i < Canvases.All.Count; i++)
        {
            if (!Canvases.All[i].IsInWorld) Rehearse(Canvases.All[i].Node, view);
        }
    }

    /// <summary>
    /// Draws the canvases that stand in the world, over whatever is there: they take no part in the depth test.
    /// </summary>
    public void PaintWorld(SKCanvas canvas, in Matrix4x4 viewProjection) =>
        PaintAll(canvas, Projection.OfWorld(canvas.TotalMatrix, viewProjection), isInWorld: true);

    public void Dispose()
    {
        brush.Dispose();
        maskShape.Dispose();
    }

    void PaintAll(SKCanvas canvas, in Projection view, bool isInWorld)
    {
        (target, projection) = (canvas, view);
        var outermost = target.Save();
        target.ClipRect(SKRect.Create(App.ScreenSize.X, App.ScreenSize.Y));
        unmasked = target.Save();
        for (var i = 0; i < Canvases.All.Count; i++)
        {
            if (Canvases.All[i].IsInWorld == isInWorld) PaintTree(Canvases.All[i].Node);
        }
        target.RestoreToCount(outermost);
    }

    static void Rehearse(Node node, in Projection view)
    {
        if (node.Find<Graphic>() is { IsDrawn: true } graphic && view.Place(node) is { } placement)
        {
            try
            {
                GraphicBrush.Rehearse(graphic, placement.Density);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, node);
            }
        }
        for (var i = 0; i < node.Children.Count; i++) Rehearse(node.Children[i], view);
    }

    void PaintTree(Node node)
    {
        if (!node.IsActive) return;
        if (node.Find<Graphic>() is { IsRunning: true, IsDrawn: true, Alpha: > 0 } graphic) Paint(graphic);

        var mask = node.Find<Mask>() is { IsRunning: true } running ? running : null;
        if (mask is not null)
        {
            masks.Add(mask);
            Clip(mask);
        }
        for (var i = 0; i < node.Children.Count; i++) PaintTree(node.Children[i]);
        if (mask is null) return;

        masks.RemoveAt(masks.Count - 1);
        ClipAfresh(masks.Count);
    }

    void Paint(Graphic graphic)
    {
        if (projection.Place(graphic.Node) is not { } placement) return;

        var escapes = !graphic.IsMaskable && masks.Count > 0;
        if (escapes) ClipAfresh(0);
        target.SetMatrix(placement.Matrix);
        try
        {
            if (graphic is Image image) brush.Draw(target, image, placement);
            else if (graphic is TextGraphic text) brush.Draw(target, text, placement);
            if (escapes) ClipAfresh(masks.Count);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, graphic.Node);
            ClipAfresh(masks.Count);
        }
    }

    void ClipAfresh(int maskCount)
    {
        target.RestoreToCount(unmasked);
        target.Save();
        for (var i = 0; i < maskCount; i++) Clip(masks[i]);
    }

    void Clip(Mask mask)
    {
        if (projection.Place(mask.Node) is not { } placement)
        {
            target.ClipRect(SKRect.Empty);
            return;
        }
        target.SetMatrix(placement.Matrix);
        maskShape.SetRect(Projection.Flipped(mask.Rect.Area), mask.CornerRadius, mask.CornerRadius);
        target.ClipRoundRect(maskShape, antialias: mask.CornerRadius > 0);
    }
}
