using static Fenwobble.Play.PlayedGame;
using static Fenwobble.Play.Results;

namespace Fenwobble.Play;

/// <summary>A player's file that holds one value the game cannot use, in a key that the game owns.</summary>
public sealed class UnusableValueTests
{
    const int UnknownHash = 987_654;

    // Read only on screens that this road does not pass: the race's standings, a claimed mission, the park, a trial, a spin.
    static readonly string[] NotReadOnTheWay =
    [
        LeaderBoardManager.LeaderboardKey, LeaderBoardManager.LeaderboardPlayerValueKey, FakePlayerNameManager.FakePlayerNameKey,
        PlayerPrefsKeys.LastMissionIndexKey, IdleArcadeUnlocksManager.UnlockedHashesKey, AdWatchSkinTryManager.LastTrySkinHashKey,
        LocalConsentForm.AnswerKey, CMPSettingsButtonWrapper.CMPEnabledKey, LuckyWheelManager.SpinCountKey,
    ];

    static readonly string[] UpgradeMarks =
    [
        SkinManager.SkinsKeysUpgradeV1Key,
        ProgressionSkinManager.SkinsKeysUpgradeV1Key,
        ProgressionSkinManager.SkinsKeysUpgradeV2Key,
    ];

    static readonly object[] BadCounts = ["many", -5, int.MaxValue];
    static readonly object[] BadHashes = [UnknownHash, "one", -5];
    static readonly object[] BadSwitches = ["on", 2];
    static readonly object[] BadDates = ["the 31st of Smarch", "12/31/9999 23:59:59", 20240305];
    static readonly object[] BadJson = ["""{"array":[1,""", """{"list":[{"x":1}]}""", 3];

    public static TheoryData<string, object> UnusableValues()
    {
        var table = new TheoryData<string, object>();
        void Add(object[] values, params string[] keys)
        {
            foreach (var key in keys)
            {
                foreach (var value in values) table.Add(key, value);
            }
        }

        Add(BadCounts,
            LevelsManager.LevelKey, CoinsManager.CoinsCountKey, LuckyWheelTicketsManager.TicketsCountKey,
            LuckyWheelManager.SpinCountKey, LuckyWheelManager.DailyRewardIndexKey, LuckyWheelManager.OwedSectionKey,
            AnalyticsManagerCorvantisGames.StartLevelCountKey, ProgressionSkinManager.PassedLevelsCountKey,
            LeaderBoardManager.LeaderboardKey, LeaderBoardManager.LeaderboardPlayerValueKey,
            AdWatchSkinTryManager.LastTryLevelKey, PlayerPrefsKeys.LastMissionIndexKey,
            $"{PlayerPrefsKeys.MissionCompleteLevelsKey}_3",
            $"{PlayerPrefsKeys.MissionCollectCoinsKey}_50", VolleyballEvent.LevelKey, LavaEvent.LevelKey,
            LocalConsentForm.StatusKey, UserConsentManager.PlayerPrefsConsentKey);
        Add(BadHashes,
            SkinManager.CurrentSkinHashKey, ProgressionSkinManager.NextSkinToUnlockHashKey,
            ProgressionSkinManager.OwedSkinHashKey, AdWatchSkinTryManager.LastTrySkinHashKey);
        Add(BadSwitches,
            PlayerPrefsKeys.SoundKey, "music", VibrationManager.VibrationKey, MonetizationManagerCorvantisGames.NoAdsKey,
            CMPSettingsButtonWrapper.CMPEnabledKey, GlobalGameManager.GlobalGameManagerStateGame.RequestLevelIncreaseKey,
            RateManager.RateShownKey, TutorialManager.TutorialPopUpShownKey, SkinManager.SkinsKeysUpgradeV1Key,
            ProgressionSkinManager.SkinsKeysUpgradeV1Key, ProgressionSkinManager.SkinsKeysUpgradeV2Key,
            LuckyWheelManager.IsNeedToUpdateInfoWhenFreeSpinAvailableKey, LuckyWheelManager.TutorialShownKey,
            VolleyballEvent.IncreaseKey, LavaEvent.IncreaseKey, LocalConsentForm.AnswerKey);
        Add(BadDates, LuckyWheelManager.LastFreeSpinTimeKey, VoleyballEventManager.TimerKey, LavaModeEventManager.TimerKey);
        Add(BadJson,
            SkinManager.UnlockedSkinsHashesKey, ProgressionSkinManager.UnlockedSkinsHashesKey,
            AdWatchSkinManager.AdWatchSkinInfosKey, LuckyWheelManager.SkinHashesKey, PlayerPrefsKeys.MissionsIndexesKey,
            IdleArcadeUnlocksManager.UnlockedHashesKey);
        Add([BadJson[0], """{"progress":"half"}""", BadJson[2]], AnalyticsManagerCorvantisGames.LeaveProgressKey);
        Add([$$"""{"array":[{{UnknownHash}}]}"""],
            SkinManager.UnlockedSkinsHashesKey, ProgressionSkinManager.UnlockedSkinsHashesKey, LuckyWheelManager.SkinHashesKey);
        Add([$$"""{"array":[{"skinHash":{{UnknownHash}},"adWatchCount":1}]}""", """{"array":[[1,2]]}"""],
            AdWatchSkinManager.AdWatchSkinInfosKey);
        Add(["""{"list":[0,0,99]}"""], PlayerPrefsKeys.MissionsIndexesKey);
        Add(["""{"list":[{"hash":"x","isUnlocked":true,"spentCoinsCount":-5}]}"""], IdleArcadeUnlocksManager.UnlockedHashesKey);
        Add([5], FakePlayerNameManager.FakePlayerNameKey, FirebaseManager.PreviousApplicationVersionKey);
        return table;
    }

