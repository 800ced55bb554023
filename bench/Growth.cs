using System.Runtime;

namespace Fenwobble.Bench;

/// <summary>The memory that stays behind when the player goes from one level and mode to the next, again and again.</summary>
static class Growth
{
    const int Rounds = 50;
    const double Megabyte = 1 << 20;
    static readonly int WarmUpRounds = 2 * MainLevels.All.Length;

    /// <summary>Each round is four visits: the next main level, the park, lava and volleyball, each back to the menu.</summary>
    public static void Measure()
    {
        using var game = new PlayedGame(PlayedGame.SavedInEvents());
        // Two rounds a main level, so that every level has been seen in more than one location, and the caches are full.
        for (var round = 0; round < WarmUpRounds; round++) Round(game);
        var (managed, native) = Reading();
        for (var round = 0; round < Rounds; round++) Round(game);
        var (managedAfter, nativeAfter) = Reading();
        Figures.Print("growth_mb", (managedAfter - managed + nativeAfter - native) / Megabyte);
    }

    static void Round(PlayedGame game)
    {
        // The skin on offer at the next level counts as turned down, so that its pop-up keeps out of the way.
        Prefs.SetInt(AdWatchSkinTryManager.LastTryLevelKey, LevelsManager.GetLevel() + 1);
        Workload.CountWin();
        game.Reset();

        game.EnterPark();
        game.Tap<IdleArcadeScreen>("Home");
        game.AwaitMenu();

        game.Enter(EventMode.Lava);
        game.Tap<Start>("Exit");
        game.AwaitPastAds(() => GlobalGameManager.GetInstance().IsGameState() && PlayedGame.Shows<Start>());

        game.Enter(EventMode.Volleyball);
        game.Tap<VoleyballStartScreen>("Exit");
        game.AwaitPastAds(PlayedGame.Shows<Start>);
    }

    /// <summary>After a full collection: the live managed objects, and the bytes that the C allocator has handed out.</summary>
    static (long Managed, long Native) Reading()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return (GC.GetTotalMemory(forceFullCollection: false), NativeHeap.BytesInUse);
    }
}
