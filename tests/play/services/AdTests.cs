/*
 * Plays through the ads as a player meets them: interstitials on replay, rewarded ads, the banner
 * and the pop-up shown without a network. Tests ask for an ad by a tap or through Wrapper, let
 * game time pass with Run, and then read the screen, the callbacks or the reports sent. Replay and
 * Reconnect hold the taps that several tests share. The cooldown comes from the game's own
 * settings, so waits are reckoned from it.
 */
using static Fenwobble.Play.PlayedGame;
using static Marrowkit.Testing.TestWorld;

namespace Fenwobble.Play;

public class AdTests
{
    /// <summary>
    /// Looked up at each use, as is Cooldown below, because each test builds a game of its own;
    /// neither is to be read before that.
    /// </summary>
    static MonetizationManagerCorvantisGames Wrapper => MonetizationManagerCorvantisGames.GetInstance();
    static float Cooldown => Assets.Get<MonetizationSettings>().interstitialCoolDownTime;

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(5, true, false)]
    [InlineData(5, false, true)]
    public void Replay_shows_an_interstitial_only_past_the_gate_with_ads_on_and_then_cools_down(
        int level, bool noAds, bool isShown)
    {
        // Level 2 lies before the gate and level 5 past it; the middle case is past it too, but
        // with ads turned off.
        using var game = new PlayedGame(SavedAt(level));
        if (noAds) Wrapper.MakeNoAds();
        Replay(game);
        game.AwaitMenu();

        game.Run(Cooldown);
        Replay(game);
        Assert.Equal(isShown, FullScreenAd.Node.IsActive);
        if (isShown)
        {
            // The ad has only just opened, and its close button must not take a tap yet.
            Assert.False(CanTap(FullScreenAd.closeButton));
            game.CloseAd();
        }
        game.AwaitMenu();

        // This replay follows at once, within the new cooldown, so it must bring no second ad.
        Replay(game);
        game.AwaitMenu();
        // The count covers all three replays: one report means that only the middle one, after the
        // full cooldown, showed an ad.
        Assert.Equal(isShown ? 1 : 0, game.Reports("video_ads_watch").Count);
    }

    [Theory]
    [InlineData(RewardedAdResult.watched)]
    [InlineData(RewardedAdResult.skipped)]
    [InlineData(RewardedAdResult.notReady)]
    public void However_a_rewarded_ad_ends_the_caller_hears_once_and_banner_and_sound_return(RewardedAdResult ending)
    {
        using var game = new PlayedGame();
        var heard = new List<RewardedAdResult>();
        // Set before the ad is asked for, so that showing it fails. The watched ending needs no
        // step: the ad runs out within the 6 seconds below.
        if (ending == RewardedAdResult.notReady) Ads.Failing = HouseAds.Steps.Display;

        Wrapper.TryShowSkinRewarded(heard.Add);
        // Holds for the failing ad as well, so its failure may not be answered within the call
        // itself.
        Assert.True(Audio.IsPaused && !Shows<HouseBanner>());
        if (ending == RewardedAdResult.skipped) game.CloseAd();
        game.Run(6);

        // The list keeps each call, so a caller told twice would show as two entries.
        Assert.Equal([ending], heard);
        Assert.True(!Audio.IsPaused && Shows<HouseBanner>());
        Assert.False(MainMode.IsGameStarted());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_watched_rewarded_ad_starts_the_interstitial_cooldown_over(bool isWatched)
    {
        using var game = new PlayedGame(SavedAt(5));
        // With a cooldown of 60, say, the rewarded ad comes at 40 and the interstitial is asked
        // for 30 seconds after it ends. That is past 60 if the count ran on, but only 30 into a
        // new one. The cooldown must be longer than 30 for this to tell the two apart.
        game.Run(Cooldown - 20);
        Wrapper.TryShowSkinRewarded();
        if (isWatched) game.WatchAd();
        else game.CloseAd();

        game.Run(30);
        var heard = new List<InterstitialAdResult>();
        Wrapper.TryShowNextButtonInterstitial(heard.Add);
        game.Frames(3);
        Assert.Equal(isWatched, heard is [InterstitialAdResult.cooldown]);
        Assert.Equal(!isWatched, FullScreenAd.Node.IsActive);
    }

    [Fact]
    public void A_banner_click_is_reported_with_the_banner_s_placement()
    {
        using var game = new PlayedGame();
        game.Tap<HouseBanner>("Ad");
        game.Frames(3);
        // Single also fails if one click is reported twice.
        var click = game.Reports("video_ads_watch").Single();
        Assert.Equal("banner in_game_banner clicked", $"{click["ad_type"]} {click["placement"]} {click["result"]}");
    }

    [Fact]
    public void The_banner_never_advertises_the_screen_that_the_player_is_on()
    {
        using var game = new PlayedGame(SavedAt(3));
        var banner = HouseAdDisplay.GetInstance().banner;
        void AssertElsewhere(string screenTitle)
        {
            // Looks once a second for 65 seconds, so that a later change of the banner's ad is
            // caught too.
            for (var second = 0; second < 65; second++)
            {
                Assert.NotEqual(screenTitle, banner.title.Text);
                game.Run(1);
            }
        }

        game.Tap<Start>("STORE");
        AssertElsewhere("GET A HEAD");
        game.Tap<Store>("Close");
        game.Tap<LuckyWheelButtonHolderScreen>("WHEEL");
        AssertElsewhere("THE LUCKY WHEEL");
    }

    [Fact]
    public void Play_stands_still_behind_an_ad_and_goes_on_at_the_pace_it_had()
    {
        using var game = new PlayedGame();
        game.Tap();
        // A pace other than 1 shows whether the old one is restored; a return to plain 1 would
        // fail at the end.
        Clock.TimeScale = 0.5f;
        Wrapper.TryShowSkinRewarded();
        var place = PlayerManager.GetPlayer().GetAveragePosition();

        game.Run(3);
        Assert.Equal(place, PlayerManager.GetPlayer().GetAveragePosition());

        game.WatchAd();
        game.Run(1);
        Assert.NotEqual(place, PlayerManager.GetPlayer().GetAveragePosition());
        Assert.Equal(0.5f, Clock.TimeScale);
    }

    [Fact]
    public void Failed_loads_are_tried_again_after_ever_longer_waits()
    {
        var (ads, failedAt) = (new HouseAds { Failing = HouseAds.Steps.Load }, new List<float>());
        // Listens before the game is constructed, so that the first failure is noted too.
        ads.CallbacksOf(AdFormat.Rewarded).LoadFailed += _ => failedAt.Add(Clock.Time);
        using var game = new PlayedGame(prepare: (_, services) => services.Provide<IAdMediation>(ads));
        game.FrameTime = 0.1f;

        // The waits add up to 190 seconds (2 + 4 + 8 + 16 + 32 + 64 + 64), and the next would end
        // at 254. So 195 takes in eight failures, which make seven gaps.
        game.Run(195);

        // Frames of 0.1 make the gaps inexact. Adding 0.2 before cutting off the fraction lets 1.8
        // up to just under 2.8 count as 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failedAt.Zip(failedAt.Skip(1), (one, next) => (int)(next - one + 0.2f)));
    }

    [Fact]
    public void Without_a_network_a_tap_neither_starts_nor_continues_play()
    {
        using var game = new PlayedGame();
        Network.IsReachable = false;
        game.Tap();
        // Still offline, so RETRY must leave the pop-up where it is.
        game.Tap<NoInternetConnectionPopUp>("RETRY");
        Assert.True(Shows<NoInternetConnectionPopUp>() && !MainMode.IsGameStarted());

        Reconnect(game);
        game.Tap();
        Network.IsReachable = false;
        game.Tap();
        // Losing the network in the middle of play stops the clock; the pop-up's RETRY sets it
        // going again.
        Assert.Equal(0, Clock.TimeScale);
        Reconnect(game);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_funnel_reports_a_restart_a_level_left_by_closing_the_game_and_a_win()
    {
        var saved = SavedAt(1);
        // The block closes the first game in the middle of a level, while the save lives on for
        // the second.
        using (var game = new PlayedGame(saved))
        {
            Replay(game);
            game.AwaitMenu();
            game.Tap();
            game.Run(9);
            Assert.Equal(["restart"], game.Reports("level_finish").Select(report => $"{report["result"]}"));
        }

        using var again = new PlayedGame(saved);
        again.Win();
        var finishes = again.Reports("level_finish");
        // The second game reports the level that the first left open, ahead of its own win.
        Assert.Equal(["leave", "win"], finishes.Select(report => $"{report["result"]}"));
        // The 9 is the time run before closing. The count of 3 fits the restarted, the left and
        // the won attempt, so it carries over between games.
        Assert.Equal((9, 100, 3), ((int)finishes[0]["time"]!, (int)finishes[1]["progress"]!, (int)finishes[1]["level_count"]!));
        Assert.Equal(saved.GetInt("coins"), (int)again.Reports("soft_currency").Single()["soft_balance"]!);
    }

    /// <summary>
    /// Does not wait for the menu, since an ad may come first; callers do that themselves.
    /// </summary>
    static void Replay(PlayedGame game)
    {
        game.Tap();
        game.Tap<Game>("Replay");
    }

    static void Reconnect(PlayedGame game)
    {
        // The network must be back before the tap, as RETRY does nothing for a player who is still
        // offline.
        Network.IsReachable = true;
        game.Tap<NoInternetConnectionPopUp>("RETRY");
        game.RunUntil(() => !Shows<NoInternetConnectionPopUp>());
    }
}
