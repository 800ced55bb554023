/*
 * Prints benchmark figures to standard output, one a line with at most two decimals in the
 * invariant culture, and holds the percentile and timing helpers behind them.
 */
namespace Fenwobble.Bench;

static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    /// <param name="where">What the game was doing when the figure was taken.</param>
    public static void Print(string name, double value, string where) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##} ({where})"));

    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Integer division rounds the rank down: 5 samples at 50 percent give index 4 * 50 / 100 =
        // 2.
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
