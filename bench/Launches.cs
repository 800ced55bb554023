namespace Fenwobble.Bench;

/// <summary>
/// The shipped program as a returning player starts it, both as the developers build it and as players get it: how soon
/// its menu takes a tap, and its memory in play.
/// </summary>
static class Launches
{
    public const string Command = "launches";

    const int Starts = 5;
    static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(90);

    public static void Measure()
    {
        Measure(Build.Developers, "");
        Measure(Build.Players(), "published_");
    }

    /// <summary>The median of five starts to the menu, and the peak memory of the last one once it has played level 1.</summary>
    static void Measure(Build build, string prefix)
    {
        var home = Directory.CreateTempSubdirectory("fenwobble-bench-").FullName;
        try
        {
            RealGame.MakeReturningPlayer(build, home);
            var seconds = new List<double>();
            for (var start = 1; start < Starts; start++)
            {
                using var _ = RealGame.StartToMenu(build, home, out var toMenu);
                seconds.Add(toMenu);
            }
            double peak;
            using (var game = RealGame.StartToMenu(build, home, out var toMenu))
            {
                seconds.Add(toMenu);
                game.PlayLevel(LongestPlay);
                peak = game.PeakResidentMegabytes;
            }
            Figures.Print($"{prefix}menu_s", Figures.Percentile(seconds, 50));
            Figures.Print($"{prefix}rss_mb", peak);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}
