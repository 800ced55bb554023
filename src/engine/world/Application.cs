namespace Marrowkit.Engine;

/// <summary>What the game and its host tell each other about the running program.</summary>
public sealed class Application
{
    public required string Version { get; init; }

    /// <summary>
    /// The game's rectangle in pixels, kept up to date by the host. Screen y counts upwards from its bottom edge.
    /// </summary>
    public required Vector2Int ScreenSize { get; set; }

    public float Aspect => (float)ScreenSize.X / ScreenSize.Y;

    /// <summary>Frames a second that the host should not exceed; 0 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>The image files that the host is to fill with this frame's picture. It empties the queue.</summary>
    public Queue<string> WantedCaptures { get; } = [];

    public void Quit() => IsQuitRequested = true;

    /// <summary>Saves the screen, as it is at the end of this frame, in a PNG file.</summary>
    public void CaptureScreen(string path) => WantedCaptures.Enqueue(path);
}
