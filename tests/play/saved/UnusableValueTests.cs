/*
 * Starts the game on a saved file with one spoilt value, checks what the game makes of it, then
 * plays on to a second level. UnusableValues builds the rows of key, value and expected use; the
 * test stores the value, launches, and clears the start-up questions with AnswerWhatIsAsked. Uses
 * then reads the key's effect at the menu, and Worked resolves expectations that begin with @,
 * which come from designer data. After the road of a win, the menu, the wheel and another level,
 * the log must hold the due number of warnings that name the key, except for the keys in
 * NotReadOnTheWay.
 */
using static Fenwobble.Play.PlayedGame;
using static Fenwobble.Play.Results;

namespace Fenwobble.Play;

/// <summary>A player's file that holds one value the game cannot use, in a key that the game owns.</summary>
public sealed class UnusableValueTests
{
    /// <summary>
    /// The rows expect this hash to match no skin, so it stands for a value of the right type that
    /// names nothing.
    /// </summary>
    const int UnknownHash = 987_654;

    // Read only on screens that this road does not pass: the race's standings, a claimed mission, the park, a trial, a spin.
    static readonly string[] NotReadOnTheWay =
    [
        LeaderBoardManager.LeaderboardKey, LeaderBoardManager.LeaderboardPlayerValueKey, FakePlayerNameManager.FakePlayerNameKey,
        PlayerPrefsKeys.LastMissionIndexKey, IdleArcadeUnlocksManager.UnlockedHashesKey, AdWatchSkinTryManager.LastTrySkinHashKey,
        LocalConsentForm.AnswerKey, CMPSettingsButtonWrapper.CMPEnabledKey, LuckyWheelManager.SpinCountKey,
    ];

    /// <summary>
    /// The test sets these to 1 in the saved file before the row's own value, so the upgrade jobs
    /// count as done unless the row spoils one of them.
    /// </summary>
    static readonly string[] UpgradeMarks =
    [
        SkinManager.SkinsKeysUpgradeV1Key,
        ProgressionSkinManager.SkinsKeysUpgradeV1Key,
        ProgressionSkinManager.SkinsKeysUpgradeV2Key,
    ];

    /// <summary>
    /// The order in these arrays matters, because Add pairs expected uses with values by position:
    /// here text, a negative, then a number too large.
    /// </summary>
    static readonly object[] BadCounts = ["many", -5, int.MaxValue];
    static readonly object[] BadHashes = [UnknownHash, "one", -5];
    /// <summary>
    /// Text where a number belongs, and a number that is neither 0 nor 1.
    /// </summary>
    static readonly object[] BadSwitches = ["on", 2];
    /// <summary>
    /// A date that cannot be parsed, one that parses but lies far ahead of the clock, and a number
    /// where text belongs.
    /// </summary>
    static readonly object[] BadDates = ["the 31st of Smarch", "12/31/9999 23:59:59", 20240305];
    /// <summary>
    /// JSON cut off in the middle, well-formed JSON of the wrong shape, and a number where text
    /// belongs.
    /// </summary>
    static readonly object[] BadJson = ["""{"array":[1,""", """{"list":[{"x":1}]}""", 3];

    /// <summary>
    /// The ceiling that the rows expect for int.MaxValue, 2147483647, in a plain count.
    /// </summary>
    const string Most = "1000000000";
    /// <summary>
    /// Marks a row with no expected use: the test then skips the comparison at the menu but still
    /// plays the whole road.
    /// </summary>
    const string NotRead = "";

    /// <summary>
    /// Written by AnswerWhatIsAsked on every launch and read later through Uses, since the pop-up
    /// is gone by the time the menu is checked.
    /// </summary>
    static bool wasTutorialShown;

