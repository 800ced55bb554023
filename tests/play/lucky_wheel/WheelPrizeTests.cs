/*
 * Checks which prizes the wheel offers and draws, by asking its manager directly rather than by
 * playing the screen. Each test gets its own game, saved at level 3, which Dispose closes. Days
 * pass by moving the Calendar, and a new set of prizes comes once the free spin is used and a day
 * is over.
 */
using static Fenwobble.Play.Wheel;

namespace Fenwobble.Play;

public sealed class WheelPrizeTests : IDisposable
{
    readonly PlayedGame game = new(PlayedGame.SavedAt(3));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_free_spin_returns_after_exactly_a_day_and_an_untaken_one_keeps_its_prizes()
    {
        var first = Manager.GetTodayRewards();
        game.Calendar.SetUtcNow(new(2026, 4, 1, 10, 0, 0, TimeSpan.Zero));
        Assert.Equal(first, Manager.GetTodayRewards());

        Manager.OnUsedFreeSpin();
        // One second short of a day: no spin yet, and the prizes stay.
        game.Calendar.Advance(new(23, 59, 59));
        Assert.Equal((false, "00:00:01"), (Manager.HasFreeSpin(), Manager.GetTimeToNextFreeSpin()));
        Assert.Equal(first, Manager.GetTodayRewards());

        game.Calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Manager.HasFreeSpin());
        Assert.NotEqual(first, Manager.GetTodayRewards());
    }

    [Theory]
    [InlineData(new[] { 21, 24, 27 }, "21 24, 27 21, 24 27")]
    [InlineData(new[] { 25 }, "25, 25, 25")]
    [InlineData(new int[0], ", , ")]
    public void The_skins_still_to_win_take_turns_and_coins_fill_the_disc(int[] unowned, string firstDays)
    {
        foreach (var hash in Tuning.skinRewards.Select(skin => skin.skinHash).Except(unowned))
            SkinManager.GetInstance().TryUnlockSkinByHash(hash, 0);

        List<string> offers = [];
        for (var day = 0; day <= Tuning.dailyRewards.Count; day++)
        {
            Assert.Equal(LuckyWheelManager.RewardsCount, Manager.GetTodayRewards().Distinct().Count());
            offers.Add(string.Join(' ', PlayerPrefsX.GetArray<int>(LuckyWheelManager.SkinHashesKey, [])));
            Manager.OnUsedFreeSpin();
            game.Calendar.Advance(TimeSpan.FromDays(1));
        }
        // Two skins a day in turn: 21, 24 and 27 give 21 24, then 27 21, then 24 27; with none
        // left the three texts are empty.
        Assert.Equal(firstDays, string.Join(", ", offers[..3]));
    }

    [Fact]
    public void Probabilities_are_thresholds_on_one_draw_and_an_owned_skin_passes_its_share_on()
    {
        const int spins = 4000;
        var (owned, unowned) = (Tuning.skinRewards[0], Tuning.skinRewards[1]);
        (owned.probability, unowned.probability) = (0.1f, 0.3f);
        var coins = Tuning.dailyRewards[0].softCurrencyRewards;
        foreach (var prize in coins) prize.probability = 0.2f;
        coins[3].probability = 0.5f;
        // Sets the day's prizes while the first skin is still unowned.
        Manager.GetTodayRewards();
        owned.ApplyReward();

        var wins = Enumerable.Range(0, spins).CountBy(_ => Manager.CalculateRewardToUnlock()).ToDictionary();

        // Draws that no threshold reaches go to the last in line.
        Assert.Equal(2, wins.Count);
        // Draws up to 0.3 go to the unowned skin, including the owned one's 0.1. The coins at 0.2
        // are never reached, and coins[3] gets the rest, 0.7.
        Assert.Equal(0.3, wins[unowned] / (double)spins, tolerance: 0.03);
        Assert.Equal(0.7, wins[coins[3]] / (double)spins, tolerance: 0.03);
    }
}
