using System.Text.Json.Nodes;

namespace Fenwobble.Bench;

/// <summary>
/// The shipped program, started as a process of its own on the display, on a data folder that outlives it, so that the
/// next start is a returning player's.
/// </summary>
sealed partial class RealGame : IDisposable
{
    /// <summary>What the game logs as its menu first takes a tap.</summary>
    const string ReadyLine = "INFO " + LoadScreenStartScene.HiddenLine;

    const string DeadProxy = "http://127.0.0.1:9";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);

    readonly Process process;
    readonly string dataFolder;
    readonly List<string> errorOutput = [];

    RealGame(Build build, string home)
    {
        dataFolder = Path.Combine(home, FenwobbleGame.Title);
        var start = new ProcessStartInfo(build.FileName, build.Arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = home;
        foreach (var proxy in (string[])["ALL_PROXY", "HTTP_PROXY", "HTTPS_PROXY"]) start.Environment[proxy] = DeadProxy;
        foreach (var bypass in (string[])["http_proxy", "https_proxy", "no_proxy", "NO_PROXY"]) start.Environment.Remove(bypass);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // The previous run's log holds the line that this run is awaited by.
        Directory.CreateDirectory(dataFolder);
        File.Delete(LogPath);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) => { if (line.Data is { } text) lock (errorOutput) errorOutput.Add(text); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The most resident memory that the process has held so far, as Linux counts it.</summary>
    public double PeakResidentMegabytes
    {
        get
        {
            var line = File.ReadLines($"/proc/{process.Id}/status").Single(line => line.StartsWith("VmHWM:"));
            return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024; // The line gives kB.
        }
    }

    string LogPath => Path.Combine(dataFolder, "game.log");
    string StorePath => Path.Combine(dataFolder, "store.json");

    /// <summary>Makes the folder a player's who has started the game once before and answered what is asked only once.</summary>
    public static void MakeReturningPlayer(Build build, string home)
    {
        string storePath;
        using (var first = new RealGame(build, home))
        {
            first.Await("a store", () => File.Exists(first.StorePath));
            storePath = first.StorePath;
        }
        // Without ads, so that a machine with no network starts as fast as any.
        var store = JsonNode.Parse(File.ReadAllText(storePath))!.AsObject();
        foreach (var key in (string[])["cons", "tut", "no.ads"]) store[key] = 1;
        File.WriteAllText(storePath, store.ToJsonString());
    }

    /// <summary>Starts the game on that folder, and waits for its menu to take a tap.</summary>
    /// <param name="seconds">From the process's start to the menu.</param>
    public static RealGame StartToMenu(Build build, string home, out double seconds)
    {
        var started = Stopwatch.GetTimestamp();
        var game = new RealGame(build, home);
        game.Await("the menu", () => File.Exists(game.LogPath) && ReadShared(game.LogPath).Contains(ReadyLine));
        seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return game;
    }

    /// <summary>Asks the game to end, as the system does, and waits until it has.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            Process.Start("kill", ["-TERM", $"{process.Id}"])!.WaitForExit();
            if (!process.WaitForExit(Patience)) process.Kill();
        }
        process.Dispose();
        if (ReadShared(LogPath).Contains("\nERROR")) throw Failure("The game logged an error");
    }

    /// <summary>Begins with a line break, so that every line can be looked for by its start.</summary>
    static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return "\n" + reader.ReadToEnd();
    }

    void Await(string what, Func<bool> hasArrived)
    {
        var started = Stopwatch.GetTimestamp();
        while (!hasArrived())
        {
            if (process.HasExited) throw Failure($"The game ended before {what}");
            if (Stopwatch.GetElapsedTime(started) > Patience) throw Failure($"Waited in vain for {what}");
            Thread.Sleep(Glance);
        }
    }

    InvalidOperationException Failure(string what)
    {
        lock (errorOutput) return new($"{what}. {string.Join('\n', errorOutput)}");
    }
}