    /// <summary>What the game makes of each key at the menu, asked as the game asks, or seen in what it did with it.</summary>
    static readonly Dictionary<string, Func<PlayedGame, object>> Uses = new()
    {
        [LevelsManager.LevelKey] = _ => LevelsManager.GetLevel(),
        [CoinsManager.CoinsCountKey] = _ => CoinsManager.GetInstance().GetCoinsCount(),
        [LuckyWheelTicketsManager.TicketsCountKey] = _ => LuckyWheelTicketsManager.GetInstance().GetTicketsCount(),
        [LuckyWheelManager.SpinCountKey] = _ => Wheel.GetSpinCount(),
        [LuckyWheelManager.DailyRewardIndexKey] = _ => WheelTuning.dailyRewards.FindIndex(
            day => Wheel.GetTodayRewards().OfType<SoftCurrencyReward>().All(day.softCurrencyRewards.Contains)),
        [LuckyWheelManager.OwedSectionKey] = _ => $"{CoinsManager.GetInstance().GetCoinsCount()} coins paid",
        [AnalyticsManagerCorvantisGames.StartLevelCountKey] = _ => AnalyticsManagerCorvantisGames.GetInstance().GetStartLevelCount(),
        [ProgressionSkinManager.PassedLevelsCountKey] = _ => Progression.GetPassedLevelsCount(),
        [LeaderBoardManager.LeaderboardKey] = _ => LeaderBoardManager.GetInstance().GetPlayerToPlace(),
        [LeaderBoardManager.LeaderboardPlayerValueKey] = _ => (int)LeaderBoardManager.GetInstance().GetPlayerValueTo(),
        [$"{PlayerPrefsKeys.MissionCompleteLevelsKey}_3"] = _ => MissionValue($"{PlayerPrefsKeys.MissionCompleteLevelsKey}_3"),
        [$"{PlayerPrefsKeys.MissionCollectCoinsKey}_50"] = _ => MissionValue($"{PlayerPrefsKeys.MissionCollectCoinsKey}_50"),
        [VolleyballEvent.LevelKey] = _ => EventMode.Volleyball.Levels.Current,
        [LavaEvent.LevelKey] = _ => EventMode.Lava.Levels.Current,
        [LocalConsentForm.StatusKey] = _ => Services.Get<IConsentForm>().Status,
        [UserConsentManager.PlayerPrefsConsentKey] = _ => $"consent {UserConsentManager.Instance.HasUserConsent}",
        [SkinManager.CurrentSkinHashKey] = _ => SkinManager.GetInstance().GetCurrentSkinHash(),
        [ProgressionSkinManager.NextSkinToUnlockHashKey] = _ => Progression.GetNextSkinToUnlockHash(),
        [ProgressionSkinManager.OwedSkinHashKey] = _ => $"owed {Progression.IsNextSkinOwed()}",
        [PlayerPrefsKeys.SoundKey] = _ => ISoundManager.IsEnabled(),
        ["music"] = _ => SoundManager.IsMusicEnabled(),
        [VibrationManager.VibrationKey] = _ => VibrationManager.IsVibrationEnabled(),
        [MonetizationManagerCorvantisGames.NoAdsKey] = _ => MonetizationManagerCorvantisGames.GetInstance().IsNoAds(),
        [CMPSettingsButtonWrapper.CMPEnabledKey] = _ => new CMPSettingsButtonWrapper(false).IsCMPEnabled,
        [GlobalGameManager.GlobalGameManagerStateGame.RequestLevelIncreaseKey] = _ => LevelsManager.GetLevel(),
        [RateManager.RateShownKey] = _ => RateManager.IsShown(),
        [TutorialManager.TutorialPopUpShownKey] = _ => $"tutorial shown {wasTutorialShown}",
        [SkinManager.SkinsKeysUpgradeV1Key] = _ => LeftAsStored(SkinManager.SkinsKeysUpgradeV1Key),
        [ProgressionSkinManager.SkinsKeysUpgradeV1Key] = _ => LeftAsStored(ProgressionSkinManager.SkinsKeysUpgradeV1Key),
        [ProgressionSkinManager.SkinsKeysUpgradeV2Key] = _ => LeftAsStored(ProgressionSkinManager.SkinsKeysUpgradeV2Key),
        [LuckyWheelManager.IsNeedToUpdateInfoWhenFreeSpinAvailableKey] = _ => SkinsOnTheWheel(),
        [LuckyWheelManager.TutorialShownKey] = _ => $"wheel tutorial {Wheel.IsNeedToShowTutorial()}",
        [VolleyballEvent.IncreaseKey] = _ => EventMode.Volleyball.Levels.Current,
        [LavaEvent.IncreaseKey] = _ => EventMode.Lava.Levels.Current,
        [LuckyWheelManager.LastFreeSpinTimeKey] = _ => $"free spin {Wheel.HasFreeSpin()}",
        [VoleyballEventManager.TimerKey] = _ => $"open {VoleyballEventManager.GetInstance().IsEventAvailable()}",
        [LavaModeEventManager.TimerKey] = _ => $"open {LavaModeEventManager.GetInstance().IsEventAvailable()}",
        [SkinManager.UnlockedSkinsHashesKey] = _ => string.Join(' ', SkinSettings.HashesOf(Catalogue.All)
            .Where(SkinManager.GetInstance().IsSkinUnlockedByHash)),
        [ProgressionSkinManager.UnlockedSkinsHashesKey] = _ => $"[{string.Join(' ', Progression.GetUnlockedSkinHashes())}]",
        [AdWatchSkinManager.AdWatchSkinInfosKey] = _ => $"{Catalogue.adWatchSettings
            .Sum(skin => AdWatchSkinManager.GetInstance().GetAdWatchedCountForSkin(skin.skinHash))} ads",
        [LuckyWheelManager.SkinHashesKey] = _ => SkinsOnTheWheel(),
        [PlayerPrefsKeys.MissionsIndexesKey] = _ => string.Join(' ', MissionManager.GetInstance().GetCurrentMissionsGlobalIndexes()),
        [AnalyticsManagerCorvantisGames.LeaveProgressKey] =
            _ => $"left at {AnalyticsManagerCorvantisGames.GetInstance().GetLevelLeftData().progress}",
        [FakePlayerNameManager.FakePlayerNameKey] = _ => FakePlayerNameManager.GetInstance().GetPlayerName(),
        [FirebaseManager.PreviousApplicationVersionKey] = game => $"{game.Reports("low_value").Count > 0} low value",

