namespace Fenwobble.Bench;

/// <summary>What is measured: a race on the busiest level, played by the test player from the countdown's end to the outcome.</summary>
static class Workload
{
    static readonly Lazy<int> BusiestLevel = new(FindBusiestLevel);

    /// <param name="instrument">Gives what runs each frame of the race in place of the bare game.</param>
    public static void Race(Func<PlayedGame, Action<float>> instrument, int seed)
    {
        using var game = new PlayedGame(PlayedGame.SavedAt(BusiestLevel.Value), seed);
        var measured = instrument(game);
        game.Tap<Start>("RACE");
        game.RunUntil(PlayedGame.MainMode.IsGameStarted);

        game.RunFrame = measured;
        new TestPlayer(game, seed).PlayUntil(() => PlayedGame.MainMode.IsGameSucceed() || PlayedGame.MainMode.IsGameLosed());
    }

    /// <summary>The first lava level, played by the test player from its first tap to the outcome.</summary>
    public static void Lava(Func<PlayedGame, Action<float>> instrument, int seed)
    {
        using var game = new PlayedGame(PlayedGame.SavedInEvents(), seed);
        var measured = instrument(game);
        game.Enter(EventMode.Lava);

        game.RunFrame = measured;
        new TestPlayer(game, seed).PlayUntil(() => IsOver(EventMode.Lava), limit: 70);
    }

    /// <summary>The first volleyball court, played to its outcome from the serve.</summary>
    public static void Volleyball(Func<PlayedGame, Action<float>> instrument, int seed)
    {
        using var game = new PlayedGame(PlayedGame.SavedInEvents(), seed);
        var measured = instrument(game);
        game.Enter(EventMode.Volleyball);

        game.RunFrame = measured;
        new VolleyballPlayer(game, seed).PlayUntil(() => IsOver(EventMode.Volleyball));
    }

    /// <summary>
    /// Has the next reset count a won level, as the win screens would. A progression skin that the level completes counts as
    /// turned down, since a head left unanswered is offered again after the reset.
    /// </summary>
    public static void CountWin()
    {
        var progression = ProgressionSkinManager.GetInstance();
        if (progression.HasSkinUnlockedOnCurrentLevel()) progression.OnLoseUnlockedSkin();
        PlayerPrefsX.SetBool(GlobalGameManager.GlobalGameManagerStateGame.RequestLevelIncreaseKey, true);
    }

    /// <summary>A walk along the whole road of the park, with every ride bought.</summary>
    public static void Stroll(Func<PlayedGame, Action<float>> instrument)
    {
        using var game = new PlayedGame(PlayedGame.SavedAt(ParkTuning.OpensAt));
        foreach (var number in Enumerable.Range(1, Rides.All.Length))
        {
            IdleArcadeUnlocksManager.GetInstance().AddUnlocked($"atr_{number}");
        }
        var measured = instrument(game);
        game.EnterPark();

        game.RunFrame = measured;
        game.WalkTo(PlayedGame.Walker + Vector3.UnitZ * 55);
    }

    public static bool IsOver(EventMode mode) => mode.State.IsGameSucceed() || mode.State.IsGameLosed();

    static int FindBusiestLevel()
    {
        using var game = new PlayedGame();
        return 1 + MainLevels.All.Index().Skip(1).MaxBy(level => MovingParts(level.Item.Build())).Index;
    }

    static int MovingParts(Node level) => level.FindAllBelow<Body2D>(true).Count + level.FindAllBelow<Body3D>(true).Count;
}
