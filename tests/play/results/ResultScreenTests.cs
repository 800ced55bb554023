/*
 * Follows the player from the end of a level, through the win or lose screens, back to the menu.
 * The tests play a round by short cut, press the buttons by name and compare level, purse and worn
 * head with what the screens promised. Those on offered skins start another game on the same
 * store, which shows what was really saved. The win screen has several variants that differ in
 * which screens follow, so many tests run once for each of a few.
 */
using static Fenwobble.Play.PlayedGame;
using static Fenwobble.Play.Results;

namespace Fenwobble.Play;

public sealed class ResultScreenTests
{
    static ProgressionSkinManager Progression => ProgressionSkinManager.GetInstance();

    [Fact]
    public void Losing_offers_the_same_level_again_and_asks_for_it_at_every_press()
    {
        using var game = new PlayedGame(SavedAt(2));
        var resets = 0;
        Events.RequestReset += () => resets++;
        for (var losses = 1; losses <= 2; losses++)
        {
            game.Lose();
            game.Tap<Lose>("TRY AGAIN");
            // A second press, made directly on the screen after the tap. Each loss thus asks
            // twice, which gives 2 and then 4 resets, while the level stays at 2.
            Find<Lose>().OnNextButtonClick();
            game.AwaitMenu();
            Assert.Equal((2 * losses, 2, false), (resets, LevelsManager.GetLevel(), Shows<Lose>()));
        }
    }

    [Theory]
    [InlineData(WinVariant.Success)]
    [InlineData(WinVariant.SuccessV4)]
    public void The_next_heads_photographs_model_and_scenery_are_asked_for_behind_the_splash_before_the_level_that_may_win_it(
        WinVariant variant)
    {
        using var game = With(variant);
        var skin = Progression.GetNextSkinToUnlockSettings();
        // The pictures must be asked for by the time the game has started, well before any win can
        // show them.
        Assert.Contains(skin.outlineSprite, ModelPicture.Prepared);
        Assert.Contains(skin.fillSprite, ModelPicture.Prepared);

        var covered = new List<(string, float)>();
        // Notes how opaque the splash is at the moment the level has been generated. A fade of 1
        // means that it hides everything, so preparing the models can't be seen.
        Events.AfterGenerationPostReset += () =>
            covered.AddRange(Camera.Prepared.Select(model => (model.Name, Find<Splash>().background.GetFade())));
        game.Reset();
        // Compares the whole list, so a model missing, asked for twice or in another order fails
        // as well.
        Assert.Equal([(skin.skinPrefab.Prototype.Name, 1), (skin.backgroundPrefab.Prototype.Name, 1)], covered);
    }

    [Theory]
    [InlineData(WinVariant.Success, false)]
    [InlineData(WinVariant.SuccessV2, true)]
    [InlineData(WinVariant.SuccessV3, true)]
    [InlineData(WinVariant.SuccessV4, false)]
    [InlineData(WinVariant.SuccessV5, true)]
    public void Every_win_screen_leads_to_the_next_level_with_and_without_a_skin_to_win(WinVariant variant, bool passesProgress)
    {
        using var game = With(variant);
        game.SkipToWin();
        game.Tap<WinScreen>("NEXT");
        // These variants show the progress towards the skin on a screen of its own, which needs
        // another press.
        if (passesProgress) game.Tap<ProgressionSkinUnlockV2>("NEXT");
        game.AwaitMenu();
        Assert.Equal((2, Winnings, false), (LevelsManager.GetLevel(), Purse, Shows<WinScreen>()));

        // Owning every skin leaves none to win. The second round picks up nothing, so 0 * 3 adds
        // nothing and the purse must still hold the first winnings.
        Progression.CalculateAllNeededSkinHashesToUnlock().ForEach(Progression.AddUnlockedSkinHash);
        game.SkipToWin(pickedUp: 0);
        game.Tap<WinScreen>("NEXT");
        // Only variants with a skin display can be asked whether it is hidden.
        if (Find<WinScreen>() is SkinProgressWinScreen screen) Assert.False(screen.skinUnlockHolder.Node.IsActive);
        game.AwaitMenu();
        Assert.Equal((3, Winnings), (LevelsManager.GetLevel(), Purse));
    }

