namespace Fenwobble.Bench;

/// <summary>A build of the game as a program to start: the developers' build or the player build of this system.</summary>
sealed record Build(string FileName, IReadOnlyList<string> Arguments)
{
    const string PlayersRuntime = "linux-x64";

    static readonly DirectoryInfo Output = new(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));

    static string Repository
    {
        get
        {
            var root = Output;
            while (root.GetFiles("Fenwobble.slnx").Length == 0) root = root.Parent ?? throw new FileNotFoundException("No repository.");
            return root.FullName;
        }
    }

    /// <summary>The desktop project's build in the configuration of this one, as `dotnet run` starts it.</summary>
    public static Build Developers =>
        new("dotnet", [Path.Combine(Repository, "src", "desktop", "bin", Output.Parent!.Name, Output.Name, "Fenwobble.dll")]);

    /// <summary>Makes the player build as the README says, and gives its program.</summary>
    public static Build Players()
    {
        var publish = Process.Start(new ProcessStartInfo("dotnet", ["publish", "src/desktop", "-r", PlayersRuntime])
        {
            WorkingDirectory = Repository,
            RedirectStandardOutput = true,
        })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new InvalidOperationException($"The player build failed.\n{output}");
        return new(Path.Combine(Repository, "players", PlayersRuntime, "Fenwobble"), []);
    }
}
