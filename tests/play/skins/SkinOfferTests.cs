/*
 * Follows a skin on offer from the first button to the head worn afterwards, for the trial that an
 * ad pays for and for the two claim screens. Earning builds a game whose first unlock skin has the
 * wanted level count and price, Open brings up a claim screen, and WatchAtSecondGo checks on the
 * way that an ad closed early gives nothing. The catalogue is changed in prepare, so that the game
 * starts with those values.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public sealed class SkinOfferTests
{
    static SkinSettings Catalogue => Assets.Get<SkinSettings>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skin_on_trial_is_worn_for_its_level_and_stays_only_if_it_is_kept(bool keeps)
    {
        using var game = new PlayedGame(prepare: (assets, _) => assets.Get<SkinSettings>().suggestAdWatchSkinLevelIndexes = [0]);
        var skin = Catalogue.adWatchSettings[0];
        game.Tap<AdWatchSkinTryPopUp>("TRY IT");
        game.WatchAd();
        // The trial changes the head but not the selected hash, which stays 0. That is why a reset
        // can take the skin off again.
        Assert.Equal((skin.name, 0), (WornHead, SkinManager.GetInstance().GetCurrentSkinHash()));

        game.Win();
        game.Run(2);
        game.Tap<AdWatchSkinGetPopUp>(keeps ? "KEEP IT" : "NO THANKS");
        // Keeping the skin costs a second ad, on top of the one that paid for the trial.
        if (keeps) game.WatchAd();
        game.Reset();

        Assert.False(Shows<AdWatchSkinGetPopUp>());
        Assert.Equal((keeps ? skin : Catalogue.defaultSettings).name, WornHead);
    }

    [Theory]
    [InlineData("TRY IT")]
    [InlineData("NO THANKS")]
    public void After_the_trial_offer_the_menu_shows_the_way_on_and_a_tap_plays(string choice)
    {
        var secondLevel = new KeyValueStore();
        // Levels count from 0, so 1 is the second level, and it has to match the index given to
        // the offer below.
        secondLevel.SetInt(LevelsManager.LevelKey, 1);
        using var game = new PlayedGame(secondLevel, prepare: (assets, _) => assets.Get<SkinSettings>().suggestAdWatchSkinLevelIndexes = [1]);
        game.Tap<AdWatchSkinTryPopUp>(choice);
        if (choice == "TRY IT") game.WatchAd();
        // Only one of the choices plays an ad, so the test waits for the popup itself to go and
        // not for a fixed time.
        game.RunUntil(() => !Shows<AdWatchSkinTryPopUp>());
        game.Run(1);

        Assert.True(Shows<Start>());
        Assert.Contains(Find<Start>().Node.Subtree(), node => node.Name == "Hint" && node.IsActiveInTree);
        game.Tap();
        Assert.True(MainMode.IsGameStarted() && game.HeadRolls());
    }

    [Theory]
    [InlineData(false, "GET IT")]
    [InlineData(true, "GET IT")]
    [InlineData(false, "NO THANKS")]
    public void The_first_claim_screen_gives_or_skips_the_skin_and_goes_on(bool costsAd, string choice)
    {
        using var game = Earning(levels: 1, costsAd);
        Open<ProgressionSkinUnlocked>(SkinOfferScreens.Claim, Events.RequestProgressionSkinUnlockedUI);
        game.Tap<ProgressionSkinUnlocked>(choice);
        if (costsAd) WatchAtSecondGo<ProgressionSkinUnlocked>(game, choice);
        game.RunUntil(() => !Shows<ProgressionSkinUnlocked>());

        Assert.Equal((choice == "GET IT" ? Catalogue.unlockSettings[0] : Catalogue.defaultSettings).name, WornHead);
    }

    [Theory]
    [InlineData(2, false, "NEXT", false)]
    [InlineData(2, true, "NEXT", false)]
    [InlineData(2, true, "SPEED UP", true)]
    [InlineData(1, false, "GET IT", true)]
    [InlineData(1, true, "GET IT", true)]
    [InlineData(1, true, "NO THANKS", false)]
    public void The_second_claim_screen_asks_one_ad_at_most(int levels, bool costsAd, string choice, bool isWon)
    {
        using var game = Earning(levels, costsAd);
        Open<ProgressionSkinUnlockV2>(SkinOfferScreens.ClaimV2, Events.RequestProgressionSkinUnlockUI_V2);
        game.Run(2);
        // One level won out of two shows 50%, and one out of one shows 100%, which is when GET IT
        // can be tapped straight away.
        Assert.Equal($"{100 / levels}%", Find<ProgressionSkinUnlockV2>().progressBar.progressText.Text);

        game.Tap<ProgressionSkinUnlockV2>(choice);
        if (costsAd && isWon) WatchAtSecondGo<ProgressionSkinUnlockV2>(game, choice);
        // With two levels, the ad after SPEED UP makes up for the missing half, and GET IT then
        // hands over the skin without another ad.
        if (choice == "SPEED UP") game.Tap<ProgressionSkinUnlockV2>("GET IT");
        // No ad is watched from here on, so a screen that waited for one more would run into this
        // limit.
        game.RunUntil(() => !Shows<ProgressionSkinUnlockV2>(), limit: 2);

        Assert.Equal((isWon ? Catalogue.unlockSettings[0] : Catalogue.defaultSettings).name, WornHead);
    }

    static PlayedGame Earning(int levels, bool costsAd) => new(prepare: (assets, _) =>
    {
        var skin = assets.Get<SkinSettings>().unlockSettings[0];
        (skin.levelsNeededToUnlock, skin.isNeedToWatchAds) = (levels, costsAd);
    });

    // The shipped scene carries only one of the two.
    static void Open<T>(Func<Node> build, Event request) where T : CanvasElement
    {
        // Hidden screens count too, or a closed one would be missed and a second copy added. The
        // screen has to be on the stage before the event below is raised.
        if (Stage.FindAll<T>(includeInactive: true).Count == 0) Stage.Add(Kit.Screens("Claim", SortOrder.Pages, build()));
        request.Call();
    }

    /// <summary>
    /// Expects that the caller has already tapped the button once, so that an ad is showing.
    /// Closing it must leave the default head on, and only the second ad is watched to its end.
    /// </summary>
    static void WatchAtSecondGo<T>(PlayedGame game, string button) where T : CanvasElement
    {
        game.CloseAd();
        game.Run(2);
        Assert.Equal(Catalogue.defaultSettings.name, WornHead);
        game.Tap<T>(button);
        game.WatchAd();
    }
}