    [Theory]
    [MemberData(nameof(UnusableValues))]
    public void The_game_warns_of_a_value_that_it_cannot_use_and_plays_on(string key, object value)
    {
        var saved = Returning(SavedInEvents());
        foreach (var mark in UpgradeMarks) saved.SetInt(mark, 1);
        Action store = value switch
        {
            int integer => () => saved.SetInt(key, integer),
            _ => () => saved.SetString(key, (string)value),
        };
        store();

        using var game = Launch(saved);
        AnswerWhatIsAsked(game);
        game.Tap();
        game.Press();
        game.Run(0.5f);
        game.Release();
        Assert.True(game.HeadRolls(), "The level does not run.");
        game.SkipToWin();
        game.Tap<WinScreen>("NEXT");
        game.RunUntil(() => Shows<ProgressionSkinUnlocked>() || IsInMenu());
        if (Shows<ProgressionSkinUnlocked>()) LeaveThePark(game);
        game.AwaitMenu();
        if (Shows<AdWatchSkinTryPopUp>()) game.Tap<AdWatchSkinTryPopUp>("NO THANKS");
        if (LuckyWheelManager.GetInstance().IsAvailableOnLevel())
        {
            game.Tap<LuckyWheelButtonHolderScreen>("WHEEL");
            game.Tap<LuckyWheel>("Close");
            game.AwaitMenu();
        }
        game.Tap();
        Assert.True(game.HeadRolls(), "The next level does not run.");

        var warnings = game.Logged.Where(line => line.Level == LogLevel.Warning && line.Text.Contains($"\"{key}\" holds"));
        Assert.True(warnings.Count() == 1 || NotReadOnTheWay.Contains(key), $"{warnings.Count()} warnings name \"{key}\".");
    }

    // A skin's claim leads into the park.
    static void LeaveThePark(PlayedGame game)
    {
        game.Tap<ProgressionSkinUnlocked>("NO THANKS");
        game.AwaitPark();
        game.Tap<IdleArcadeScreen>("Home");
    }

    static bool IsInMenu() => Shows<Start>() && !Shows<Splash>() && !Shows<LoadScreenStartScene>();

    // A value that reads as "not answered" or "not read" asks again. The consent probe takes real time.
    static void AnswerWhatIsAsked(PlayedGame game)
    {
        StartUpTests.AwaitProbe(game, () => Shows<GDPRWindowController>() || Shows<TutorialPopUp>() || IsInMenu());
        if (Shows<GDPRWindowController>()) game.Tap<GDPRWindowController>("Accept");
        StartUpTests.AwaitProbe(game, () => (Shows<TutorialPopUp>() || IsInMenu()) && !Shows<Splash>());
        foreach (var _ in Shows<TutorialPopUp>() ? Find<TutorialPopUp>().settings : []) game.Tap<TutorialPopUp>("Next");
        game.AwaitMenu();
    }
}
