using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class ScreenLayoutTests
{
    /// <summary>Of a screen 1080 pixels wide: 9:19.5, 9:16 and 3:4.</summary>
    public static TheoryData<int> Heights => [2340, 1920, 1440];

    /// <summary>Each moment of the game that a screen or pop-up frames, and how a player gets there.</summary>
    static readonly Dictionary<string, (Func<KeyValueStore> Saved, Action<PlayedGame> Reach)> Moments = new()
    {
        ["the menu"] = (() => SavedInEvents(), Stay),
        ["the first level's menu"] = (() => SavedAt(1), Stay),
        ["a level in play"] = (() => SavedAt(3), game => game.Tap()),
        ["the win screen"] = (() => SavedAt(3), game => game.SkipToWin()),
        ["the lose screen"] = (() => SavedAt(3), game => game.Lose()),
        ["the store"] = (() => SavedAt(3), game => game.Tap<Start>("STORE")),
        ["the wheel"] = (() => SavedAt(3), game => game.Tap<LuckyWheelButtonHolderScreen>("WHEEL")),
        ["the missions"] = (() => SavedAt(3), game => game.Tap<Start>("MISSIONS")),
        ["the settings"] = (() => SavedAt(3), game => game.Tap<Start>("Settings")),
        ["the race's countdown"] = (() => SavedAt(3), game => game.Tap<Start>("RACE")),
        ["the park"] = (() => SavedInEvents(), game => game.EnterPark()),
        ["the volleyball menu"] = (() => SavedInEvents(), game => game.Enter(EventMode.Volleyball)),
        ["a volleyball match"] = (() => SavedInEvents(), game => Play(game, EventMode.Volleyball)),
        ["a won volleyball match"] = (() => SavedInEvents(), game => EndMatch(game, VoleyballCharacterType.bot)),
        ["a lost volleyball match"] = (() => SavedInEvents(), game => EndMatch(game, VoleyballCharacterType.player)),
        ["the lava menu"] = (() => SavedInEvents(), game => game.Enter(EventMode.Lava)),
        ["a lost lava level"] = (() => SavedInEvents(), game => FallIntoLava(game)),
    };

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
        using var game = new PlayedGame(Moments[moment].Saved(), screen: new(1080, height));
        Moments[moment].Reach(game);
        game.Run(1);

        Layout.AssertClean(game);
    }

    [Theory]
    [MemberData(nameof(Heights))]
    public void A_new_player_reads_the_tutorial_on_every_shape_of_screen(int height)
    {
        var saved = Returning(new());
        saved.DeleteKey(TutorialManager.TutorialPopUpShownKey);
        using var game = Launch(saved, screen: new(1080, height));
        game.RunUntil(() => Shows<TutorialPopUp>() && !Shows<Splash>() && !Shows<LoadScreenStartScene>());
        foreach (var page in Find<TutorialPopUp>().settings)
        {
            game.Run(1);
            Layout.AssertClean(game);
            game.Tap<TutorialPopUp>("Next");
        }
    }

    static void Stay(PlayedGame game)
    {
    }

    static void Play(PlayedGame game, EventMode mode)
    {
        game.Enter(mode);
        game.Tap();
    }

    static void EndMatch(PlayedGame game, VoleyballCharacterType loser)
    {
        game.Enter(EventMode.Volleyball);
        game.Concede(loser);
    }

    static void FallIntoLava(PlayedGame game)
    {
        Play(game, EventMode.Lava);
        game.RunUntil(EventMode.Lava.State.IsGameLosed, limit: 70);
    }
}
