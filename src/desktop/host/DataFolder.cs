using static SDL.SDL3;

namespace Fenwobble.Desktop;

/// <summary>The folder of the player's progress and the log. One running copy of the game holds it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "game.lock";
    const int WouldBlockOnLinux = 11;
    const int WouldBlockOnMac = 35;
    const int SharingViolationOnWindows = unchecked((int)0x80070020);

    // The system lets go of the lock however the process ends, so a crash leaves nothing stale behind.
    readonly FileStream? claim;

    public DataFolder(string path)
    {
        Location = path;
        try
        {
            claim = new(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            throw new StartUpException($"The game is already running on {path}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Nobody can write here, so there is nothing to guard. The log and the store each report their own trouble.
        }
    }

    public string Location { get; }

    /// <summary>The place that this system keeps for the game's data.</summary>
    public static DataFolder OfUser(string title) =>
        new(SDL_GetPrefPath("", title) ?? throw new StartUpException($"The game has no folder for its data ({SDL_GetError()})."));

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose() => claim?.Dispose();
}
