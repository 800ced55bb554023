using Silk.NET.OpenGL;
using SkiaSharp;

namespace Fenwobble.Desktop;

/// <summary>Lets Skia draw the canvases on the OpenGL context that the scenes use.</summary>
sealed class CanvasRenderer : IDisposable
{
    // In pixels.
    const int UnseenSize = 64;

    readonly GL gl;
    readonly GRGlInterface functions;
    readonly GRContext context;
    readonly GpuCache<(uint Framebuffer, Vector2Int Size), SKSurface> surfaces;
    readonly CanvasPainter painter = new();
    SKSurface? unseen;

    public CanvasRenderer(GL gl)
    {
        this.gl = gl;
        functions = GRGlInterface.CreateOpenGl(FindFunction);
        context = GRContext.CreateGl(functions) ?? throw new StartUpException("The game cannot draw with this OpenGL driver.");
        surfaces = new(Wrap);
        TidyUp();
    }

    /// <param name="worldCamera">Sees the canvases that stand in the world.</param>
    public void Draw(uint framebuffer, Vector2Int size, GameArea area, Camera? worldCamera)
    {
        context.ResetContext();
        var canvas = surfaces[(framebuffer, size)].Canvas;
        canvas.ResetMatrix();
        canvas.Translate(area.X, size.Y - area.Y - area.Height);
        if (worldCamera is not null) painter.PaintWorld(canvas, worldCamera.Viewpoint.ToClip);
        painter.PaintScreen(canvas);
        if (Canvases.Rehearsed.Count > 0) PaintRehearsed();
        context.Flush();
        TidyUp();
    }

    public void StartFrame() => surfaces.StartFrame();

    public void Dispose()
    {
        context.ResetContext();
        painter.Dispose();
        surfaces.Dispose();
        unseen?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    // GLX hands out an address for any name, and Skia would call the EGL functions that it seems to have.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindGlFunction(name);

    SKSurface Wrap((uint Framebuffer, Vector2Int Size) target)
    {
        var description = new GRGlFramebufferInfo(target.Framebuffer, (uint)InternalFormat.Rgba8);
        using var backing = new GRBackendRenderTarget(target.Size.X, target.Size.Y, 0, GameWindow.StencilBits, description);
        return SKSurface.Create(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    // Drawn as the window is drawn, so that Skia makes the same shaders for it; small, since no one sees it.
    void PaintRehearsed()
    {
        unseen ??= SKSurface.Create(
            context, budgeted: true, new SKImageInfo(UnseenSize, UnseenSize, SKColorType.Rgba8888), 0, GRSurfaceOrigin.BottomLeft);
        unseen.Canvas.Clear();
        painter.PaintRehearsed(unseen.Canvas);
    }

    /// <summary>Undoes what Skia leaves switched on.</summary>
    void TidyUp()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.BindSampler(0, 0);
        gl.BindSampler(1, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
