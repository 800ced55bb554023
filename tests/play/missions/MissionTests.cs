/*
 * Follows missions from their counting to their reward, in the menu card, the open list and the
 * store. A mission is known by its global index, and three slots hold the active ones; many tests
 * set slots and counts under their keys in the store before the game starts. Finishing or skipping
 * a mission fills its slot with the next one. LineOf turns a row of either screen into text for
 * comparison.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class MissionTests
{
    /// <summary>
    /// The global index of PLAY 2 MINUTES, not a length of time.
    /// </summary>
    const int TwoMinutes = 3;
    const int YetiHash = 32;

    static MissionManager Manager => MissionManager.GetInstance();
    static int Wallet => CoinsManager.GetInstance().GetCoinsCount();
    static bool ShowsBadge => Find<MissionsClaimAvailableIndicator>().GetScaleX() > 0;
    static IEnumerable<string> Lines => Find<MissionsPopUp>().missionInfos.Select(LineOf);

    [Fact]
    public void A_mission_is_counted_claimed_once_and_its_successor_kept_over_a_restart()
    {
        var saved = SavedAt(level: 2);
        // Two of three levels are counted already, so a single win completes the mission.
        saved.SetInt("v2_m.c.l_3", 2);
        int collected;
        using (var game = new PlayedGame(saved))
        {
            Assert.False(ShowsBadge);
            game.Win();
            Assert.False(Shows<MissionHolder>() || Shows<Start>());
            game.Reset();
            Assert.True(ShowsBadge);
            collected = saved.GetInt("v2_m.c.c_50");
            Assert.InRange(collected, 1, 49);

            var before = Wallet;
            game.Tap<Start>("MISSIONS");
            game.Run(0.5f);
            game.Tap<MissionsPopUp>("CLAIM");
            // After the claim the row holds the successor, whose button must not pay: the wallet
            // gains 10 once.
            game.Tap<MissionsPopUp>("Not yet");
            Assert.Equal(before + 10, Wallet);
            game.RunUntil(() => Find<Coins>().text.Text == $"{before + 10}");

            game.Tap<MissionsPopUp>("Close");
            game.AwaitMenu();
            Assert.False(ShowsBadge);
            Assert.Equal("PLAY 2 MINUTES 0/2", LineOf(Find<MissionHolder>().missionInfo));
        }

        using var restarted = new PlayedGame(saved);
        restarted.Tap<Start>("MISSIONS");
        Assert.Equal(["PLAY 2 MINUTES 0/2", $"COLLECT 50 COINS {collected}/50", "UNLOCK YETI 0/1"], Lines);
    }

    [Fact]
    public void Only_a_watched_ad_skips_a_mission_and_it_pays_nothing()
    {
        using var game = new PlayedGame(SavedAt(level: 2));
        game.Tap<MissionHolder>("SKIP");
        game.CloseAd();
        Assert.Equal([0, 1, 2], Manager.GetCurrentMissionsGlobalIndexes());

        game.Run(2);
        game.Tap<MissionHolder>("SKIP");
        game.WatchAd();
        Assert.Equal([3, 1, 2], Manager.GetCurrentMissionsGlobalIndexes());
        Assert.Equal(0, Wallet);
        Assert.False(MainMode.IsGameStarted());
    }

    [Fact]
    public void The_first_level_has_no_card_and_counts_for_nothing()
    {
        // Levels, coins and play time are held, all things that playing a level would add to; here
        // they must stay at 0.
        using var game = new PlayedGame(Holding(SavedAt(level: 1), 0, 1, TwoMinutes));
        Assert.False(Shows<MissionHolder>());
        game.Win();
        Assert.All(Manager.GetMissions(), mission => Assert.Equal(0, mission.GetCurrentValue()));
        game.Reset();
        Assert.Equal("COMPLETE 3 LEVELS 0/3", LineOf(Find<MissionHolder>().missionInfo));
    }

    [Theory]
    [InlineData(new[] { 5, 6, 7 }, 4, 8)]
    [InlineData(new[] { 24, 0, 9 }, 24, 1)]
    [InlineData(new[] { 0, 1, 9 }, 1, 3)]
    public void The_next_mission_is_the_first_after_the_last_that_is_neither_active_nor_an_owned_skin(
        int[] slots, int last, int next)
    {
        var saved = Holding(SavedAt(level: 2), slots);
        saved.SetInt("v2_mis.i", last);
        saved.SetInt("v2_m.c.c_50", 50);
        using var game = new PlayedGame(saved);
        SkinManager.GetInstance().TryUnlockSkinByHash(YetiHash, 0);

        Manager.OnMissionCompleted(0);

        // After 4, missions 5 to 7 are active, so 8 follows; after 24 the search starts over at 0,
        // which is active, so 1; after 1, the yeti of mission 2 is owned, so 3.
        Assert.Equal([next, .. slots[1..]], Manager.GetCurrentMissionsGlobalIndexes());
        // The saved 50 coins would complete mission 1 at once if its count were not set back to 0.
        Assert.Equal((next, 0), (saved.GetInt("v2_mis.i"), Manager.GetMission(0).GetCurrentValue()));
    }

    [Fact]
    public void The_open_list_follows_play_time_and_unlocks_and_a_pause_counts_for_nothing()
    {
        var saved = Holding(SavedAt(level: 2), TwoMinutes, 4, 2);
        // 115 of 120 seconds show as 1/2, full minutes only. Ten seconds of play would make 125,
        // but the count stops at 120.
        saved.SetInt("v2_m.c.ss_120", 115);
        using var game = new PlayedGame(saved);
        game.Tap<Start>("MISSIONS");
        MainMode.PauseGame();
        game.Run(10);
        Assert.Equal(["PLAY 2 MINUTES 1/2", "UNLOCK 2 SKINS 0/2", "UNLOCK YETI 0/1"], Lines);

        MainMode.ResumeGame();
        game.Run(10);
        SkinManager.GetInstance().TryUnlockSkinByHash(YetiHash, 0);
        Assert.Equal(["PLAY 2 MINUTES ready", "UNLOCK 2 SKINS 1/2", "UNLOCK YETI ready"], Lines);
        Assert.Equal(120, saved.GetInt("v2_m.c.ss_120"));
    }

    [Fact]
    public void Play_time_on_display_changes_the_store_once_a_second_and_allocates_nothing_in_between()
    {
        using var game = new PlayedGame(Holding(SavedAt(level: 2), TwoMinutes, 1, 2));
        game.Tap<Start>("MISSIONS");
        game.Run(2);
        var (playTime, frames, allocating) = (Manager.GetMission(0), 300, 0);
        var counted = playTime.GetCurrentValue();

        for (var frame = 0; frame < frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Calls just the update handlers, so that the rest of a frame does not enter the
            // measure.
            Events.OnUpdate.Call();
            if (GC.GetAllocatedBytesForCurrentThread() > before) allocating++;
        }

        // 300 updates are about five seconds, with one step more or less for where they begin; at
        // most six of them may allocate.
        Assert.InRange(playTime.GetCurrentValue() - counted, 4, 6);
        Assert.InRange(allocating, 0, 6);
    }

    [Fact]
    public void Hops_and_time_in_the_air_can_be_missions_too()
    {
        using var game = new PlayedGame(SavedAt(level: 2));
        IMission[] missions = [new OpenMouthTimesMission(10, 5), new JumpForSecondsMission(10, 5)];
        game.Run(1);
        // Built here without the manager, so they must be entered by hand before they count.
        foreach (var mission in missions) mission.OnEnter();
        game.Run(2);
        Assert.Equal([0, 0], missions.Select(mission => mission.GetCurrentValue()));

        game.Press();
        game.Run(0.2f);
        PlayerManager.GetPlayer().SetVelocity(new(0, 20));
        game.Release();
        game.Run(1.5f);
        Assert.Equal([1, 1], missions.Select(mission => mission.GetCurrentValue()));
    }

    static string LineOf(MissionInfo row) =>
        $"{row.nameText.Text} {(row.claimButtonHolder.IsActive ? "ready" : row.progressText.Text)}";

    /// <summary>
    /// Writes the slots as JSON, such as {"list":[5,6,7]}, into the given store and returns that
    /// same store.
    /// </summary>
    static KeyValueStore Holding(KeyValueStore saved, params int[] slots)
    {
        saved.SetString("v2_mis", $$"""{"list":[{{string.Join(',', slots)}}]}""");
        return saved;
    }
}