    [Theory]
    [InlineData(WinVariant.SuccessV4, "GET IT")]
    [InlineData(WinVariant.SuccessV4, "NO THANKS")]
    [InlineData(WinVariant.Success, "GET IT")]
    public void A_completed_skin_is_offered_and_the_choice_outlasts_a_restart(WinVariant variant, string choice)
    {
        var saved = new KeyValueStore();
        using (var game = With(variant, saved))
        {
            // The first skin takes two passed levels. One is counted by hand, so the single win
            // below completes it.
            Progression.IncrementPassedLevelsCount();
            game.SkipToWin();
            // Fetched before NEXT is pressed, as its percentage is read after the player has moved
            // on.
            var screen = Find<SkinProgressWinScreen>();
            game.Tap<WinScreen>("NEXT");
            game.Tap<ProgressionSkinUnlocked>(choice);
            Assert.Equal(("100%", 1), (screen.skinUnlockPercentageText.Text, screen.skinUnlockFillImage.FillAmount));
            game.AwaitMenu();
        }

        using var restarted = With(variant, saved);
        var skins = Assets.Get<SkinSettings>();
        var (offered, isTaken) = (skins.unlockSettings[0], choice == "GET IT");
        Assert.Equal(isTaken, Progression.IsSkinUnlockedByHash(offered.skinHash));
        Assert.Equal((isTaken ? offered : skins.defaultSettings).name, WornHead);
        // Refused or taken, an offered skin is done with, and progress goes on to the second one.
        Assert.Equal(skins.unlockSettings[1].skinHash, Progression.GetNextSkinToUnlockHash());
        Assert.Equal((2, Winnings), (LevelsManager.GetLevel(), Purse));
    }

    [Theory]
    [InlineData(WinVariant.SuccessV4, "GET IT")]
    [InlineData(WinVariant.SuccessV4, "NO THANKS")]
    [InlineData(WinVariant.SuccessV3, "GET IT")]
    [InlineData(WinVariant.SuccessV3, "NO THANKS")]
    public void A_completed_skin_left_unanswered_is_offered_at_every_start_until_it_is_answered(WinVariant variant, string choice)
    {
        var saved = new KeyValueStore();
        using (var closedOnTheWin = With(variant, saved))
        {
            Progression.IncrementPassedLevelsCount();
            closedOnTheWin.SkipToWin();
            closedOnTheWin.Tap<WinScreen>("NEXT");
            // The variants make the offer on different screens, so either will do. The game is
            // then closed with the offer unanswered.
            closedOnTheWin.RunUntil(() => Shows<ProgressionSkinUnlocked>() || Shows<ProgressionSkinUnlockV2>());
        }
        // Starts and closes once more without an answer: being shown at a start must not use the
        // offer up.
        using (With(variant, saved)) Assert.True(Shows<ProgressionSkinUnlocked>() || Shows<ProgressionSkinUnlockV2>());

        // Declared out here because it is compared again in the next game.
        int offered;
        using (var game = With(variant, saved))
        {
            offered = Assets.Get<SkinSettings>().unlockSettings[0].skinHash;
            Assert.Equal(offered, Progression.GetNextSkinToUnlockHash());
            if (variant == WinVariant.SuccessV4) game.Tap<ProgressionSkinUnlocked>(choice);
            else game.Tap<ProgressionSkinUnlockV2>(choice);
            game.AwaitMenu();
        }

        using var answered = With(variant, saved);
        Assert.False(Shows<ProgressionSkinUnlocked>() || Shows<ProgressionSkinUnlockV2>());
        Assert.Equal(choice == "GET IT", Progression.IsSkinUnlockedByHash(offered));
        var next = Assets.Get<SkinSettings>().unlockSettings[1].skinHash;
        // Progress towards the next skin starts from 0, so the levels that earned the first aren't
        // counted twice.
        Assert.Equal((next, 0), (Progression.GetNextSkinToUnlockHash(), Progression.GetPassedLevelsCount()));
        Assert.Equal(2, LevelsManager.GetLevel());
    }

