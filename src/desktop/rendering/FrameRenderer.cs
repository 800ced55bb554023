/*
 * Composes a frame: first the pictures that models and cameras render into memory, then the
 * cameras of the screen in the order of Camera.All, then the canvases on top. One DrawList is
 * refilled for each view and used at once, so its content lasts only until the next Collect. Every
 * scene is drawn between Begin and End of the edge smoother. Draw and Photograph each call
 * StartFrame once before drawing, because the caches count those calls to decide what to free.
 */
using Silk.NET.OpenGL;

namespace Fenwobble.Desktop;

/// <summary>Draws the current world with the current OpenGL context: its pictures, its cameras, its canvases.</summary>
public sealed class FrameRenderer : IDisposable
{
    const uint WindowFramebuffer = 0;

    /// <summary>A screen full of new icons is spread over several frames.</summary>
    const int ModelPicturesPerFrame = 1;

    static readonly Rgba BarColour = Rgba.Hex(0x1E285A);
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    readonly GL gl = GL.GetApi(GameWindow.FindGlFunction);
    readonly DrawList list = new();
    readonly SceneRenderer scene;
    readonly EdgeSmoother edges;
    readonly CanvasRenderer canvases;
    readonly GpuCache<Vector2Int, RenderTarget> films;

    public FrameRenderer()
    {
        (scene, edges, canvases, films) = (new(gl), new(gl), new(gl), RenderTarget.BySize(gl));
        var driver = gl.GetStringS(StringName.Renderer);
        // Any part of the driver's name may match, in upper or lower case.
        var isSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        Smoothing = isSoftware ? EdgeSmoothing.Filter : EdgeSmoothing.Multisampling;
    }

    public EdgeSmoothing Smoothing { get; set; }

    /// <summary>What the cameras drew in the latest frame.</summary>
    public (int Calls, int Triangles) Drawn => scene.Drawn;

    /// <summary>Draws a frame into the window, with bars around the game's area.</summary>
    public void Draw(Vector2Int windowSize, GameArea area)
    {
        StartFrame();
        DrawPictures(ModelPicturesPerFrame);
        if (area.Size != windowSize)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
            Clear(BarColour);
        }
        DrawScreen(WindowFramebuffer, windowSize, area);
    }

    /// <summary>The screen as a picture of <see cref="Application.ScreenSize"/>, whatever the size of the window.</summary>
    public PixelPicture Photograph()
    {
        var size = App.ScreenSize;
        StartFrame();
        // DrawPictures goes on until no model is wanted, so one that still waits after DrawScreen
        // was asked for in the meantime. Another round puts it on the screen too.
        do
        {
            DrawPictures(int.MaxValue);
            DrawScreen(films[size].Framebuffer, size, new(0, 0, size.X, size.Y));
        }
        while (ModelPicture.Wanted.Count + ModelPicture.Prepared.Count > 0);

        var picture = new PixelPicture(size.X, size.Y);
        films[size].ReadInto(picture);
        return picture;
    }

    /// <summary>Waits until all that was asked for has been drawn: for measuring.</summary>
    public void Finish() => gl.Finish();

    public void Dispose()
    {
        // The GL object goes last, since the others delete their handles through it.
        canvases.Dispose();
        films.Dispose();
        edges.Dispose();
        scene.Dispose();
        gl.Dispose();
    }

    void StartFrame()
    {
        scene.StartFrame();
        edges.StartFrame();
        canvases.StartFrame();
        films.StartFrame();
    }

    void DrawPictures(int mostModels)
    {
        PrepareModels();
        while (ModelPicture.Prepared is [var prepared, ..]) TakePicture(prepared);
        // Only wanted models count towards the limit: with a limit of 1, three of them take three
        // frames. Both loops read the first entry anew each time, so they rely on Take to shorten
        // the lists.
        for (var taken = 0; taken < mostModels && ModelPicture.Wanted is [var wanted, ..]; taken++) TakePicture(wanted);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: { } target } camera) continue;
            list.Collect(camera);
            Expose(target, camera.BackdropColour, Smoothing);
        }
    }

    // What a level holds beyond the view stays on the card for as long as the level does, as it was put there behind the cover.
    void KeepWholeScene(Camera camera)
    {
        list.Collect(camera, isCulling: false);
        scene.Keep(list);
    }

    void PrepareModels()
    {
        // The main camera's fog decides which shaders are compiled, so nothing can be prepared
        // without that camera.
        if (Camera.Prepared.Count == 0 || Camera.Main is not { } camera) return;
        foreach (var model in Camera.Prepared)
        {
            var views = model.FindAllBelow<View>().Where(view => view.IsEnabled);
            list.Collect(camera.Viewpoint, views, camera.HasFog && Atmosphere.IsFogEnabled, isCulling: false);
            scene.Prepare(list);
        }
    }

    void TakePicture(ModelPicture model) => model.Take(list, picture => Expose(picture, Rgba.Clear, EdgeSmoothing.Multisampling));

    void Expose(PixelPicture picture, Rgba backdrop, EdgeSmoothing smoothing)
    {
        var area = new GameArea(0, 0, picture.Width, picture.Height);
        // Fetched before Begin, because making a new target binds its framebuffer, and the scene
        // would land there.
        var film = films[area.Size];
        edges.Begin(area.Size, smoothing);
        Clear(backdrop);
        scene.Draw(list);
        edges.End(film.Framebuffer, area);
        film.ReadInto(picture);
    }

    void DrawScreen(uint framebuffer, Vector2Int size, GameArea area)
    {
        Camera? worldCamera = null;
        edges.Begin(area.Size, Smoothing);
        Clear(BarColour);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: null } camera) continue;
            // This fills the list with the whole scene, so it must come before the culled Collect
            // below.
            if (scene.IsSweepNext) KeepWholeScene(camera);
            // A coloured backdrop wipes what earlier cameras drew. Any other keeps their colours
            // and clears only the depth, so that this camera draws over them. The first camera
            // finds a target that has just been cleared.
            if (camera.Backdrop == Backdrop.Colour) Clear(camera.BackdropColour with { A = 1 });
            else if (worldCamera is not null) gl.Clear(ClearBufferMask.DepthBufferBit);
            // The last camera that is no overlay wins. An overlay serves only if it comes first
            // and none but overlays follow.
            if (worldCamera is null || camera.Backdrop != Backdrop.Overlay) worldCamera = camera;
            list.Collect(camera);
            scene.Draw(list);
        }
        edges.End(framebuffer, area);
        canvases.Draw(framebuffer, size, area, worldCamera);
    }

    void Clear(Rgba colour)
    {
        // The alpha is multiplied in, as the blending expects: white at half alpha clears to 0.5
        // in all four channels. OpenGL's write masks apply to clearing too, so depth writing must
        // be on by now.
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
