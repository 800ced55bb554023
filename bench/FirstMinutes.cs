namespace Fenwobble.Bench;

/// <summary>
/// Every screen and mode as a player first meets it, from the menu on: each moment names itself, so that a slow frame can be
/// told by where it was.
/// </summary>
static class FirstMinutes
{
    /// <summary>Seconds of play on a court or in the park: enough for whatever they first draw.</summary>
    const float Glance = 20;

    /// <summary>Frames that go to a result screen before it is left.</summary>
    const float ResultSeconds = 2;

    public const string LevelChange = "from level ";

    public static string Moment { get; private set; } = "";

    /// <summary>A new player's levels 1 and 2, with their win screens and the head that level 2 earns, and in the menu of level
    /// 3 the store, the wheel, the missions and the first race; then a player for whom the events and the park are open, on
    /// the first volleyball court, the first lava level and in the park.</summary>
    public static void Play(Func<PlayedGame, Action<float>> instrument)
    {
        using (var game = Launch(new(), instrument))
        {
            foreach (var next in (int[])[2, 3]) WinLevel(game, next);
            At("the store", () => game.Tap<Start>("STORE"));
            game.Tap<Store>("Close");
            At("the lucky wheel", () => game.Tap<LuckyWheelButtonHolderScreen>("WHEEL"));
            game.Tap<LuckyWheel>("Close");
            At("the missions", () => game.Tap<Start>("MISSIONS"));
            game.Tap<MissionsPopUp>("Close");
            Race(game);
        }
        using (var game = Launch(PlayedGame.SavedInEvents(), instrument))
        {
            Event(game, EventMode.Volleyball, "the first volleyball court", () => new VolleyballPlayer(game, 1).PlayUntil(
                () => Workload.IsOver(EventMode.Volleyball), Glance));
            Event(game, EventMode.Lava, "the first lava level", () => new TestPlayer(game, 1).PlayUntil(
                () => Workload.IsOver(EventMode.Lava), limit: 70));
            At("the park", game.EnterPark);
            game.WalkTo(PlayedGame.Walker + Vector3.UnitZ * 20, Glance);
            At("back from the park", game.Reset);
        }
    }

    static PlayedGame Launch(KeyValueStore saved, Func<PlayedGame, Action<float>> instrument)
    {
        Moment = "the loading screen";
        var game = new PlayedGame(saved);
        var measured = instrument(game);
        // The program draws its first frame behind the loading screen.
        game.Frames();
        game.RunFrame = measured;
        Moment = $"the menu of level {LevelsManager.GetLevel()}";
        return game;
    }

    static void WinLevel(PlayedGame game, int next)
    {
        At($"level {next - 1}", () => game.Win());
        At($"the win screen of level {next - 1}", () => game.Tap<WinScreen>("NEXT"));
        if (ProgressionSkinManager.GetInstance().HasSkinUnlockedOnCurrentLevel())
            At($"the head that level {next - 1} earns", () => game.Tap<ProgressionSkinUnlocked>("GET IT"));
        At($"{LevelChange}{next - 1} to {next}", () =>
            game.AwaitPastAds(() => PlayedGame.Shows<Start>() && LevelsManager.GetLevel() == next));
        Moment = $"the menu of level {next}";
    }

    static void Race(PlayedGame game)
    {
        At("the first race", () =>
        {
            game.Tap<Start>("RACE");
            game.RunUntil(PlayedGame.MainMode.IsGameStarted);
            new TestPlayer(game, 1).PlayUntil(() => PlayedGame.MainMode.IsGameSucceed() || PlayedGame.MainMode.IsGameLosed());
        });
        At("the first race's outcome", () => game.Run(ResultSeconds));
        At("back from the race", game.Reset);
    }

    static void Event(PlayedGame game, EventMode mode, string moment, Action play)
    {
        At(moment, () =>
        {
            game.Enter(mode);
            play();
        });
        At($"the outcome of {moment}", () => game.Run(ResultSeconds));
        At($"back from {moment}", game.Reset);
    }

    static void At(string moment, Action play)
    {
        Moment = moment;
        play();
    }
}
