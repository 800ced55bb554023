using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Marrowkit.Engine;

sealed class SvgPicture : Picture
{
    const float LongestSide = 4096;

    // Reading a drawing takes a millisecond, the first one of a run a tenth of a second: a reader of their own reads them
    // in the order they were made while the game starts, and a drawing wanted before its turn is read where it is wanted.
    // The library reads one drawing at a time.
    static readonly ConcurrentQueue<SvgPicture> unread = new();
    static readonly Lock reading = new();
    static int isReaderAwake;

    readonly Dictionary<int, SKImage> images = [];
    readonly Func<string> source;
    readonly Lock gate = new();

    // The document owns the drawing, and must live as long.
    SKSvg? document;

    public SvgPicture(Func<string> source)
    {
        this.source = source;
        unread.Enqueue(this);
        if (Interlocked.Exchange(ref isReaderAwake, 1) == 0) ThreadPool.UnsafeQueueUserWorkItem(_ => ReadAhead(), null);
    }

    public override Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    /// <summary>A broken drawing is read again at each use, and fails again.</summary>
    SKPicture Drawing
    {
        get
        {
            if (Volatile.Read(ref document) is { } read) return read.Picture!;
            lock (gate)
            {
                if (document is null) Volatile.Write(ref document, Read(source));
                return document.Picture!;
            }
        }
    }

    public override SKImage ImageAt(float density)
    {
        var size = Size;
        var step = Density.StepFor(Math.Min(density, LongestSide / Math.Max(size.X, size.Y)));
        if (!images.TryGetValue(step, out var image)) images[step] = image = Rasterise(size * Density.Of(step));
        return image;
    }

    static SKSvg Read(Func<string> source)
    {
        SKSvg document;
        lock (reading) document = SKSvg.CreateFromSvg(source());
        return document.Picture is null ? throw new FormatException($"This is no drawing: {source()}") : document;
    }

    static void ReadAhead()
    {
        do
        {
            while (unread.TryDequeue(out var picture))
            {
                try
                {
                    _ = picture.Drawing;
                }
                catch (Exception)
                {
                    // Raised again where the picture is used.
                }
            }
            Volatile.Write(ref isReaderAwake, 0);
        }
        while (!unread.IsEmpty && Interlocked.Exchange(ref isReaderAwake, 1) == 0);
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
