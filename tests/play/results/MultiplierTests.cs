/*
 * Checks the offer on the win screen to multiply a reward for watching an ad, where a moving
 * needle sets the multiplier. StopOn waits for the needle and presses, and each test then closes
 * or watches the ad and compares coins or places with what was promised. One test covers coins,
 * also after a restart on the same store; the other covers the climb in a race.
 */
using static Fenwobble.Play.PlayedGame;
using static Fenwobble.Play.Results;

namespace Fenwobble.Play;

public sealed class MultiplierTests
{
    static AdsCoinsMultiplyArrow Widget => Find<AdsCoinsMultiplyArrow>();
    static float Needle => Widget.arrow.arrow.GetAnchoredPositionX();
    static (int Place, float Score) Ranking =>
        (LeaderBoardManager.GetInstance().GetPlayerToPlace(), LeaderBoardManager.GetInstance().GetPlayerValueTo());

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void Only_a_watched_ad_pays_what_the_button_promised_and_it_outlasts_a_restart(int multiplier)
    {
        // The win itself has already paid the bonus once, so the ad adds the rest: for 3, (3 - 1)
        // * 40 = 80 on top of 60.
        var (saved, gain) = (new KeyValueStore(), (multiplier - 1) * Bonus);
        using (var game = new PlayedGame(saved))
        {
            game.SkipToWin();
            StopOn(game, multiplier);
            // An ad closed early pays nothing, and the offer must be open to a second try.
            game.CloseAd();
            Assert.Equal(Winnings, Purse);

            StopOn(game, multiplier);
            var (stoppedAt, offer) = (Needle, Widget.multiplyButton);
            // The button names the whole multiplied bonus, 120 for 3, although only 80 of it is
            // still to be paid.
            Assert.Equal(($"{multiplier}X", $"{multiplier * Bonus}"), (offer.multiplierText.Text, offer.coinsText.Text));
            game.WatchAd();
            game.Run(1);
            // After the ad the needle stands still and the button is dead, so the reward can't be
            // multiplied twice.
            Assert.Equal((stoppedAt, false), (Needle, TestWorld.CanTap(offer.button.Node)));
            Assert.All(Widget.continueButton.reward.coinsTexts, text => Assert.Equal($"{multiplier * Bonus}", text.Text));
            Assert.Single(game.Reports("soft_currency"), report => $"{report}".Contains("arrow_multiplication"));

            game.Tap<SuccessV4>("NEXT");
            game.AwaitMenu();
            Assert.Equal($"{Winnings + gain}", Find<Coins>().text.Text);
        }

        using var restarted = new PlayedGame(saved);
        Assert.Equal((2, Winnings + gain), (LevelsManager.GetLevel(), Purse));
    }

    [Theory]
    [InlineData(WinVariant.SuccessV2)]
    [InlineData(WinVariant.SuccessV4)]
    public void The_climb_of_a_race_is_multiplied_by_its_own_ad_and_by_no_later_one(WinVariant variant)
    {
        using var game = With(variant, SavedAt(1));
        // Put out of reach of the few wins here, so no completed skin comes between the screens.
        Assets.Get<SkinSettings>().unlockSettings[0].levelsNeededToUnlock = 9;
        game.SkipToWin(pickedUp: 0);
        game.Reset();
        var start = Ranking.Place;
        game.WinRace();
        // A better place is a lower number, so a climb from 50 to 46 is 4; multiplied by 3 it must
        // end at 38.
        var climb = start - Ranking.Place;
        Assert.True(climb > 0);
        if (variant == WinVariant.SuccessV4) game.Tap<MultiplayerLeaderboard>("NEXT");
        StopOn(game, 3);
        game.WatchAd();
        Assert.Equal((start - 3 * climb, 3 * Bonus), Ranking);
        game.Tap<WinScreen>("NEXT");
        if (variant == WinVariant.SuccessV2) game.Tap<ProgressionSkinUnlockV2>("NEXT");
        game.AwaitMenu();

        // A win outside a race, whose ad must leave the place as the race left it.
        game.SkipToWin();
        StopOn(game, 3);
        game.WatchAd();
        Assert.Equal(start - 3 * climb, Ranking.Place);
    }

    // Presses as the needle enters the zone, so that it is still there when the finger lifts.
    static void StopOn(PlayedGame game, int multiplier)
    {
        // Waits until the needle is outside the zone first. Otherwise the press could come when it
        // is already about to leave.
        game.RunUntil(() => TestWorld.CanTap(Widget.continueButton.button.Node) && Widget.arrow.GetMultiplier() != multiplier);
        game.RunUntil(() => Widget.arrow.GetMultiplier() == multiplier);
        game.Tap(Widget.multiplyButton.button);
    }
}
