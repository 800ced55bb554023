/*
 * Brings the game to named moments on three screen heights and lets Layout.AssertClean look for
 * pieces cut off, crowded or covered. Shapes pairs the names in Moments with Heights, and the test
 * looks the name up again to get the moment's save, its change to the assets if any, and the steps
 * that lead there. The small methods at the end are those saves, changes and steps. The tutorial
 * has a test of its own, since its pages are checked one after another within one game.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class ScreenLayoutTests
{
    /// <summary>Of a screen 1080 pixels wide: 9:19.5, 9:16 and 3:4.</summary>
    public static TheoryData<int> Heights => [2340, 1920, 1440];

    /// <summary>Each moment of the game that a screen or pop-up frames, and how a player gets there.</summary>
    static readonly Dictionary<string, Moment> Moments = new()
    {
        ["the menu"] = new(() => SavedInEvents(), Stay),
        ["the first level's menu"] = new(() => SavedAt(1), Stay),
        ["a level in play"] = new(() => SavedAt(3), game => game.Tap()),
        ["the win screen"] = new(() => SavedAt(3), game => game.SkipToWin()),
        ["the lose screen"] = new(() => SavedAt(3), game => game.Lose()),
        ["a skin earned"] = new(() => SavedAt(3), game => game.SkipToWin(), EarnedAtOnce),
        ["a skin to try"] = new(NotYetOffered, Stay, OfferedOnLevel3),
        ["the rate prompt"] = new(AskedToRate, Stay),
        ["no internet"] = new(() => SavedAt(3), Offline),
        ["the store"] = new(() => SavedAt(3), game => game.Tap<Start>("STORE")),
        ["the wheel"] = new(() => SavedAt(3), game => game.Tap<LuckyWheelButtonHolderScreen>("WHEEL")),
        ["the missions"] = new(() => SavedAt(3), game => game.Tap<Start>("MISSIONS")),
        ["the settings"] = new(() => SavedAt(3), game => game.Tap<Start>("Settings")),
        ["the race's countdown"] = new(() => SavedAt(3), game => game.Tap<Start>("RACE")),
        ["the race's standings"] = new(() => SavedAt(3), SeeTheStandings),
        ["the park"] = new(() => SavedInEvents(), game => game.EnterPark()),
        ["the volleyball menu"] = new(() => SavedInEvents(), game => game.Enter(EventMode.Volleyball)),
        ["a volleyball match"] = new(() => SavedInEvents(), game => Play(game, EventMode.Volleyball)),
        ["a won volleyball match"] = new(() => SavedInEvents(), game => EndMatch(game, VoleyballCharacterType.bot)),
        ["a lost volleyball match"] = new(() => SavedInEvents(), game => EndMatch(game, VoleyballCharacterType.player)),
        ["the beach's prize"] = new(() => SavedInEvents(volleyball: 5), ClaimTheBeachPrize),
        ["the lava menu"] = new(() => SavedInEvents(), game => game.Enter(EventMode.Lava)),
        ["a lost lava level"] = new(() => SavedInEvents(), game => FallIntoLava(game)),
    };

    /// <summary>
    /// Crosses moments with heights: 23 moments on 3 screens make 69 cases. Only the name is handed
    /// on, because Moment is private and holds delegates; the test finds the record by that name.
    /// </summary>
    public static TheoryData<string, int> Shapes()
    {
        var shapes = new TheoryData<string, int>();
        foreach (var moment in Moments.Keys)
        {
            foreach (var height in Heights) shapes.Add(moment, height);
        }
        return shapes;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Nothing_is_cut_off_or_lies_on_anything_else(string moment, int height)
    {
        var (saved, reach, prepare) = Moments[moment];
        // The save is made anew for each case, so nothing played in one carries over to the next.
        // The change to the assets goes in with the constructor, before the steps in reach are
        // taken.
        using var game = new PlayedGame(saved(), prepare: prepare, screen: new(1080, height));
        reach(game);
        // A second lets pop-ups and pages come to rest. AssertClean then watches for another 1.5
        // seconds by default.
        game.Run(1);

        Layout.AssertClean(game);
    }

    [Theory]
    [MemberData(nameof(Heights))]
    public void A_new_player_reads_the_tutorial_on_every_shape_of_screen(int height)
    {
        var saved = Returning(new());
        // Without this key the save counts as one that has not seen the tutorial, so the pop-up
        // comes by itself.
        saved.DeleteKey(TutorialManager.TutorialPopUpShownKey);
        using var game = Launch(saved, screen: new(1080, height));
        // The splash and the loading screen must be gone too, or they would be checked along with
        // the first page.
        game.RunUntil(() => Shows<TutorialPopUp>() && !Shows<Splash>() && !Shows<LoadScreenStartScene>());
        // The pop-up is looked up once, before the first page, so the loop does not search for it
        // again after the last Next.
        foreach (var page in Find<TutorialPopUp>().settings)
        {
            game.Run(1);
            Layout.AssertClean(game);
            game.Tap<TutorialPopUp>("Next");
        }
    }

    /// <summary>
    /// For moments that the save and the assets bring about without a tap, such as the menu or the
    /// rate prompt.
    /// </summary>
    static void Stay(PlayedGame game)
    {
    }

    /// <summary>
    /// With one level needed, the single win of SkipToWin is enough to earn the first skin.
    /// </summary>
    static void EarnedAtOnce(Catalogue assets, ServiceLocker services) =>
        assets.Get<SkinSettings>().unlockSettings[0].levelsNeededToUnlock = 1;

    static KeyValueStore NotYetOffered()
    {
        var saved = SavedAt(3);
        saved.DeleteKey(AdWatchSkinTryManager.LastTryLevelKey);
        return saved;
    }

    /// <summary>
    /// The indexes count from 0, so 2 is level 3, the level at which NotYetOffered saves the game.
    /// </summary>
    static void OfferedOnLevel3(Catalogue assets, ServiceLocker services) =>
        assets.Get<SkinSettings>().suggestAdWatchSkinLevelIndexes = [2];

    static KeyValueStore AskedToRate()
    {
        // The level is read from the prompt's own settings, so the moment follows them when they
        // change. This runs before the game is constructed.
        var saved = SavedAt(RateScreen.Settings().showOnLevel);
        saved.SetInt(RateManager.RateShownKey, 0);
        return saved;
    }

    static void Offline(PlayedGame game)
    {
        // The network goes only once the game is up, so it is the tap to play that meets the
        // pop-up.
        Network.IsReachable = false;
        game.Tap();
    }

    static void SeeTheStandings(PlayedGame game)
    {
        game.WinRace();
        game.RunUntil(Shows<MultiplayerLeaderboard>);
        // Together with the second that the test adds, the standings get three seconds to settle.
        game.Run(2);
    }

    static void ClaimTheBeachPrize(PlayedGame game)
    {
        // The bot loses, so the player wins the match that starts from a save with volleyball at
        // 5; Next on the win screen then leads to the prize.
        EndMatch(game, VoleyballCharacterType.bot);
        game.Tap<VoleyballWinScreen>("Next");
    }

    static void Play(PlayedGame game, EventMode mode)
    {
        game.Enter(mode);
        game.Tap();
    }

    /// <summary>
    /// Takes the side that loses: bot gives the won match, player the lost one.
    /// </summary>
    static void EndMatch(PlayedGame game, VoleyballCharacterType loser)
    {
        game.Enter(EventMode.Volleyball);
        game.Concede(loser);
    }

    static void FallIntoLava(PlayedGame game)
    {
        Play(game, EventMode.Lava);
        // Nobody steers after the tap, so the loss comes in its own time, and the limit of 70
        // leaves room for it.
        game.RunUntil(EventMode.Lava.State.IsGameLosed, limit: 70);
    }

    sealed record Moment(
        Func<KeyValueStore> Saved, Action<PlayedGame> Reach, Action<Catalogue, ServiceLocker>? Prepare = null);
}
