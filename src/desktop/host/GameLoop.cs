/*
 * Drives the game frame by frame on the caller's thread. Run waits for the pacer, then Frame takes
 * the window's events, ticks the world, draws, saves any wanted captures and presents. Window
 * events also set isPaused through SetPaused, and while it holds Run only waits for events and
 * checks whether to end.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Fenwobble.Desktop;

/// <summary>Runs a world in a window: events, the game's frame, drawing. A minimised game is paused.</summary>
public sealed unsafe class GameLoop(GameWindow window, World world, Speaker? speaker = null) : IDisposable
{
    const int PausedWaitMilliseconds = 100;

    readonly InputFeed input = new(window);
    readonly FrameRenderer renderer = new();
    bool isPaused;

    /// <summary>Plays in real time, until the game or the player quits or the condition holds.</summary>
    public void Run(Func<bool> until)
    {
        // Made here and not in a field, so the first frame's length leaves out the time between
        // construction and Run.
        var pacer = new FramePacer();
        while (!App.IsQuitRequested && !until())
        {
            if (isPaused)
            {
                // Null leaves the event queued for TakeEvents. The timeout has the quit conditions
                // checked about ten times a second even when no event comes.
                SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
                TakeEvents();
                // Without this the first frame after a pause would hand the whole pause to
                // world.Tick as one step.
                pacer.Skip();
            }
            else Frame(pacer.AwaitFrame(App.TargetFrameRate > 0 ? App.TargetFrameRate : window.RefreshRate));
        }
    }

    /// <summary>One frame of a given length, at once.</summary>
    public void Frame(float realSeconds)
    {
        TakeEvents();
        // The events just taken may have minimised the window, so Run's own check is not enough.
        if (isPaused) return;

        world.Tick(realSeconds);
        input.FollowTyping();
        renderer.Draw(window.PixelSize, window.Area);
        while (App.WantedCaptures.TryDequeue(out var path)) Capture(path);
        window.Present();
    }

    public void Dispose() => renderer.Dispose();

    void Capture(string path)
    {
        try
        {
            // Runs within the frame, before it is presented; a failed write is logged and play
            // goes on.
            File.WriteAllBytes(path, renderer.Photograph().ToPng());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screen could not be saved as {path}: {fault.Message}");
        }
    }

    void TakeEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EVENT_QUIT: App.Quit(); break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED: world.SetFocus(true); break;
                case SDL_EVENT_WINDOW_FOCUS_LOST: world.SetFocus(false); break;
                case SDL_EVENT_WINDOW_MINIMIZED: SetPaused(true); break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: SetPaused(false); break;
                case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    window.Measure();
                    App.ScreenSize = window.Area.Size;
                    break;
                default: input.Take(happening); break;
            }
        }
    }

    void SetPaused(bool paused)
    {
        // A window can be maximised without having been minimised, so only a real change reaches
        // the speaker and the world.
        if (paused == isPaused) return;
        isPaused = paused;
        speaker?.SetPaused(paused);
        world.SetPaused(paused);
    }
}
