namespace Fenwobble.Bench;

static class Headless
{
    const int WarmUpRaces = 3;
    const int MeasuredRaces = 3;

    static TimeSpan LibraryTime => Physics2D.Meter.Time + Physics3D.Meter.Time;
    static long OwnBytes => GC.GetAllocatedBytesForCurrentThread() - Physics2D.Meter.AllocatedBytes - Physics3D.Meter.AllocatedBytes;

    public static void MeasurePlay()
    {
        for (var seed = 1; seed <= WarmUpRaces; seed++) Workload.Race(game => game.RunFrame, seed);

        var (frames, whole, library, bytes) = (0, TimeSpan.Zero, TimeSpan.Zero, 0L);
        for (var seed = 1; seed <= MeasuredRaces; seed++)
        {
            Workload.Race(game => seconds =>
            {
                var (libraryBefore, bytesBefore, start) = (LibraryTime, OwnBytes, Stopwatch.GetTimestamp());
                game.World.Tick(seconds);
                whole += Stopwatch.GetElapsedTime(start);
                library += LibraryTime - libraryBefore;
                bytes += OwnBytes - bytesBefore;
                frames++;
            }, seed);
        }
        Figures.Print("sim_over_physics", whole / library);
        Figures.Print("own_alloc_bytes_per_frame", (double)bytes / frames);
    }

    /// <summary>The slowest reset, with the frame that follows it, on the way through all levels.</summary>
    public static void MeasureResets()
    {
        using var game = new PlayedGame();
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
