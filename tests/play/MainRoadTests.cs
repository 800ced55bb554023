/*
 * Plays the main road from menu to result and back: starting, winning, falling, replaying,
 * restarting and the splash in between. The tests drive a PlayedGame by taps or a seeded
 * TestPlayer and read the outcome from the mode, the wallet and the level. A reset is what moves a
 * won game on to the next level, so several tests check the level on both sides of it.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class MainRoadTests
{
    [Fact]
    public void A_tap_starts_the_level_and_replay_leads_back_to_the_menu()
    {
        using var game = new PlayedGame();

        game.Tap();
        Assert.True(MainMode.IsGameStarted());

        game.Tap<Game>("Replay");
        game.AwaitMenu();
        Assert.False(MainMode.IsGameStarted());
    }

    [Fact]
    public void Winning_multiplies_the_coins_and_the_next_reset_brings_the_next_level()
    {
        using var game = new PlayedGame();
        var (collected, multiplier) = (0, 0);
        // Keeps the wallet as it stands when the multiplier is hit, since the product below needs
        // the count from before multiplying.
        Events.PlayerTriggeredMultiplier += zone => (collected, multiplier) = (Wallet.GetCoinsCount(), zone);

        game.Win();

        Assert.True(collected > 10 && multiplier >= 2, $"{collected} coins times {multiplier}");
        Assert.Equal(collected * multiplier, Wallet.GetCoinsCount());
        Assert.Equal(1, LevelsManager.GetLevel());
        game.Reset();
        Assert.Equal(2, LevelsManager.GetLevel());
        // A second reset without another win must not raise the level again.
        game.Reset();
        Assert.Equal(2, LevelsManager.GetLevel());
    }

    [Fact]
    public void A_win_still_counts_after_a_restart_of_the_program()
    {
        var saved = SavedAt(level: 1);
        // The first game is disposed of without a reset, so the win has to reach the next level
        // through the store alone.
        using (var game = new PlayedGame(saved)) game.Win();

        using var restarted = new PlayedGame(saved);
        Assert.Equal(2, LevelsManager.GetLevel());
    }

    [Fact]
    public void A_fall_loses_and_a_multiplier_after_it_multiplies_the_coins_but_does_not_win()
    {
        using var game = new PlayedGame(SavedAt(level: 2));
        // Past 60 percent of the level the player stops steering, and the head is left alone until
        // it falls.
        new TestPlayer(game, seed: 1).PlayUntil(() => ProgressManager.GetProgress() > 0.6f);
        game.RunUntil(MainMode.IsGameLosed, limit: 30);
        game.Run(2);
        var (coins, onLevel) = (Wallet.GetCoinsCount(), Wallet.GetCoinsCountOnLevel());
        Assert.NotEqual(0, onLevel);

        Events.PlayerTriggeredMultiplier.Call(5);

        // Zone 5 counts this level's coins five times, once of which is already in the wallet:
        // with 30 coins, 12 of them from this level, it comes to 30 + 4 * 12 = 78.
        Assert.Equal((coins + 4 * onLevel, false), (Wallet.GetCoinsCount(), MainMode.IsGameSucceed()));
        game.Reset();
        Assert.Equal(2, LevelsManager.GetLevel());
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(Run(seed: 3), Run(seed: 3));

        // Plays a whole game and disposes of it, so the second run starts anew; frames, end point
        // and coins must agree exactly.
        static (int Frames, Vector2 End, int Coins) Run(int seed)
        {
            using var game = new PlayedGame(seed: seed);
            game.Win(seed);
            return (Clock.FrameCount, TestPlayer.Whereabouts, Wallet.GetCoinsCount());
        }
    }

    [Fact]
    public void Splash_requests_are_served_one_after_another_even_during_a_fade_out()
    {
        using var game = new PlayedGame();
        var served = new List<(string Name, float Cover)>();
        // Notes how opaque the cover is when the action runs; 1 means that the screen is fully
        // hidden.
        void Request(string name) =>
            Events.RequestSplashAction.Call(() => served.Add((name, Find<Splash>().background.GetColor().A)));

        Request("first");
        Request("during the fade-in");
        game.RunUntil(() => served.Count == 2);
        // Half of the fade-out leaves the cover partly clear, so the third request has to close it
        // again before it is served.
        game.Run(Find<Splash>().fadeOutTime / 2);
        Request("during the fade-out");
        game.AwaitMenu();

        Assert.Equal([("first", 1), ("during the fade-in", 1), ("during the fade-out", 1)], served);
    }

    [Fact]
    public void A_reset_behind_the_splash_runs_in_a_frame_begun_fully_covered_and_its_long_frame_takes_none_of_the_fade_out()
    {
        using var game = new PlayedGame();
        var cover = Find<Splash>().background;
        var served = false;
        Events.RequestSplashAction.Call(() => served = true);

        var coverBefore = 0f;
        while (!served)
        {
            // Read before each frame, so after the loop it holds the cover at the start of the
            // frame that served the request.
            coverBefore = cover.GetColor().A;
            game.Frames();
        }
        // A frame of half a second plays the part of a slow reset; if the fade-out took that time,
        // the cover would no longer be at 1.
        game.FrameTime = 0.5f;
        game.Frames();
        game.FrameTime = 1 / 60f;

        Assert.Equal((1f, 1f), (coverBefore, cover.GetColor().A));
        game.AwaitMenu();
    }

    static CoinsManager Wallet => CoinsManager.GetInstance();
}