    [Theory]
    [InlineData(WinVariant.Success, false)]
    [InlineData(WinVariant.SuccessV3, true)]
    [InlineData(WinVariant.SuccessV4, false)]
    public void A_race_shows_its_standings_first(WinVariant variant, bool waitsBeneath)
    {
        using var game = With(variant, SavedAt(2));
        game.WinRace();
        game.Run(4);
        // After the same four seconds, some variants already have the win screen up under the
        // standings, while others bring it only once they are closed.
        Assert.Equal(waitsBeneath, Shows<WinScreen>());
        game.Tap<MultiplayerLeaderboard>("NEXT");
        // Once the standings have gone, the win screen must dim the scene exactly as much as the
        // common dimmer does.
        Assert.Equal(Kit.Dimmer().Get<Image>().Alpha, Find<WinScreen>().background.GetFade(), 0.001f);

        game.Tap<WinScreen>("NEXT");
        game.RunUntil(() => !Shows<WinScreen>());
    }

    [Theory]
    [InlineData(WinVariant.Success)]
    [InlineData(WinVariant.SuccessV4)]
    public void A_skin_on_trial_is_settled_before_the_win_screen_can_be_pressed(WinVariant variant)
    {
        // Both settings have to be made before the game starts, as the trial is offered in the
        // very first menu. Index 0 stands for level 1.
        using var game = new PlayedGame(prepare: (assets, _) =>
        {
            assets.Get<ResultScreens>().variant = variant;
            assets.Get<SkinSettings>().suggestAdWatchSkinLevelIndexes = [0];
        });
        game.Tap<AdWatchSkinTryPopUp>("TRY IT");
        game.WatchAd();
        game.SkipToWin();
        game.Run(4);
        var buttons = Find<WinScreen>().Node.Subtree().Where(node => node.Find<BaseButton>() is not null);
        // While the question about the trial skin is open, no button of the win screen may take a
        // press, or the player could leave without an answer.
        Assert.DoesNotContain(buttons, TestWorld.CanTap);

        game.Tap<AdWatchSkinGetPopUp>("KEEP IT");
        // Keeping the skin costs a second ad, after the one that paid for the trial.
        game.WatchAd();
        game.Tap<WinScreen>("NEXT");
        game.AwaitMenu();
        Assert.Equal((2, Assets.Get<SkinSettings>().adWatchSettings[0].name), (LevelsManager.GetLevel(), WornHead));
    }

    [Fact]
    public void A_new_player_who_watches_no_ad_earns_a_head_by_level_three_and_buys_one_by_level_four()
    {
        using var game = new PlayedGame();
        for (var level = 1; level <= 4; level++)
        {
            // At level 3 two levels have been won, which is what the first skin needs.
            if (level == 3) Assert.Equal(Assets.Get<SkinSettings>().unlockSettings[0].name, WornHead);
            game.Win();
            game.Tap<SuccessV4>("NEXT");
            // The offer comes only after a win that completes a skin, and waiting for it after the
            // others would fail.
            if (Progression.HasSkinUnlockedOnCurrentLevel()) game.Tap<ProgressionSkinUnlocked>("GET IT");
            game.AwaitMenu();
        }

        game.Tap<Start>("STORE");
        game.Tap<Store>("UNLOCK");
        // The store gives a skin from the random set, so any of them counts. Reaching this shows
        // that four wins without ads pay for one.
        game.RunUntil(() => Assets.Get<SkinSettings>().randomSettings.Any(skin => skin.name == WornHead));
    }
}
