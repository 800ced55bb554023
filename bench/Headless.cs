/*
 * Measures play and resets without a window. For play, each workload is handed a frame function
 * that ticks the world between two readings of the clock, the physics meters and the allocation
 * counter; the summed differences become a ratio and averages per frame. For resets, one game is
 * taken through the main levels and the slowest time is printed.
 */
namespace Fenwobble.Bench;

static class Headless
{
    /// <summary>Takes only the figures that need no window.</summary>
    public const string Command = "headless";

    const int WarmUpRuns = 3;
    const int MeasuredRuns = 3;

    static TimeSpan LibraryTime => Physics2D.Meter.Time + Physics3D.Meter.Time;
    /// <summary>
    /// Counts the calling thread alone, so the frames must run on the thread that reads this.
    /// </summary>
    static long OwnBytes => GC.GetAllocatedBytesForCurrentThread() - Physics2D.Meter.AllocatedBytes - Physics3D.Meter.AllocatedBytes;

    public static void MeasurePlay()
    {
        var race = Measure(Workload.Race);
        Figures.Print("sim_over_physics", race.Whole / race.Library);
        Figures.Print("own_alloc_bytes_per_frame", race.BytesPerFrame);
        Figures.Print("lava_alloc_bytes_per_frame", Measure(Workload.Lava).BytesPerFrame);
        Figures.Print("volleyball_alloc_bytes_per_frame", Measure(Workload.Volleyball).BytesPerFrame);
    }

    /// <summary>Three runs of the workload after three to warm up: the whole frame, the physics libraries, and what we allocate.</summary>
    static (TimeSpan Whole, TimeSpan Library, double BytesPerFrame) Measure(Action<Func<PlayedGame, Action<float>>, int> workload)
    {
        // The same seeds as below, unmeasured, so that compilation and first-use work stay out of
        // the sums.
        for (var seed = 1; seed <= WarmUpRuns; seed++) workload(game => game.RunFrame, seed);

        var (frames, whole, library, bytes) = (0, TimeSpan.Zero, TimeSpan.Zero, 0L);
        for (var seed = 1; seed <= MeasuredRuns; seed++)
        {
            workload(game => seconds =>
            {
                // The clock is read last here and first after the tick, which keeps reading the
                // meters out of the frame's time.
                var (libraryBefore, bytesBefore, start) = (LibraryTime, OwnBytes, Stopwatch.GetTimestamp());
                game.World.Tick(seconds);
                whole += Stopwatch.GetElapsedTime(start);
                library += LibraryTime - libraryBefore;
                bytes += OwnBytes - bytesBefore;
                frames++;
            }, seed);
        }
        return (whole, library, (double)bytes / frames);
    }

    /// <summary>The slowest reset, with the frame that follows it, on the way through all levels.</summary>
    public static void MeasureResets()
    {
        using var game = new PlayedGame();
        // Select is lazy: the resets run only as Max asks for their times.
        var times = MainLevels.All.Select(_ =>
        {
            Workload.CountWin();
            return Figures.MillisecondsOf(() =>
            {
                Events.RequestForceReset.Call();
                game.Frames();
            });
        });
        Figures.Print("reset_ms", times.Max());
    }
}
