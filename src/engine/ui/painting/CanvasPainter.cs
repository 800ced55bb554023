using System.Diagnostics;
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
        Canvases.IsPainted = true;
        if (Canvases.IsRehearsalWanted) Rehearse();
        PaintAll(canvas, Projection.OfScreen(canvas.TotalMatrix), isInWorld: false);
    }

    /// <summary>
    /// Makes now what the first drawing of every screen would make, whether it is shown or not: its pictures at the size at
    /// which it draws them, and its lettering. It takes longer than a frame, so it is asked for behind a loading screen.
    /// </summary>
    public static void Rehearse()
    {
        foreach (var _ in RehearseInParts(TimeSpan.MaxValue)) { }
    }

    /// <summary>
    /// The same, a part at a time: a part goes on until it has taken <paramref name="part"/>, so that a loading screen's bar
    /// moves between parts. Each step of the enumeration is a part; what is added to the screens meanwhile is left out.
    /// </summary>
    public static IEnumerable<int> RehearseInParts(TimeSpan part)
    {
        Canvases.IsRehearsalWanted = false;
        var pending = new Stack<Node>();
        for (var i = Canvases.All.Count - 1; i >= 0; i--)
        {
            if (!Canvases.All[i].IsInWorld) pending.Push(Canvases.All[i].Node);
        }
        var started = Stopwatch.GetTimestamp();
        while (pending.TryPop(out var node))
        {
            if (node.IsDestroyed) continue;
            Rehearse(node, Projection.OfScreen(SKMatrix.Identity));
            for (var i = node.Children.Count - 1; i >= 0; i--) pending.Push(node.Children[i]);
            if (Stopwatch.GetElapsedTime(started) < part) continue;
            yield return pending.Count;
            started = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>
    /// Draws each graphic made ahead of time in this frame at its own size and within its masks, shifted to the target's corner
    /// and never quite clear, on a target that is never shown: so the drawing of a screen that is yet to show takes its pictures
    /// and lettering to the graphics card, and makes there what it draws them with.
    /// </summary>
    public void PaintRehearsed(SKCanvas canvas)
    {
        (target, projection) = (canvas, Projection.OfScreen(canvas.TotalMatrix));
        brush.IsNeverClear = true;
        foreach (var graphic in Canvases.Rehearsed)
        {
            if (graphic.Node.IsDestroyed || projection.Place(graphic.Node) is not { } placement) continue;
            var corner = placement.Matrix.MapRect(Projection.Flipped(graphic.Rect.Area));
            var shift = SKMatrix.CreateTranslation(-corner.Left, -corner.Top);
            var outermost = target.Save();
            for (var node = graphic.IsMaskable ? graphic.Node.Parent : null; node is not null; node = node.Parent)
            {
                if (node.Find<Mask>() is { IsEnabled: true } mask && projection.Place(node) is { } around)
                    Clip(mask, around with { Matrix = around.Matrix.PostConcat(shift) });
            }
            Draw(graphic, placement with { Matrix = placement.Matrix.PostConcat(shift) });
            target.RestoreToCount(outermost);
        }
        brush.IsNeverClear = false;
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
        if (node.Find<Graphic>() is not { IsDrawn: true } graphic || view.Place(node) is not { } placement) return;
        try
        {
            GraphicBrush.Rehearse(graphic, placement.Density);
            Canvases.rehearsed.Add(graphic);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, node);
        }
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
        if (!Draw(graphic, placement) || escapes) ClipAfresh(masks.Count);
    }

    bool Draw(Graphic graphic, in Placement placement)
    {
        target.SetMatrix(placement.Matrix);
        try
        {
            if (graphic is Image image) brush.Draw(target, image, placement);
            else if (graphic is TextGraphic text) brush.Draw(target, text, placement);
            return true;
        }
        catch (Exception fault)
        {
            Log.Fault(fault, graphic.Node);
            return false;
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
        if (projection.Place(mask.Node) is { } placement) Clip(mask, placement);
        else target.ClipRect(SKRect.Empty);
    }

    void Clip(Mask mask, in Placement placement)
    {
        target.SetMatrix(placement.Matrix);
        maskShape.SetRect(Projection.Flipped(mask.Rect.Area), mask.CornerRadius, mask.CornerRadius);
        target.ClipRoundRect(maskShape, antialias: mask.CornerRadius > 0);
    }
}