        [IdleArcadeUnlocksManager.UnlockedHashesKey] = _ => PadX(),
    };

    /// <summary>What depends on designer data, worked out from it when the game runs.</summary>
    static readonly Dictionary<string, Func<string>> Worked = new()
    {
        ["@short of the next skin"] = () => $"{Progression.GetNextSkinToUnlockSettings().levelsNeededToUnlock - 1}",
        ["@default place"] = () => $"{Assets.Get<LeaderBoardSettings>().defaultPlace}",
        ["@last volleyball court"] = () => $"{EventMode.Volleyball.Settings.LevelCount}",
        ["@last lava level"] = () => $"{EventMode.Lava.Settings.LevelCount}",
        ["@first legendary"] = () => $"{Catalogue.unlockSettings[0].skinHash}",
        ["@day 0 skins"] = () => $"{WheelTuning.dailyRewards[0].skinsCount} skins",
        ["@every slot"] = () => string.Join(' ', Enumerable.Range(0, MissionManager.GetInstance().missionsCount)),
    };

    /// <summary>
    /// These four are looked up at every use rather than kept in fields, because each row launches
    /// a game of its own.
    /// </summary>
    static LuckyWheelManager Wheel => LuckyWheelManager.GetInstance();
    static LuckyWheelSettings WheelTuning => Assets.Get<LuckyWheelSettings>();
    static ProgressionSkinManager Progression => ProgressionSkinManager.GetInstance();
    static SkinSettings Catalogue => Assets.Get<SkinSettings>();

    /// <summary>
    /// Each key, a value that the game cannot use as it is, and what the game makes of it: the key's default, the nearest value
    /// that it can use, or its own reading, as for an on/off value of 2, which is off.
    /// </summary>
    public static TheoryData<string, object, string> UnusableValues()
    {
        // The rows are built without launching a game, so expectations that need designer data are
        // written as @ names and worked out later.
        var table = new TheoryData<string, object, string>();
        // Without uses, for a key that this road does not read.
        void Add(string key, object[] values, params string[] uses)
        {
            // With any uses given there must be one for each value, or the index runs past their
            // end: three counts need three uses.
            foreach (var (index, value) in values.Index()) table.Add(key, value, uses.Length > 0 ? uses[index] : NotRead);
        }

        // The level's range sits one above that of the plain counts below: 1 at the bottom, and
        // 1000000001 at the top.
        Add(LevelsManager.LevelKey, BadCounts, "1", "1", "1000000001");
        foreach (var key in (string[])
            [
                CoinsManager.CoinsCountKey, LuckyWheelTicketsManager.TicketsCountKey, LuckyWheelManager.SpinCountKey,
                AnalyticsManagerCorvantisGames.StartLevelCountKey, LeaderBoardManager.LeaderboardPlayerValueKey,
                $"{PlayerPrefsKeys.MissionCompleteLevelsKey}_3", $"{PlayerPrefsKeys.MissionCollectCoinsKey}_50",
            ])
        {
            // Text falls back to 0, -5 is raised to 0, and int.MaxValue is cut down to the
            // ceiling.
            Add(key, BadCounts, "0", "0", Most);
        }
        // An index that is too large goes back to the first day, not to the last one.
        Add(LuckyWheelManager.DailyRewardIndexKey, BadCounts, "0", "0", "0");
        // The coin count is what gets read back, so a prize paid out for a bad section would show
        // as something other than 0.
        Add(LuckyWheelManager.OwedSectionKey, BadCounts, "0 coins paid", "0 coins paid", "0 coins paid");
        // The upper bound is one level less than the next skin needs: if it needs 5, the count is
        // held at 4, and the bar can still be filled by a win.
        Add(ProgressionSkinManager.PassedLevelsCountKey, BadCounts, "0", "0", "@short of the next skin");
        // The three outcomes differ here: text gives the default place, -5 the nearest valid
        // place, 1, and int.MaxValue the ceiling.
        Add(LeaderBoardManager.LeaderboardKey, BadCounts, "@default place", "1", Most);
        // Event levels are held between 1 and the number of levels in the event's settings.
        Add(VolleyballEvent.LevelKey, BadCounts, "1", "1", "@last volleyball court");
        Add(LavaEvent.LevelKey, BadCounts, "1", "1", "@last lava level");
        Add(LocalConsentForm.StatusKey, BadCounts, "Unknown", "Unknown", "Unknown");
        // Whole numbers are taken as they are here, negative as no and positive as yes, so only
        // the text row expects a warning.
        Add(UserConsentManager.PlayerPrefsConsentKey, BadCounts, "consent False", "consent False", "consent True");
        // Nothing is compared at the menu, but this key is not in NotReadOnTheWay, so the road
        // must still bring exactly one warning for each value.
        Add(AdWatchSkinTryManager.LastTryLevelKey, BadCounts);
        Add(PlayerPrefsKeys.LastMissionIndexKey, BadCounts);

        Add(SkinManager.CurrentSkinHashKey, BadHashes, "0", "0", "0");
        // All three fall back to the first entry of the catalogue's unlock settings.
        Add(ProgressionSkinManager.NextSkinToUnlockHashKey, BadHashes, "@first legendary", "@first legendary", "@first legendary");
        Add(ProgressionSkinManager.OwedSkinHashKey, BadHashes, "owed False", "owed False", "owed False");
        Add(AdWatchSkinTryManager.LastTrySkinHashKey, BadHashes);

        foreach (var key in (string[])[PlayerPrefsKeys.SoundKey, "music", VibrationManager.VibrationKey])
        {
            // The two values show different rules: text gives the default, which is on, while 2 is
            // read as off.
            Add(key, BadSwitches, "True", "False");
        }
        foreach (var key in (string[])
            [MonetizationManagerCorvantisGames.NoAdsKey, CMPSettingsButtonWrapper.CMPEnabledKey, RateManager.RateShownKey])
        {
            // The default is off for these, so the fallback for text and the reading of 2 agree.
            Add(key, BadSwitches, "False", "False");
        }
        Add(GlobalGameManager.GlobalGameManagerStateGame.RequestLevelIncreaseKey, BadSwitches, "12", "12");
        // Neither value counts as already shown, so the tutorial must appear again.
        Add(TutorialManager.TutorialPopUpShownKey, BadSwitches, "tutorial shown True", "tutorial shown True");
        // The mark must still hold the bad value at the menu. Text is described in quotes and a
        // number without them.
        foreach (var mark in UpgradeMarks) Add(mark, BadSwitches, "\"on\" left", "2 left");
        // Text gives the default, on, and the wheel gets its first day's skins; 2 is off, and the
        // wheel has none.
        Add(LuckyWheelManager.IsNeedToUpdateInfoWhenFreeSpinAvailableKey, BadSwitches, "@day 0 skins", "0 skins");
        Add(LuckyWheelManager.TutorialShownKey, BadSwitches, "wheel tutorial True", "wheel tutorial True");
        // The event's level is read back, so both rows expect that no increase has been applied to
        // level 1.
        Add(VolleyballEvent.IncreaseKey, BadSwitches, "1", "1");
        Add(LavaEvent.IncreaseKey, BadSwitches, "1", "1");
        Add(LocalConsentForm.AnswerKey, BadSwitches);

        // The far date is used as stored: the last free spin then lies ahead of the clock, so none
        // is available. The other two fall back to an available spin.
        Add(LuckyWheelManager.LastFreeSpinTimeKey, BadDates, "free spin True", "free spin False", "free spin True");
        Add(VoleyballEventManager.TimerKey, BadDates, "open True", "open True", "open True");
        Add(LavaModeEventManager.TimerKey, BadDates, "open True", "open True", "open True");

        // Only skin 0 remains unlocked when the list cannot be read.
        Add(SkinManager.UnlockedSkinsHashesKey, BadJson, "0", "0", "0");
        Add(ProgressionSkinManager.UnlockedSkinsHashesKey, BadJson, "[]", "[]", "[]");
        Add(AdWatchSkinManager.AdWatchSkinInfosKey, BadJson, "0 ads", "0 ads", "0 ads");
        Add(LuckyWheelManager.SkinHashesKey, BadJson, "@day 0 skins", "@day 0 skins", "@day 0 skins");
        // The missions are expected to be dealt afresh, one index per slot from 0: three slots
        // would give "0 1 2".
        Add(PlayerPrefsKeys.MissionsIndexesKey, BadJson, "@every slot", "@every slot", "@every slot");
        Add(IdleArcadeUnlocksManager.UnlockedHashesKey, BadJson, "x bought False, paid 0", "x bought False, paid 0",
            "x bought False, paid 0");
        // The middle value names the right field but gives it text, which tests the field's type
        // rather than the object's shape.
        Add(AnalyticsManagerCorvantisGames.LeaveProgressKey, [BadJson[0], """{"progress":"half"}""", BadJson[2]],
            "left at -1", "left at -1", "left at -1");
        Add(SkinManager.UnlockedSkinsHashesKey, [$$"""{"array":[{{UnknownHash}}]}"""], "");
        // The JSON is sound here and only its entry is bad, so the unknown hash must be dropped
        // from the list.
        Add(ProgressionSkinManager.UnlockedSkinsHashesKey, [$$"""{"array":[{{UnknownHash}}]}"""], "[]");
        Add(LuckyWheelManager.SkinHashesKey, [$$"""{"array":[{{UnknownHash}}]}"""], "@day 0 skins");
        // The second value has a list where a record belongs.
        Add(AdWatchSkinManager.AdWatchSkinInfosKey,
            [$$"""{"array":[{"skinHash":{{UnknownHash}},"adWatchCount":1}]}""", """{"array":[[1,2]]}"""], "0 ads", "0 ads");
        // Index 0 appears twice and 99 is out of range, yet each slot must end with an index of
        // its own.
        Add(PlayerPrefsKeys.MissionsIndexesKey, ["""{"list":[0,0,99]}"""], "@every slot");
        // The record is mended field by field: the negative payment becomes 0, but the pad stays
        // bought.
        Add(IdleArcadeUnlocksManager.UnlockedHashesKey, ["""{"list":[{"hash":"x","isUnlocked":true,"spentCoinsCount":-5}]}"""],
            "x bought True, paid 0");
        Add(FakePlayerNameManager.FakePlayerNameKey, [5], "YOU");
        Add(FirebaseManager.PreviousApplicationVersionKey, [5], "True low value");
        return table;
    }

    [Theory]
    [MemberData(nameof(UnusableValues))]
    public void The_game_warns_of_a_value_that_it_cannot_use_uses_what_it_can_and_plays_on(string key, object value, string use)
    {
        var saved = Returning(SavedInEvents());
        // This must come before the row's value is stored, or a row about one of these marks would
        // be overwritten with 1.
        foreach (var mark in UpgradeMarks) saved.SetInt(mark, 1);
        // The value keeps its own type in the file, since a number under a text key, or the
        // reverse, is one of the cases tested.
        Action store = value switch
        {
            int integer => () => saved.SetInt(key, integer),
            _ => () => saved.SetString(key, (string)value),
        };
        store();

        using var game = Launch(saved);
        AnswerWhatIsAsked(game);
        // Compared before any play, because a win changes levels, coins and progress. The @ names
        // can be resolved now that the game runs.
        if (use != NotRead) Assert.Equal(Worked.TryGetValue(use, out var work) ? work() : use, $"{Uses[key](game)}");
        game.Tap();
        game.Press();
        game.Run(0.5f);
        game.Release();
        Assert.True(game.HeadRolls(), "The level does not run.");
        game.SkipToWin();
        game.Tap<WinScreen>("NEXT");
        // A win may complete a skin, depending on the row's progress, so the road goes on either
        // from the skin's offer or from the menu.
        game.RunUntil(() => Shows<ProgressionSkinUnlocked>() || IsInMenu());
        if (Shows<ProgressionSkinUnlocked>()) LeaveThePark(game);
        game.AwaitMenu();
        // This pop-up may lie over the menu, so it is answered before the wheel's button or the
        // next level is tapped.
        if (Shows<AdWatchSkinTryPopUp>()) game.Tap<AdWatchSkinTryPopUp>("NO THANKS");
        // Rows leave the game on different levels, and the wheel is not open on all of them.
        if (LuckyWheelManager.GetInstance().IsAvailableOnLevel())
        {
            game.Tap<LuckyWheelButtonHolderScreen>("WHEEL");
            game.Tap<LuckyWheel>("Close");
            game.AwaitMenu();
        }
        // A second level shows that the game can go on from what it saved after the win.
        game.Tap();
        Assert.True(game.HeadRolls(), "The next level does not run.");

        // Counted only at the end, since some keys are first read along the road. The quotes
        // around the key keep a longer key with the same ending or beginning from matching.
        var warnings = game.Logged.Where(line => line.Level == LogLevel.Warning && line.Text.Contains($"\"{key}\" holds"));
        // Exactly one warning is due, so a key that warns at every read fails as surely as one
        // that stays silent.
        var warned = IsReadAsStored(key, value) ? 0 : 1;
        Assert.True(warnings.Count() == warned || NotReadOnTheWay.Contains(key), $"{warnings.Count()} warnings name \"{key}\".");
    }

    // A skin's claim leads into the park.
    static void LeaveThePark(PlayedGame game)
    {
        game.Tap<ProgressionSkinUnlocked>("NO THANKS");
        game.AwaitPark();
        game.Tap<IdleArcadeScreen>("Home");
    }

    // The game never writes these, but its rules read them as they are: a date ahead of the clock, any consent answer.
    static bool IsReadAsStored(string key, object value) =>
        value is "12/31/9999 23:59:59" || key == UserConsentManager.PlayerPrefsConsentKey && value is int;

    /// <summary>
    /// If no mission has this key the result is blank, which matches none of the expected numbers,
    /// so the row fails.
    /// </summary>
    static string MissionValue(string key) =>
        $"{MissionManager.GetInstance().GetMissions().Find(mission => mission.GetPlayerPrefsKey() == key)?.GetCurrentValue()}";

    // The park is not on the way, but its pads read their records afresh at every ask.
    static string PadX()
    {
        // A manager made here reads the record itself, so the pad can be checked without entering
        // the park.
        var pads = new IdleArcadeUnlocksManager();
        return $"x bought {pads.IsUnlocked("x")}, paid {pads.GetSpentCoinsAmount("x")}";
    }

    static string SkinsOnTheWheel() => $"{Wheel.GetTodayRewards().OfType<SkinReward>().Count()} skins";

    /// <summary>A job that ran again would have marked itself anew.</summary>
    static string LeftAsStored(string mark) => $"{Prefs.Describe(mark)} left";

    /// <summary>
    /// The start screen can be present beneath the splash or the loading screen, so both must be
    /// gone as well.
    /// </summary>
    static bool IsInMenu() => Shows<Start>() && !Shows<Splash>() && !Shows<LoadScreenStartScene>();

    // A value that reads as "not answered" or "not read" asks again. The consent probe takes real time.
    static void AnswerWhatIsAsked(PlayedGame game)
    {
        // The consent window comes only in some rows, so the wait also ends on the tutorial or the
        // menu.
        StartUpTests.AwaitProbe(game, () => Shows<GDPRWindowController>() || Shows<TutorialPopUp>() || IsInMenu());
        if (Shows<GDPRWindowController>()) game.Tap<GDPRWindowController>("Accept");
        // Accepting may lead to the tutorial or straight to the menu, and taps must wait until the
        // splash has gone.
        StartUpTests.AwaitProbe(game, () => (Shows<TutorialPopUp>() || IsInMenu()) && !Shows<Splash>());
        wasTutorialShown = Shows<TutorialPopUp>();
        // One tap for each page in the pop-up's settings, and none if it is not shown.
        foreach (var _ in Shows<TutorialPopUp>() ? Find<TutorialPopUp>().settings : []) game.Tap<TutorialPopUp>("Next");
        game.AwaitMenu();
    }
}
