/*
 * Spins the wheel by the buttons of its screen and compares what the player sees with what is
 * paid, reported and stored. Opened writes the tickets into the store, starts a game on it and
 * opens the wheel; AfterFreeSpin goes on from there until the first spin is paid. The store is a
 * field, so a test can close one game and start another on the same progress. Opened also rigs the
 * skins to lose, so that spins end in coins unless a test rigs them again.
 */
using static Fenwobble.Play.PlayedGame;
using static Fenwobble.Play.Wheel;

namespace Fenwobble.Play;

public class WheelScreenTests
{
    readonly KeyValueStore saved = SavedAt(3);

    [Fact]
    public void Free_ticket_and_ad_spins_each_pay_the_prize_under_the_pointer()
    {
        using var game = Opened(tickets: 2);
        foreach (var button in new[] { "FREE SPIN", "Ticket spin", "Ad spin" })
        {
            var before = Wallet;
            game.Tap<LuckyWheel>(button);
            if (button == "Ad spin") game.WatchAd();
            // Starting a spin pays nothing yet; the coins come when the disc stops.
            Assert.Equal(before, Wallet);

            game.AwaitPrize();
            Assert.Equal($"{Wallet - before}", UnderPointer.softCurrencyHolder.infoText.Text);
            Assert.Equal($"soft_{Wallet - before}", $"{game.Reports("fortune_wheel")[^1]["reward"]}");
        }

        Assert.Equal(
            ["1 free", "2 lucky_ticket", "3 ads"],
            game.Reports("fortune_wheel").Select(spin => $"{spin["spin_count"]} {spin["reason"]}"));
        Assert.Equal(0, Tickets);
        Assert.False(Screen.softCurrencySpinHolder.softCurrencyButton.IsButtonActivated());
    }

    [Fact]
    public void Too_few_tickets_or_a_skipped_ad_spin_nothing_and_leave_the_buttons_working()
    {
        using var game = AfterFreeSpin(tickets: 1);
        game.Tap<LuckyWheel>("Ticket spin");
        game.Tap<LuckyWheel>("Ad spin");
        game.CloseAd();
        // The free spin is the one counted; neither button has added another or taken the ticket.
        Assert.Equal((1, 1), (Manager.GetSpinCount(), Tickets));

        LuckyWheelTicketsManager.GetInstance().IncreaseTickets(1);
        game.Tap<LuckyWheel>("Ticket spin");
        Assert.Equal((2, 0), (Manager.GetSpinCount(), Tickets));
    }

    [Theory]
    [InlineData("screen closed")]
    [InlineData("window closed")]
    [InlineData("power cut")]
    public void An_interrupted_spin_pays_its_prize_once(string interruption)
    {
        string prize;
        using (var game = Opened())
        {
            game.Tap<LuckyWheel>("FREE SPIN");
            game.Run(1);
            // The prize is already drawn and reported while the disc still turns.
            prize = $"{game.Reports("fortune_wheel").Single()["reward"]}";
            if (interruption == "power cut") Manager.IsEnabled = false; // It hears nothing of the end.
            if (interruption == "screen closed")
            {
                game.Tap<LuckyWheel>("Close");
                game.OpenWheel();
                // Closing the screen has paid at once; the six seconds after this give the old
                // spin time to end, and a second payment would show in the store below.
                Assert.Equal(prize, $"soft_{Wallet}");
                game.Run(6);
            }
        }
        // Read after the game is closed: closing the window pays too, and only the manager that
        // was switched off leaves the prize owing.
        Assert.Equal(interruption == "power cut" ? "soft_0" : prize, $"soft_{saved.GetInt(CoinsManager.CoinsCountKey)}");

        // A new game on the same store pays what is owed and nothing twice.
        using var restarted = new PlayedGame(saved);
        Assert.Equal(prize, $"soft_{Wallet}");
    }

