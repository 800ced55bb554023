using Microsoft.Extensions.Time.Testing;
using static Fenwobble.Play.PlayedGame;
using static Fenwobble.Play.Results;

namespace Fenwobble.Play;

/// <summary>
/// Kills the game at a frame of a round through the screens that give things, starts it again on what its store file held at
/// that moment, and checks that the player owns all that the screens had shown as given.
/// </summary>
public sealed class KillSweepTests : IDisposable
{
    /// <summary>A little more than a whole round takes. A kill that would come later comes at its end.</summary>
    const int RoundFrames = 2000;

    const int KillsAnywhere = 20;

    /// <summary>Every coin that the round gives or takes shows on the counter.</summary>
    const int ModestPurse = 500;

    /// <summary>The counter shortens this to thousands.</summary>
    const int RichPurse = 12_000;

    static readonly int[] Purses = [ModestPurse, RichPurse];

    /// <summary>For each purse, the frames of a whole round in which a screen began to show something more as given.</summary>
    static readonly Dictionary<int, Lazy<int[]>> GivingFrames = Purses.ToDictionary(purse => purse, purse => new Lazy<int[]>(() =>
    {
        var folder = Directory.CreateTempSubdirectory("unkilled").FullName;
        var ledger = new Ledger();
        Play(folder, ledger, killAt: int.MaxValue, writesOnTime: true, purse);
        Directory.Delete(folder, recursive: true);
        return [.. ledger.ChangedAt];
    }));

    readonly string folder = Directory.CreateTempSubdirectory("killed").FullName;
    readonly string copy = Directory.CreateTempSubdirectory("restarted").FullName;

    /// <summary>A kill right after each gift of the round, for each purse. Finding them plays the round through.</summary>
    public static TheoryData<int, int> Gifts
    {
        get
        {
            var gifts = new TheoryData<int, int>();
            foreach (var purse in Purses)
            {
                foreach (var frame in GivingFrames[purse].Value) gifts.Add(purse, frame);
            }
            return gifts;
        }
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, KillsAnywhere)];

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(copy, recursive: true);
    }

    /// <summary>
    /// The store's regular write may always come just too late, so here it never comes: what a screen has shown must be on disk
    /// by then through a write that the game asked for at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gifts))]
    public void A_gift_outlasts_a_kill_right_after_it_showed(int coins, int frame) =>
        KillAndCheck(killAt: frame, writesOnTime: false, coins);

    /// <summary>With the store's timer running, as it does in the program.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void What_a_screen_has_shown_as_given_outlasts_a_kill_anywhere(int seed) =>
        KillAndCheck(killAt: new Random(seed).Next(RoundFrames), writesOnTime: true, Purses[seed % Purses.Length]);

    void KillAndCheck(int killAt, bool writesOnTime, int coins)
    {
        var shown = new Ledger();
        Play(folder, shown, killAt, writesOnTime, coins, leftBehind: copy);
        using var restarted = OnDisk(copy, new());
        restarted.Run(2);
        shown.CheckOwned();
    }

    /// <param name="killAt">The number of frames played before the kill.</param>
    /// <param name="writesOnTime">Whether the store's timer runs, which writes what changed twice a second.</param>
    /// <param name="leftBehind">Gets what the disk held when the game stopped, before anything on the way out could save.</param>
    static void Play(string folder, Ledger shown, int killAt, bool writesOnTime, int coins, string? leftBehind = null)
    {
        var fileClock = new FakeTimeProvider();
        using var game = OnDisk(folder, fileClock);
        shown.Listen();
        SetTheScene(coins);
        var (tick, frame) = (game.RunFrame, 0);
        game.RunFrame = time =>
        {
            if (frame++ == killAt) throw new Killed();
            tick(time);
            if (writesOnTime) fileClock.Advance(TimeSpan.FromSeconds(time));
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

    // Coins to spend, a level that pays a ticket, a progression skin one win short, a mission ready to claim and the lava event
    // on its last level.
    static void SetTheScene(int coins)
    {
        var progression = ProgressionSkinManager.GetInstance();
        Prefs.SetInt(LevelsManager.LevelKey, 10);
        Prefs.SetInt(CoinsManager.CoinsCountKey, coins);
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

    sealed class Killed : Exception;
}
