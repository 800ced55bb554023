/*
 * Runs the skin managers on the catalogue with a fresh store and checks what is owned, offered,
 * worn and saved. A test first edits the catalogue or the store, then calls Wake to put the
 * managers on the stage, because they may read both as they wake. Destroying that node and calling
 * Wake again acts as a restart on the same store. Results are read through the managers or, where
 * the saved form matters, straight from Prefs.
 */
namespace Fenwobble.Tests;

/// <summary>The skin managers on the shipped catalogue, without a level.</summary>
public sealed class SkinTests : TestWorld
{
    public SkinTests()
        : base(FenwobbleGame.Define() with { Scenes = [] }, platform => platform with { Services = Reporting() }) { }

    static SkinSettings Catalogue => Assets.Get<SkinSettings>();
    static SkinManager Owner => SkinManager.GetInstance();
    static ProgressionSkinManager Progression => ProgressionSkinManager.GetInstance();
    static AdWatchSkinManager AdWatch => AdWatchSkinManager.GetInstance();

    [Fact]
    public void No_two_skins_share_a_hash_or_a_name_and_the_check_names_a_clash()
    {
        Assert.Distinct(SkinSettings.HashesOf(Catalogue.All));
        Assert.Distinct(Catalogue.All.Select(skin => skin.name));

        // Giving a lucky skin the hash of a casual one makes a clash across two lists, which must
        // log one error with both names and one closing error.
        var (first, second) = (Catalogue.randomSettings[0], Catalogue.luckySettings[0]);
        second.skinHash = first.skinHash;
        Catalogue.CheckHashes();
        ExpectError($"{second.name} has hash that has {first.name} skin.");
        ExpectError("Fix hashes.");
    }

    [Fact]
    public void Coins_buy_the_first_casual_skin_not_owned_and_only_at_its_full_price()
    {
        Wake();
        var (casual, shop, wallet) = (Catalogue.randomSettings, RandomSkinManager.GetInstance(), CoinsManager.GetInstance());
        // Owning the second skin beforehand shows that the shop skips it: after the first is
        // bought, the next price is that of the third.
        Owner.TryUnlockSkinByHash(casual[1].skinHash, 0);
        // One coin short of the price, the purchase must change neither the skin nor the wallet.
        wallet.IncreaseCoins(casual[0].price - 1);
        shop.UnlockAndSelectNextRandomSkin();
        Assert.Equal((0, casual[0].price - 1), (Owner.GetCurrentSkinHash(), wallet.GetCoinsCount()));

        wallet.IncreaseCoins(1);
        shop.UnlockAndSelectNextRandomSkin();
        Assert.Equal((casual[0].skinHash, 0), (Owner.GetCurrentSkinHash(), wallet.GetCoinsCount()));
        Assert.Equal(casual[2].price, shop.GetNextRandomSkinPrice());

        SkinSettings.UnlockAllSkinsUtil();
        // With nothing left to buy, the price is -1 and no purchase is possible.
        Assert.Equal((-1, false), (shop.GetNextRandomSkinPrice(), shop.CanUnlockNextRandomSkin()));
    }

    [Fact]
    public void A_declined_progression_skin_returns_after_the_rest_and_a_skin_added_later_resumes_the_count()
    {
        var all = Catalogue.unlockSettings;
        // Only two skins exist at first; the third is held back to play the part of one added
        // later.
        Catalogue.unlockSettings = all[..2];
        var managers = Wake();

        // The first skin is declined, the second claimed, and then the first comes round again;
        // the array keeps the calls in this order.
        int[] offered = [Earn(claims: false), Earn(claims: true), Earn(claims: true)];
        Assert.Equal([all[0].skinHash, all[1].skinHash, all[0].skinHash], offered);
        Assert.Equal(-1, Progression.GetNextSkinToUnlockHash());

        // The old managers must go before the new ones wake; the progress between them survives
        // only in the store.
        managers.DestroyNow();
        Catalogue.unlockSettings = all;
        Wake();
        Assert.Equal(all[2].skinHash, Earn(claims: true));

        // Wins as many levels as the offered skin needs, claims or declines it on the last one,
        // and returns its hash.
        static int Earn(bool claims)
        {
            var skin = Progression.GetNextSkinToUnlockSettings();
            // The skin must count as unlocked on the last of these levels only, and the answer is
            // given before the level increase is requested.
            for (var won = 1; won <= skin.levelsNeededToUnlock; won++)
            {
                Assert.Equal(won == skin.levelsNeededToUnlock, Progression.HasSkinUnlockedOnCurrentLevel());
                if (won == skin.levelsNeededToUnlock && claims) Progression.OnGetUnlockedSkin();
                else if (won == skin.levelsNeededToUnlock) Progression.OnLoseUnlockedSkin();
                Events.RequestLevelIncrease.Call();
            }
            return skin.skinHash;
        }
    }

