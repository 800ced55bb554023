using static SDL.SDL3;

namespace Fenwobble.Desktop;

/// <summary>Holds frames to a rate, and measures how long each one really took.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    ulong lastFrame = SDL_GetTicksNS();
    ulong due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last.</summary>
    public float AwaitFrame(float framesPerSecond)
    {
        // Each frame is due one period after the last was due, so oversleeping does not add up; a late frame earns no credit.
        var now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(NanosecondsPerSecond / framesPerSecond), now);
        if (due > now) SDL_DelayNS(due - now);

        var previous = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)((lastFrame - previous) / NanosecondsPerSecond);
    }

    /// <summary>Leaves the time since the last frame uncounted.</summary>
    public void Skip() => lastFrame = SDL_GetTicksNS();
}
