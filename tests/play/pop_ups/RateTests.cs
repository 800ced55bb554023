/*
 * Drives the rating pop-up by taps in a played game and checks what it reports, which ratings open
 * a link, and that it does not come back. Both tests start from Prompted, which saves a state in
 * which the prompt is due. The LinkRecorder provided there writes into the opened list, which the
 * first test reads at the end.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class RateTests
{
    readonly List<string> opened = [];

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Every_rating_is_reported_and_a_good_one_opens_the_store_page(int stars, bool opensStore)
    {
        using var game = Prompted();
        game.Tap<Rate>("RATE");
        Assert.Empty(game.Reports("rate_us"));

        // Five stars come first so that the second tap has to lower the rating: with 3, exactly
        // three leading stars may stay active.
        game.Tap<Rate>("Star 5");
        game.Tap<Rate>($"Star {stars}");
        Assert.Equal(stars, Find<Rate>().stars.TakeWhile(star => star.IsActive).Count());
        game.Tap<Rate>("RATE");
        game.RunUntil(() => !Shows<Rate>());

        Assert.Single(game.Reports("rate_us"));
        Assert.Equal(opensStore ? ["market://details?id=com.marrowkit.fenwobble"] : [], opened);
    }

    [Fact]
    public void The_prompt_comes_once_and_keeps_taps_from_the_ads_behind_it()
    {
        using var game = Prompted();
        Assert.False(Services.Get<IInWorldAds>().AreInteractionsEnabled);
        game.Tap<Rate>("Close");
        game.RunUntil(() => !Shows<Rate>());
        Assert.True(Services.Get<IInWorldAds>().AreInteractionsEnabled);

        game.Tap();
        game.Tap<Game>("Replay");
        game.AwaitMenu();
        Assert.False(Shows<Rate>());
    }

    PlayedGame Prompted()
    {
        var saved = SavedAt(RateScreen.Settings().showOnLevel);
        saved.SetInt(RateManager.RateShownKey, 0);
        var game = new PlayedGame(saved, prepare: (_, services) => services.Provide<ILinkOpener>(new LinkRecorder(opened)));
        game.Run(0.5f);
        return game;
    }
}

sealed class LinkRecorder(List<string> opened) : ILinkOpener
{
    public void Open(string address) => opened.Add(address);
}