    [Theory]
    [InlineData("USE IT", true)]
    [InlineData("LATER", false)]
    public void A_won_head_is_presented_and_then_ticked_off_on_the_disc(string answer, bool isWorn)
    {
        using var game = Opened();
        // Must follow Opened, which rigs the skins to lose.
        RigSkins(win: true);
        game.Tap<LuckyWheel>("FREE SPIN");
        game.AwaitPrize();
        game.Run(0.5f);
        game.Tap<LuckyWheelNewHeadUnlocked>(answer);
        game.RunUntil(() => !Shows<LuckyWheelNewHeadUnlocked>());

        var hash = Assert.IsType<SkinReward>(UnderPointer.Reward).skinHash;
        Assert.True(SkinManager.GetInstance().IsSkinUnlockedByHash(hash));
        Assert.Equal(isWorn, SkinManager.GetInstance().IsSkinSelectedByHash(hash));
        // Holds for LATER too, as the head is owned whether or not it is worn.
        Assert.True(UnderPointer.notAvailableHolder.IsActiveInTree);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_day_brings_new_prizes_and_a_free_spin_but_lets_a_turning_disc_finish(bool isTurning)
    {
        using var game = AfterFreeSpin(tickets: 2);
        var (yesterday, before) = (Manager.GetTodayRewards(), Wallet);
        // The cast drops the fraction, so 1 to 2 seconds are left: of 100.6 seconds, 99 are added
        // and 1.6 remain. The frames after it may use some up, hence 00 or 01 in the text.
        Manager.DevPanelAddSeconds((int)Manager.GetWaitForFreeSpin().TotalSeconds - 1);
        game.Frames();
        Assert.Matches("00:00:0[01]", Screen.softCurrencySpinHolder.timeToNextFreeSpinText.Text);

        if (isTurning) game.Tap<LuckyWheel>("Ticket spin");
        // With a disc turning, the free spin must not show before it has stopped and paid, though
        // the day changes on the way.
        game.RunUntil(Screen.freeSpinHolder.IsShown);

        Assert.False(Screen.wheelHolder.IsBusy());
        Assert.Equal(isTurning, Wallet > before);
        Assert.Empty(Screen.wheelHolder.sections.Select(section => section.Reward).Intersect(yesterday));
    }

    [Fact]
    public void A_spin_after_the_computer_slept_through_the_night_still_stops_on_its_prize()
    {
        using var game = AfterFreeSpin(tickets: 2);
        var before = Wallet;
        // The day jumps with no frame run in between, so the tap comes before the screen has had
        // time to follow.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Tap<LuckyWheel>("Ticket spin");
        game.RunUntil(Shows<LuckyBlickFollower>);
        var shown = UnderPointer.softCurrencyHolder.infoText.Text;
        game.AwaitPrize();
        Assert.Equal($"{Wallet - before}", shown);
    }

    [Fact]
    public void The_tutorial_leads_to_the_first_free_spin_and_the_badge_goes_out_with_it()
    {
        using var game = new PlayedGame(saved);
        Assert.True(Shows<LuckyWheelTutorialFinger>());
        Assert.True(Find<LuckyWheelFreeSpinIndicator>().GetScaleX() >= 1);

        // A won head would bring up its own offer; coins leave the way to Close free.
        RigSkins(win: false);
        game.OpenWheel();
        game.Tap<LuckyWheel>("FREE SPIN");
        game.Tap<LuckyWheel>("Close");
        game.AwaitMenu();

        Assert.False(Shows<LuckyWheelTutorialFinger>());
        Assert.Equal(0, Find<LuckyWheelFreeSpinIndicator>().GetScaleX());
        Assert.Equal(
            ["01_lucky_wheel", "02_lucky_wheel", "03_lucky_wheel"],
            game.Reports("tutorial").Select(step => $"{step["step_name"]}"));
    }

    // As after a spin on a clock that was then set back.
    [Fact]
    public void A_last_free_spin_ahead_of_the_clock_gives_none_until_the_clock_is_a_day_past_it()
    {
        saved.SetString(LuckyWheelManager.LastFreeSpinTimeKey, "03/08/2026 12:00:00");
        using var game = new PlayedGame(saved);
        Assert.Equal(0, Find<LuckyWheelFreeSpinIndicator>().GetScaleX());

        // One second short of a full day after the saved spin; the next second gives it back.
        game.Calendar.SetUtcNow(new(2026, 3, 9, 11, 59, 59, TimeSpan.Zero));
        Assert.False(Manager.HasFreeSpin());
        game.Calendar.SetUtcNow(new(2026, 3, 9, 12, 0, 0, TimeSpan.Zero));
        Assert.True(Manager.HasFreeSpin());
    }

    [Fact]
    public void The_button_is_absent_on_the_first_level_and_locked_on_the_second()
    {
        using (new PlayedGame()) Assert.False(Shows<LuckyWheelButtonHolderScreen>());

        using var game = new PlayedGame(SavedAt(2));
        // The locked button must swallow the tap: neither the wheel opens nor the level behind it
        // starts.
        game.Tap<LuckyWheelButtonHolderScreen>("LEVEL 3");
        game.Run(0.5f);
        Assert.False(Shows<LuckyWheel>() || MainMode.IsGameStarted());
    }

    [Fact]
    public void Winning_a_level_pays_its_tickets()
    {
        using var game = new PlayedGame();
        IGenerationManager.spawnedLevel!.noLuckyWheelsTickets = 3;
        game.Win();
        game.Reset();
        Assert.Equal((3, "3"), (Tickets, Find<LuckyWheelTickets>().resizableText.text.Text));
    }

    PlayedGame Opened(int tickets = 0)
    {
        // Written before the game is built on this store, so that it starts with them.
        saved.SetInt(LuckyWheelTicketsManager.TicketsCountKey, tickets);
        var game = new PlayedGame(saved);
        RigSkins(win: false);
        game.OpenWheel();
        return game;
    }

    PlayedGame AfterFreeSpin(int tickets)
    {
        var game = Opened(tickets);
        game.Tap<LuckyWheel>("FREE SPIN");
        game.AwaitPrize();
        game.Run(1);
        return game;
    }
}
