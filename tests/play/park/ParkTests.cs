/*
 * Plays visits to the park and checks the coins, unlocks and screens that come of them. Each test
 * opens a PlayedGame on its own save, walks or taps through that class's helpers, and runs the
 * game until a condition holds before it asserts. Wallet and Entrance ask the managers afresh at
 * every read, so they follow the game as it runs.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public sealed class ParkTests
{
    static int Wallet => CoinsManager.GetInstance().GetCoinsCount();
    static Vector3 Entrance => PlayerIdleArcadeSpawnPoint.GetInstance().GetPosition();

    [Fact]
    public void The_whole_park_is_bought_for_its_prices_and_stands_after_a_restart()
    {
        // The eight pads cost 4200 together, which leaves the 7 coins asserted below.
        var saved = SavedAt(6, coins: 4207);
        using (var game = new PlayedGame(saved))
        {
            game.EnterPark();
            Assert.Null(Pad("atr_4"));
            for (var number = 1; number <= 8; number++)
            {
                // Looked up anew on each turn, since a later pad such as atr_4 is not there at the
                // start.
                var pad = Pad($"atr_{number}")!;
                game.StandOn(pad);
                game.RunUntil(pad.IsUnlocked, what: pad.GetHash());
                game.Run(3);
            }
            Assert.Equal(7, Wallet);
        }

        // The first game is disposed by now, and only the store is handed on, so the unlocks must
        // come from it.
        using var again = new PlayedGame(saved);
        again.EnterPark();
        Assert.All(Enumerable.Range(1, 8), number => Assert.True(Pad($"atr_{number}")!.IsUnlocked()));
    }

    [Fact]
    public void Fidgeting_on_a_pad_never_overdraws_and_an_ad_pays_the_rest()
    {
        using var game = new PlayedGame(SavedAt(6, coins: 37));
        game.EnterPark();
        var pad = Pad("atr_1")!;
        game.StandOn(pad);
        game.Run(0.95f);
        game.Press();
        game.Drag(new(0, 30), frames: 2);
        game.Release();
        game.Run(2);
        // All 37 coins went in and 63 are still owed, so the price of 100 adds up despite the
        // fidgeting.
        Assert.Equal((0, 63), (Wallet, pad.GetNeededCoinsCount()));
        Assert.Equal(37, IdleArcadeUnlocksManager.GetInstance().GetSpentCoinsAmount("atr_1"));

        game.WatchAd();
        game.RunUntil(pad.IsUnlocked);
        Assert.Equal(0, Wallet);
    }

    [Fact]
    public void The_skin_pad_sells_one_skin_a_visit()
    {
        using var game = new PlayedGame(SavedAt(6, coins: 600));
        game.EnterPark();
        game.StandOn(Pad("atr_skin_52")!);
        game.RunUntil(Shows<LuckyWheelNewHeadUnlocked>);
        game.Frames(2);

        Assert.True(SkinManager.GetInstance().IsSkinUnlockedByHash(52));
        Assert.Equal(0, Wallet);
        Assert.Null(Pad("atr_skin_35"));
    }

    [Theory]
    [InlineData(40, 0, 8)]
    [InlineData(-40, 0, 8)]
    [InlineData(0, 60, 24)]
    public void Hedges_and_the_closed_road_stop_the_walker(float x, float z, float reach)
    {
        using var game = new PlayedGame(SavedAt(6));
        game.EnterPark();
        // WalkTo gives up silently after 8 seconds, so only the distance tells where the walker
        // was stopped.
        game.WalkTo(Entrance + new Vector3(x, 0, z), limit: 8);
        // For a reach of 8 this accepts 6.5 to 8: beyond is a gap in the barrier, short of it a
        // walker held up too early.
        Assert.InRange(Vector3.Distance(Entrance, Walker), reach - 1.5f, reach);
    }

    [Fact]
    public void The_turnstiles_and_the_back_button_both_lead_to_a_level_that_can_be_played()
    {
        using var game = new PlayedGame(SavedAt(6));
        game.EnterPark();
        // The walk ends by itself once the turnstiles have taken the walker out of the park.
        game.WalkTo(Entrance - Vector3.UnitZ * 9);
        game.AwaitMenu();
        Assert.True(Atmosphere.IsFogEnabled);

        game.EnterPark();
        game.Tap<IdleArcadeScreen>("Home");
        game.AwaitMenu();
        game.Win();
    }

    [Fact]
    public void A_claimed_skin_leads_into_the_park_and_the_won_level_still_counts()
    {
        using var game = new PlayedGame(SavedAt(6));
        ProgressionSkinManager.GetInstance().IncrementPassedLevelsCount();
        game.Win(seed: 2);
        game.Tap<WinScreen>("NEXT");
        game.Tap<ProgressionSkinUnlocked>("GET IT");
        game.AwaitPark();

        var pad = Pad("atr_1")!;
        game.StandOn(pad);
        // Leaves as soon as the first coins are paid, without waiting for the unlock.
        game.RunUntil(() => pad.GetSpendCoinsCount() > 0);
        game.Tap<IdleArcadeScreen>("Home");
        game.AwaitMenu();
        // Level 6 was won once, so 7 shows that the detour neither lost the win nor counted it
        // twice.
        Assert.Equal(7, LevelsManager.GetLevel());
    }

    [Fact]
    public void From_volleyball_the_way_back_leads_to_volleyball()
    {
        using var game = new PlayedGame(SavedInEvents());
        game.Enter(EventMode.Volleyball);
        game.Tap<VoleyballStartScreen>("PARK");
        game.AwaitPark();
        game.Tap<IdleArcadeScreen>("Volleyball");
        game.RunUntil(Shows<VoleyballStartScreen>);
    }
}
