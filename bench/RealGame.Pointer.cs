namespace Fenwobble.Bench;

// The player's finger on the real window, through xdotool. Positions are percent of the window from its top left corner.
sealed partial class RealGame
{
    const int Width = 540;
    const int Height = 960;
    const int HopHeight = 45;
    static readonly int[] SteeringPath = [35, 40, 45, 50, 55, 60];

    string? window;

    /// <summary>Hops, steered forwards in the air as the steps need, until the level is won or the time is up.</summary>
    public void PlayLevel(TimeSpan limit)
    {
        FitWindow();
        var steering = string.Concat(SteeringPath[1..].Select(x => $" sleep 0.06 {PointAt(x)}"));
        var hop = $"{PointAt(SteeringPath[0])} mousedown 1{steering} mouseup 1 sleep 0.8";
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < limit && !HasWon()) XDoTool(hop);
    }

    static string PointAt(int x) => $"mousemove {Width * x / 100} {Height * HopHeight / 100}";

    bool HasWon()
    {
        var reports = Path.Combine(dataFolder, "analytics.jsonl");
        return File.Exists(reports) && File.ReadLines(reports)
            .Any(line => line.Contains("\"event\":\"level_finish\"") && line.Contains("\"result\":\"win\""));
    }

    void FitWindow()
    {
        window ??= XDoTool($"search --onlyvisible --pid {process.Id} --name ^{FenwobbleGame.Title}$").Split('\n')[0];
        XDoTool($"windowmove {window} 0 0 windowsize {window} {Width} {Height} windowfocus {window}");
    }

    static string XDoTool(string command)
    {
        var run = Process.Start(new ProcessStartInfo("xdotool", command.Split(' ')) { RedirectStandardOutput = true })!;
        var output = run.StandardOutput.ReadToEnd().Trim();
        run.WaitForExit();
        return run.ExitCode == 0 ? output : throw new InvalidOperationException($"xdotool {command} failed.");
    }
}
