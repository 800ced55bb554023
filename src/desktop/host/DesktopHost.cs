using System.Diagnostics;
using System.Runtime;

namespace Fenwobble.Desktop;

/// <summary>Puts the desktop together around a game, plays it, and takes it all down again in reverse.</summary>
public sealed class DesktopHost(string title) : IDisposable
{
    const string StartUpProfileName = "start-up.profile";

    readonly DataFolder folder = DataFolder.OfUser(title);

    /// <returns>Whether the game ended in good order. If not, the log says why.</returns>
    public bool TryPlay(GameDefinition game)
    {
        // The runtime notes which methods a start needs, and next time compiles them on another core while the window opens.
        ProfileOptimization.SetProfileRoot(folder.Location);
        ProfileOptimization.StartProfile(StartUpProfileName);

        using var logFile = new LogFile(folder.PathOf(LogFile.Name));
        var log = new Logbook(logFile.Write);
        try
        {
            log.Info($"{title} {game.Version} is starting.");
            Play(game, logFile, log);
            log.Info($"{title} has ended.");
            return true;
        }
        catch (Exception fault)
        {
            log.Error(fault is StartUpException ? fault.Message : fault.ToString());
            return false;
        }
    }

    public void Dispose() => folder.Dispose();

    void Play(GameDefinition game, LogFile logFile, Logbook log)
    {
        using var signals = new QuitSignals();
        using var store = new StoreFile(folder.Location, TimeProvider.System, log);
        using var window = new GameWindow(title);
        using var speaker = Speaker.TryOpen(log);
        using var rumble = new Rumble();
        using var world = World.Start(game, new()
        {
            Seed = (int)TimeProvider.System.GetTimestamp(),
            Calendar = TimeProvider.System,
            LogSink = logFile.Write,
            Prefs = store.Store,
            Services = DesktopServices.In(folder).Provide<IHaptics>(rumble)
                .Provide<IPhotoAlbum>(new PhotoAlbum(folder.PathOf(PhotoAlbum.Name), PhotoAlbum.BuildOf(game.Version))),
            HasSpeaker = speaker is not null,
            ScreenSize = window.Area.Size,
        });
        speaker?.Play(Audio);
        DebugLines.IsOn = Debugger.IsAttached;

        using var loop = new GameLoop(window, world, speaker);
        loop.Run(until: () => signals.HasArrived);
    }
}