    [Fact]
    public void Progress_saved_under_the_old_numbering_is_moved_up_once()
    {
        // The first upgrade is marked as done and the second is not, so waking has just the second
        // one to carry out.
        Prefs.SetInt("p.skin.v.upgrade.1", 1);
        Prefs.SetInt("next.progression.skin.index", 5);
        Prefs.SetString("unlocked.progression.skins", """{"array":[3]}""");

        // Waking twice shows that the move happens once: 5 becomes 14 and 3 becomes 12, both up by
        // 9, where a second move would give 23 and 21.
        Wake().DestroyNow();
        Wake();

        Assert.Equal(14, Progression.GetNextSkinToUnlockHash());
        Assert.Equal([12], Progression.GetUnlockedSkinHashes());
    }

    [Fact]
    public void An_ad_watch_skin_that_became_cheaper_than_what_was_watched_is_not_won_by_ads_but_a_prize_still_gives_it()
    {
        Wake();
        var skin = Catalogue.adWatchSettings[0];
        // Three ads are already counted when the price drops to two, so the next ad takes the
        // count to a number further past it.
        AdWatch.IncrementAdWatchCountOnSkin(skin.skinHash, 3);
        skin.adsTimes = 2;

        AdWatch.OnWatchedAdOnSkin(skin.skinHash);
        Assert.False(Owner.IsSkinUnlockedByHash(skin.skinHash));

        AdWatch.ForceUnlockSkin(skin.skinHash);
        Assert.True(Owner.IsSkinUnlockedByHash(skin.skinHash));
        // Owning the prize does not select it; the player still wears skin 0.
        Assert.Equal(0, Owner.GetCurrentSkinHash());
    }

    [Fact]
    public void A_prize_skin_is_owned_with_its_count_full_but_is_not_put_on()
    {
        Wake();
        // One ad is counted before the prize, so the prize has to raise an existing record to the
        // full count and not add a second one.
        AdWatch.OnWatchedAdOnSkin(50);
        AdWatch.ForceUnlockSkin(50);
        // Skin 1 is not an ad-watch skin, so counting an ad for it throws and leaves no record
        // behind.
        Assert.Throws<KeyNotFoundException>(() => AdWatch.OnWatchedAdOnSkin(1));

        Assert.True(Owner.IsSkinUnlockedByHash(50) && Owner.IsSkinSelectedByHash(0));
        var count = AdWatch.GetAdWatchSkinSetting(50).adsTimes;
        Assert.Equal($$"""{"array":[{"skinHash":50,"adWatchCount":{{count}}}]}""", Prefs.GetString("ad.watch.skin"));
    }

