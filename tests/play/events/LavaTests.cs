/*
 * Plays the lava event from its entry to its prize and back to the main game. Win and Lose bring a
 * level to its end, and the tests then go on from the win or lose screen by its buttons. The event
 * keeps its own current level and game state, reached through Mode, while the skin manager tells
 * whether the prize is owned. The tests also cover the awkward moments: a replay under way, an ad
 * closed early, a prize left unclaimed and leaving in mid-air.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class LavaTests
{
    const int Levels = 5;
    const int Tries = 4;

    static EventMode Mode => EventMode.Lava;
    static bool IsOver => Mode.State.IsGameSucceed() || Mode.State.IsGameLosed();
    /// <summary>
    /// A method and not a property, so that it can be handed over as the condition to wait for.
    /// </summary>
    static bool IsInMainGame() => GlobalGameManager.GetInstance().IsGameState();
    static bool OwnsPrize => SkinManager.GetInstance().IsSkinUnlockedByHash(Mode.Settings.skinHash);

    [Fact]
    public void Every_level_is_won_by_playing_and_the_last_pays_the_skin_and_ends_the_event()
    {
        using var game = new PlayedGame(SavedInEvents());
        for (var level = 1; level <= Levels; level++)
        {
            Assert.Equal((level, false), (Mode.Levels.Current, OwnsPrize));
            Win(game);
            game.Run(2);
            // Wins before the fifth lead home, which is why Win enters the event anew for each
            // level; the fifth offers the prize.
            Assert.Equal(level < Levels ? "HOME" : "CLAIM", On<LavaModeWinScreen>("Next").GetBelow<Label>().Text);
            game.Tap<LavaModeWinScreen>("Next");
            if (level == Levels) game.Tap<LuckyWheelNewHeadUnlocked>("USE IT");
            game.AwaitPastAds(IsInMainGame);
        }

        Assert.Equal(SkinManager.GetInstance().GetSkinSettingsByHash(Mode.Settings.skinHash).name, WornHead);
        Assert.False(Shows<EnterLavaModeButton>() || Shows<LuckyWheelNewHeadUnlocked>());
        // Five wins in the event leave the main level at 12, and the win at the end shows that the
        // main game can still be played.
        Assert.Equal(12, LevelsManager.GetLevel());
        // Only wins are counted, because Win may lose a few tries on the way.
        Assert.Equal(Levels, Results(game).Count(result => result.EndsWith("_win")));
        game.Win();
    }

    [Fact]
    public void Rolling_into_the_lava_loses_and_the_way_home_keeps_the_level()
    {
        using var game = new PlayedGame(SavedInEvents());
        Lose(game);
        Assert.InRange(PlayerManager.GetPlayer().GetPositionY(), LavaSea.Surface - 1, LavaSea.Surface + 2);
        game.Tap<LavaModeLoseScreen>("Replay");
        game.AwaitPastAds(IsInMainGame);

        Assert.Equal(1, Mode.Levels.Current);
        // One try gives exactly one start and one fail, in that order.
        Assert.Equal(["level_1_start", "level_1_fail"], Results(game));
    }

    [Fact]
    public void The_replay_button_starts_the_same_level_afresh()
    {
        using var game = new PlayedGame(SavedInEvents(2));
        game.Enter(Mode);
        game.Tap();
        game.Run(2);
        game.Tap<Game>("Replay");
        game.AwaitPastAds(Shows<LavaModeStartScreen>);

        // The event is still the current mode, its game waits for a tap, and the level is still 2.
        Assert.Equal((true, false, 2), (Mode.IsCurrent, Mode.State.IsGameStarted(), Mode.Levels.Current));
        Assert.True(game.HeadRolls());
    }

    [Fact]
    public void Winning_the_last_level_while_a_replay_waits_for_the_splash_still_leads_to_the_prize()
    {
        using var game = new PlayedGame(SavedInEvents(Levels));
        game.Enter(Mode);
        game.Tap();
        // No frame runs between the request for a replay and the finish, so both are pending
        // together and the win must prevail.
        GlobalGameManager.GetInstance().ReplayGameMode();
        Events.PlayerEnterSimpleFinishTrigger.Call();
        game.Run(3);

        game.Tap<LavaModeWinScreen>("Next");
        Assert.True(OwnsPrize);
    }

    [Fact]
    public void Only_a_watched_ad_skips_a_level_and_skipping_the_last_pays_the_skin()
    {
        using var game = new PlayedGame(SavedInEvents(Levels - 1));
        Lose(game);
        game.Tap<LavaModeLoseScreen>("SKIP LEVEL");
        // An ad that is closed early earns nothing: the lose screen is still there 3 s later.
        game.CloseAd();
        game.Run(3);
        Assert.True(Shows<LavaModeLoseScreen>());

        game.Tap<LavaModeLoseScreen>("SKIP LEVEL");
        game.WatchAd();
        game.AwaitPastAds(Shows<LavaModeStartScreen>);
        Assert.Equal((Levels, false), (Mode.Levels.Current, OwnsPrize));

        Lose(game);
        game.Tap<LavaModeLoseScreen>("SKIP LEVEL");
        game.WatchAd();
        game.Tap<LuckyWheelNewHeadUnlocked>("LATER");
        game.AwaitPastAds(IsInMainGame);
        // Skipping level 5 puts the current level at 6, one past the last, and pays the skin as a
        // win would.
        Assert.Equal((Levels + 1, true), (Mode.Levels.Current, OwnsPrize));
    }

    [Fact]
    public void A_prize_left_unclaimed_is_given_at_the_next_start_and_only_once()
    {
        var saved = SavedInEvents(Levels);
        // This game ends after the win but before the claim. The next one starts from the same
        // store, so it finds the prize still owed.
        using (var closed = new PlayedGame(saved)) Win(closed);
        using var game = new PlayedGame(saved);
        Assert.True(OwnsPrize);
        game.Tap<LuckyWheelNewHeadUnlocked>("LATER");
        game.Reset();
        Assert.False(Shows<LuckyWheelNewHeadUnlocked>());
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("in the air")]
    [InlineData("lost")]
    public void Leaving_gives_back_the_main_level_as_it_was(string moment)
    {
        using var game = new PlayedGame(SavedInEvents());
        var before = Surroundings();
        game.Enter(Mode);
        // Shows that the event does change the surroundings; without this the comparison at the
        // end could hold for nothing.
        Assert.NotEqual(before, Surroundings());

        if (moment == "lost") Lose(game);
        // The finger stays down while the event is left and is lifted only in the main game, which
        // must still be winnable afterwards.
        if (moment == "in the air") game.Press();
        game.Run(0.3f);
        // The exit button is tapped on the start screen, before play; the other two moments leave
        // through the game manager.
        if (moment == "waiting") game.Tap<Start>("Exit");
        else GlobalGameManager.GetInstance().EnterGameState();
        game.AwaitPastAds(IsInMainGame);
        if (moment == "in the air") game.Release();

        Assert.Equal(before, Surroundings());
        game.Win();
    }

    static void Win(PlayedGame game)
    {
        game.Enter(Mode);
        // Tries the level with up to four seeds and resets it after each loss. It returns with the
        // game still in its won state, so the caller can go on from the win screen.
        for (var seed = 1; seed <= Tries; seed++)
        {
            new TestPlayer(game, seed).PlayUntil(() => IsOver, limit: 70);
            if (Mode.State.IsGameSucceed()) return;
            Mode.State.ForceResetGame();
            game.Run(1);
        }
        Assert.Fail($"Nobody wins lava level {Mode.Levels.Current}.");
    }

    static void Lose(PlayedGame game)
    {
        // After a skipped level the game is already in the event, so it is not entered again. One
        // tap then starts the level, and no steering follows.
        if (!Mode.IsCurrent) game.Enter(Mode);
        game.Tap();
        game.RunUntil(Mode.State.IsGameLosed, limit: 70);
    }

    /// <summary>
    /// Takes the result text out of each lava_event report, such as level_1_start.
    /// </summary>
    static List<string> Results(PlayedGame game) => [.. game.Reports("lava_event").Select(report => $"{report["result"]}")];
}
