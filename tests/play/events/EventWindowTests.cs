/*
 * Follows the lava event's limited time from its opening at a main level to its end, and its
 * pop-up from the request into the event. The stored timer key and the game's settable calendar
 * decide what the countdown shows.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class EventWindowTests
{
    static string Countdown => Find<EnterLavaModeButton>().Node.GetBelow<RichLabel>().Text;

    [Fact]
    public void The_window_opens_with_the_level_and_not_before()
    {
        using var game = new PlayedGame(SavedAt(11));
        Assert.False(Shows<EnterLavaModeButton>() || Prefs.HasKey(LavaModeEventManager.TimerKey));

        // Before this win at level 11 there is neither a button nor a stored time; after it and a
        // reset there is a button.
        game.Win();
        game.Reset();
        Assert.True(Shows<EnterLavaModeButton>());
        // Whole days are not shown.
        Assert.StartsWith("23:59:5", Countdown);
    }

    [Fact]
    public void A_window_from_an_earlier_run_counts_down_the_hours_of_its_day_and_closes_for_good_under_the_players_eyes()
    {
        var saved = SavedInEvents();
        saved.SetString(LavaModeEventManager.TimerKey, "03/03/2026 13:00:30");
        using var game = new PlayedGame(saved);
        Assert.StartsWith("01:00:", Countdown);

        // This is three days to the second after the stored time. The manager still calls the
        // event available right after the clock has jumped; the button goes in the frames that
        // follow.
        game.Calendar.SetUtcNow(new(2026, 3, 6, 13, 0, 30, TimeSpan.Zero));
        Assert.True(EventMode.Lava.Manager.IsEventAvailable());
        game.Frames(2);
        Assert.False(Shows<EnterLavaModeButton>());
        // A renewed menu must not bring the button back.
        game.Reset();
        Assert.False(Shows<EnterLavaModeButton>());
    }

    [Fact]
    public void The_pop_up_holds_off_skin_offers_and_leads_into_the_event()
    {
        using var game = new PlayedGame(SavedInEvents());
        var mutex = Assets.Get<LavaModePopUpShownMutex>();
        LavaModeEvents.RequestLavaEventPopUp.Call();
        // The flag is up from the request until the pop-up has led into the event.
        Assert.True(mutex.isShown);

        game.Tap<LavaModePopUp>("PLAY");
        game.AwaitPastAds(Shows<LavaModeStartScreen>);
        Assert.False(mutex.isShown || Shows<LavaModePopUp>());
    }
}
