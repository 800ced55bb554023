using SDL;
using static SDL.SDL3;

namespace Fenwobble.Desktop;

/// <summary>Runs a world in a window.</summary>
public sealed unsafe class GameLoop(GameWindow window, World world) : IDisposable
{
    /// <summary>Plays until the game or the player asks to quit.</summary>
    public void Run()
    {
        while (!App.IsQuitRequested)
        {
            Frame(1 / 60f);
            SDL_Delay(16);
        }
    }

    public void Frame(float realSeconds)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT) App.Quit();
        }
        window.Measure();
        App.ScreenSize = window.Area.Size;
        world.Tick(realSeconds);
        window.Present();
    }

    public void Dispose() { }
}
