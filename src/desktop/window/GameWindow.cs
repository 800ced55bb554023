using SDL;
using static SDL.SDL3;

namespace Fenwobble.Desktop;

/// <summary>A window with a current OpenGL 3.3 core context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int StencilBits = 8;

    const int DepthBits = 24;
    const float UsualRefreshRate = 60;
    const float ShareOfDisplayHeight = 0.9f;
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    static readonly Vector2Int UsualSize = new(540, 960);
    static readonly Vector2Int SmallestSize = new(180, 320);

    readonly SDL_GLContextState* context;

    /// <param name="size">In window units. If left out, 9:16 and as tall as fits the display.</param>
    public GameWindow(string title, Vector2Int? size = null)
    {
        // Left to itself SDL drops the click that gives the window its focus, and makes mouse events of touches.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Without a display SDL would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Lacking("a display");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var (width, height) = size ?? TallestFit();
        Handle = SDL_CreateWindow(title, width, height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw Lacking("OpenGL 3.3");

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(Handle, SmallestSize.X, SmallestSize.Y);
        Measure();
    }

    /// <summary>In window units, which the mouse is reported in. On a dense display a unit is more than a pixel.</summary>
    public Vector2Int Size { get; private set; }

    public Vector2Int PixelSize { get; private set; }
    public GameArea Area { get; private set; }

    /// <summary>Of the display that the window is on, in frames a second.</summary>
    public float RefreshRate { get; private set; }

    internal SDL_Window* Handle { get; }

    /// <summary>The address of an OpenGL function, or 0.</summary>
    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Shows what was drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        Size = new(width, height);
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = new(width, height);
        Area = GameArea.Within(PixelSize);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
    }

    static Vector2Int TallestFit()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) return UsualSize;
        var height = (int)(usable.h * ShareOfDisplayHeight);
        return new(height * UsualSize.X / UsualSize.Y, height);
    }

    static StartUpException Lacking(string what) => new($"The game needs {what}, and found none ({SDL_GetError()}).");
}
