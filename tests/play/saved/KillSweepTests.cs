using Microsoft.Extensions.Time.Testing;
using static Fenwobble.Play.PlayedGame;
using static Fenwobble.Play.Results;

namespace Fenwobble.Play;

/// <summary>
/// Kills the game at a random frame of a round through the screens that give things, starts it again on what its store file
/// held at that moment, and checks that the player owns all that the screens had shown as given.
/// </summary>
public sealed class KillSweepTests : IDisposable
{
    /// <summary>A little more than a whole round takes. A kill that would come later comes at its end.</summary>
    const int RoundFrames = 2000;

    /// <summary>The store is written twice a second, so a kill this soon after a gift mostly comes before the write.</summary>
    const int SoonAfter = 10;

    /// <summary>The frames of a whole round in which a screen showed something more as given.</summary>
    static readonly Lazy<int[]> GivingFrames = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("unkilled").FullName;
        var ledger = new Ledger();
        Play(folder, ledger, killAt: int.MaxValue);
        Directory.Delete(folder, recursive: true);
        return [.. ledger.ChangedAt];
    });

    readonly string folder = Directory.CreateTempSubdirectory("killed").FullName;
    readonly string copy = Directory.CreateTempSubdirectory("restarted").FullName;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 40)];

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(copy, recursive: true);
    }

    /// <summary>Half the kills fall anywhere in the round, half soon after each gift in turn.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void What_a_screen_has_shown_as_given_outlasts_a_kill(int seed)
    {
        var random = new Random(seed);
        var gifts = GivingFrames.Value;
        var killAt = seed % 2 == 0 ? random.Next(RoundFrames) : gifts[seed / 2 % gifts.Length] + random.Next(1, SoonAfter);
        var shown = new Ledger();
        Play(folder, shown, killAt, leftBehind: copy);
        using var restarted = OnDisk(copy, new());
        restarted.Run(2);
        shown.CheckOwned();
    }

    /// <param name="leftBehind">Gets what the disk held when the game stopped, before anything on the way out could save.</param>
    static void Play(string folder, Ledger shown, int killAt, string? leftBehind = null)
    {
        var fileClock = new FakeTimeProvider();
        using var game = OnDisk(folder, fileClock);
        shown.Listen();
        SetTheScene();
        var (tick, frame) = (game.RunFrame, 0);
        game.RunFrame = time =>
        {
            if (frame++ == killAt) throw new Killed();
            tick(time);
            fileClock.Advance(TimeSpan.FromSeconds(time));
            shown.Note(frame);
        };
        try
        {
            PlayRound(game);
        }
        catch (Killed)
        {
        }

        foreach (var file in leftBehind is null ? [] : Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(leftBehind!, Path.GetFileName(file)));
    }

    /// <summary>
    /// A returning player's game, waiting in its menu, whose progress is a store file in that folder as the program keeps it.
    /// The file's timer runs on its own clock, which only <see cref="Play"/> moves on, frame by frame.
    /// </summary>
    static PlayedGame OnDisk(string folder, FakeTimeProvider fileClock)
    {
        var game = Launch(Returning(new StoreFile(folder, fileClock, new(FailOnError)).Store));
        game.AwaitMenu();
        return game;
    }

    static void FailOnError(LogLine line)
    {
        if (line.Level == LogLevel.Error) throw new InvalidOperationException(line.Text);
    }

    // Coins to spend, a progression skin one win short, a mission ready to claim and the lava event on its last level.
    static void SetTheScene()
    {
        var progression = ProgressionSkinManager.GetInstance();
        Prefs.SetInt(LevelsManager.LevelKey, 11);
        Prefs.SetInt(CoinsManager.CoinsCountKey, 500);
        Prefs.SetInt(AdWatchSkinTryManager.LastTryLevelKey, 13);
        var levelsNeeded = progression.GetNextSkinToUnlockSettings().levelsNeededToUnlock;
        Prefs.SetInt(ProgressionSkinManager.PassedLevelsCountKey, levelsNeeded - 1);
        Prefs.SetInt($"{PlayerPrefsKeys.MissionCompleteLevelsKey}_3", 3);
        Prefs.SetInt(LavaEvent.LevelKey, EventMode.Lava.Settings.LevelCount);
        Prefs.Save();
        GlobalGameManager.GetInstance().EnterGameState();
    }

    static void PlayRound(PlayedGame game)
    {
        game.AwaitMenu();
        game.Tap();
        game.Press();
        game.Run(0.3f);
        game.Release();
        game.SkipToWin();
        game.Tap<WinScreen>("NEXT");
        game.Tap<ProgressionSkinUnlocked>("GET IT");

        game.AwaitPark();
        var pad = Pad("atr_1")!;
        game.StandOn(pad);
        game.RunUntil(pad.IsUnlocked);
        game.Run(3);
        game.Tap<IdleArcadeScreen>("Home");
        game.AwaitMenu();

        game.Tap<Start>("STORE");
        game.Tap<Store>("UNLOCK");
        game.Tap<Store>("UNLOCK");
        game.Run(5);
        game.Tap<Store>("Close");

        game.Tap<LuckyWheelButtonHolderScreen>("WHEEL");
        game.Tap<LuckyWheel>("FREE SPIN");
        game.RunUntil(() => Shows<LuckyWheelNewHeadUnlocked>() || !Find<LuckyWheel>().wheelHolder.IsBusy(), limit: 20);
        if (Shows<LuckyWheelNewHeadUnlocked>()) game.Tap<LuckyWheelNewHeadUnlocked>("LATER");
        game.Run(2);
        game.Tap<LuckyWheel>("Close");

        game.Tap<Start>("MISSIONS");
        game.Run(0.5f);
        game.Tap<MissionsPopUp>("CLAIM");
        game.Tap<MissionsPopUp>("Not yet");
        game.Run(2);
        game.Tap<MissionsPopUp>("Close");

        game.Enter(EventMode.Lava);
        game.Tap();
        Events.PlayerEnterSimpleFinishTrigger.Call();
        game.Run(3);
        game.Tap<LavaModeWinScreen>("Next");
        game.Tap<LuckyWheelNewHeadUnlocked>("LATER");
        game.AwaitPastAds(() => GlobalGameManager.GetInstance().IsGameState() && Shows<Start>());
    }

    /// <summary>What the screens have shown as the player's, frame by frame.</summary>
    sealed class Ledger
    {
        readonly HashSet<int> skins = [];
        readonly HashSet<string> pads = [];
        int coins;
        int? completedSkin;
        bool isCounting;
        (int, int, int?) thingsBefore;

        /// <summary>A new game has new events.</summary>
        public void Listen() => Events.SkinUnlocked += skin => skins.Add(skin);

        public List<int> ChangedAt { get; } = [];

        static bool IsBarFull => Find<SkinProgressWinScreen>().skinUnlockPercentageText.Text == "100%";

        /// <summary>A count-up of coins is one gift, however many frames it takes.</summary>
        public void Note(int frame)
        {
            var (countedBefore, wasCounting) = (coins, isCounting);
            if (Shows<Coins>() && int.TryParse(Find<Coins>().text.Text, out var counted)) coins = counted;
            if (Shows<ProgressionSkinUnlocked>() || (Shows<SkinProgressWinScreen>() && IsBarFull))
                completedSkin = ProgressionSkinManager.GetInstance().GetNextSkinToUnlockHash();
            var bought = Stage.FindAll<IdleArcadeUnlockable>().Where(pad => pad.IsUnlockedInGame());
            pads.UnionWith(bought.Select(pad => pad.GetHash()));
            isCounting = coins > countedBefore;
            var things = (skins.Count, pads.Count, completedSkin);
            if (things != thingsBefore || (isCounting && !wasCounting)) ChangedAt.Add(frame);
            thingsBefore = things;
        }

        public void CheckOwned()
        {
            var (owner, progression) = (SkinManager.GetInstance(), ProgressionSkinManager.GetInstance());
            Assert.True(CoinsManager.GetInstance().GetCoinsCount() >= coins, $"The counter showed {coins} coins.");
            Assert.All(skins, skin => Assert.True(owner.IsSkinUnlockedByHash(skin), $"Skin {skin} was shown as given."));
            if (completedSkin is { } completed && !owner.IsSkinUnlockedByHash(completed))
            {
                Assert.True(Shows<ProgressionSkinUnlocked>() && progression.GetNextSkinToUnlockHash() == completed,
                    $"The full bar of skin {completed} is neither owned nor offered again.");
            }
            var bought = PlayerPrefsX.GetList<IdleArcadeFinishPurchasableData>(IdleArcadeUnlocksManager.UnlockedHashesKey);
            Assert.All(pads, pad => Assert.Contains(bought, record => record.hash == pad && record.isUnlocked));
        }
    }

    sealed class Killed : Exception;
}
