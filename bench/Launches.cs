namespace Fenwobble.Bench;

/// <summary>The shipped program as a returning player starts it: how soon its menu takes a tap, and its memory in play.</summary>
static class Launches
{
    const int Starts = 5;
    static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(90);

    /// <summary>The median of five starts to the menu, and the peak memory of the last one once it has played level 1.</summary>
    public static void Measure()
    {
        var home = Directory.CreateTempSubdirectory("fenwobble-bench-").FullName;
        try
        {
            RealGame.MakeReturningPlayer(home);
            var seconds = new List<double>();
            for (var start = 1; start < Starts; start++)
            {
                using var _ = RealGame.StartToMenu(home, out var toMenu);
                seconds.Add(toMenu);
            }
            double peak;
            using (var game = RealGame.StartToMenu(home, out var toMenu))
            {
                seconds.Add(toMenu);
                game.PlayLevel(LongestPlay);
                peak = game.PeakResidentMegabytes;
            }
            Figures.Print("menu_s", Figures.Percentile(seconds, 50));
            Figures.Print("rss_mb", peak);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}