    // A player who went back to an older version and plays on loses nothing of what the newer one gave.
    [Fact]
    public void Skins_that_a_newer_version_wrote_are_left_out_when_read_and_kept_when_written_again()
    {
        // A hash that the catalogue does not know, as a later version could have saved it.
        const int Newer = 987_654;
        // With the upgrades marked as done, none of them renumbers the hashes written below.
        foreach (var mark in (string[])["skin.v.upgrade.1", "p.skin.v.upgrade.1", "p.skin.v.upgrade.2"]) Prefs.SetInt(mark, 1);
        Prefs.SetString("unlocked.character.skins", $$"""{"array":[0,{{Newer}}]}""");
        Prefs.SetString("unlocked.progression.skins", $$"""{"array":[{{Newer}}]}""");
        Prefs.SetString("ad.watch.skin", $$"""{"array":[{"skinHash":{{Newer}},"adWatchCount":2}]}""");
        Wake();
        var (casual, legendary, adWatch) =
            (Catalogue.randomSettings[0].skinHash, Catalogue.unlockSettings[0].skinHash, Catalogue.adWatchSettings[0].skinHash);

        // The unknown hash must not count as owned, yet the checks on the store below find it
        // still in its place, ahead of the new entries.
        Assert.False(Owner.IsSkinUnlockedByHash(Newer) || Progression.IsSkinUnlockedByHash(Newer));
        Owner.TryUnlockSkinByHash(casual, 0);
        Progression.AddUnlockedSkinHash(legendary);
        AdWatch.IncrementAdWatchCountOnSkin(adWatch);

        Assert.Equal($$"""{"array":[0,{{Newer}},{{casual}}]}""", Prefs.GetString("unlocked.character.skins"));
        Assert.Equal($$"""{"array":[{{Newer}},{{legendary}}]}""", Prefs.GetString("unlocked.progression.skins"));
        Assert.Equal(
            $$"""{"array":[{"skinHash":{{Newer}},"adWatchCount":2},{"skinHash":{{adWatch}},"adWatchCount":1}]}""",
            Prefs.GetString("ad.watch.skin"));
    }

    [Fact]
    public void Trials_take_turns_once_a_listed_level_and_never_over_an_event_pop_up()
    {
        var (skins, offers) = (Catalogue.adWatchSettings, new List<int>());
        // Only skins 0 and 2 need two ads and the others need five; the offers below come from
        // these two alone.
        foreach (var (index, skin) in skins.Index()) skin.adsTimes = index is 0 or 2 ? 2 : 5;
        Catalogue.suggestAdWatchSkinLevelIndexes = [0, 1, 3, 4];
        Wake();
        Events.RequestAdWatchSkinTryUI += offers.Add;

        // Level 0 offers skin 0 and, on its repeat, nothing; level 1 offers skin 2. Level 2 is not
        // listed, level 3 has the pop-up, and level 4 goes back to skin 0.
        foreach (var levelsWon in (int[])[0, 0, 1, 2, 3, 4])
        {
            Assets.Get<LavaModePopUpShownMutex>().isShown = levelsWon == 3;
            Prefs.SetInt(LevelsManager.LevelKey, levelsWon);
            Events.AfterGenerationReset.Call();
        }

        Assert.Equal([skins[0].skinHash, skins[2].skinHash, skins[0].skinHash], offers);
    }

    [Fact]
    public void A_bot_wears_one_head_and_never_the_players()
    {
        (Catalogue.randomSettings, Catalogue.luckySettings, Catalogue.adWatchSettings) = ([], [], []);
        // One skin is left besides the player's own, so the bot can only be right by wearing that
        // one.
        Catalogue.unlockSettings = Catalogue.unlockSettings[..1];
        Wake();
        var bot = Stage.Add(CharacterRig.Bot().InBotSkin());

        // A bot that chose at random could be right by luck, so it is shown again twelve times.
        // Single also fails if an earlier head is left on.
        for (var i = 0; i < 12; i++)
        {
            bot.SetActive(false);
            bot.SetActive(true);
            Assert.Equal(Catalogue.unlockSettings[0].skinPrefab.Prototype.Name, bot.Get<BotSkin>().parent.Children.Single().Name);
        }
    }

    /// <summary>
    /// Provides reporting whose lines are thrown away, so the managers can report events without a
    /// file.
    /// </summary>
    static ServiceLocker Reporting()
    {
        var services = new ServiceLocker();
        new LocalReports(_ => { }).ProvideTo(services);
        return services;
    }

    /// <summary>
    /// The managers share one node, so destroying what this returns removes them together.
    /// </summary>
    static Node Wake() => Stage.Add(
        new Node("Managers") { new LevelsManager(), new CoinsManager(), new AnalyticsManagerCorvantisGames(), Skins.Managers() });
}
