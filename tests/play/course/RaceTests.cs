/*
 * Takes a race from the menu's button through the countdown to its result. The first two tests
 * look at who is on the stage and what they wear before, during and after a race; the last lets a
 * simulated player race on five levels and counts the wins.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class RaceTests
{
    static MultiplayerManager Race => MultiplayerManager.GetInstance();

    [Fact]
    public void The_countdown_starts_a_race_of_four_and_a_reset_clears_it_away()
    {
        using var game = new PlayedGame(SavedAt(2));
        game.Tap<Start>("RACE");
        game.Run(1);
        // This tap falls within the countdown and must not start the game early.
        game.Tap();
        Assert.False(MainMode.IsGameStarted());

        game.RunUntil(MainMode.IsGameStarted);
        Assert.False(PlayerManager.GetPlayer().physicsHead.IsMouseOpened());
        // The player and three bots make four.
        Assert.Equal((4, 4), (Stage.FindAll<Character>().Count, Stage.FindAll<CharacterMultiplayerPlaceFollower>().Count));

        game.Tap<Game>("Replay");
        game.AwaitMenu();
        Assert.Equal((1, 0), (Stage.FindAll<Character>().Count, Stage.FindAll<CharacterMultiplayerPlaceFollower>().Count));
        Assert.False(Race.IsMultiplayer());
    }

    [Fact]
    public void A_bot_gets_its_head_only_as_it_appears_in_a_race_and_never_the_players()
    {
        using var game = new PlayedGame(SavedAt(2));
        // The bots are in the scene before a race begins, so inactive ones are searched for too,
        // and their head holders must still be empty.
        var bots = Stage.FindAll<BotSkin>(includeInactive: true).Where(bot => bot.Node.FindAbove<BotManager>() is not null).ToList();
        Assert.Equal(3, bots.Count);
        Assert.All(bots, bot => Assert.Empty(bot.parent.Children));

        game.Tap<Start>("RACE");
        game.RunUntil(MainMode.IsGameStarted);
        var worn = PlayerManager.GetPlayer().Node.GetBelow<SkinDependentHead>().parent.Children.Single().Name;
        Assert.All(bots, bot => Assert.NotEqual(worn, bot.parent.Children.Single().Name));
    }

    /// <summary>
    /// Out of five races, hurrying must win at least three and dawdling at most two, which leaves
    /// room for single upsets.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 5)]
    [InlineData(false, 0, 2)]
    public void Hurrying_mostly_wins_and_dawdling_mostly_loses(bool isInAHurry, int fewestWins, int mostWins)
    {
        // A location lasts six levels, so (level - 1) / 6 gives 0, 1, 2, 3 and 4 for these.
        int[] oneOfEachLocation = [5, 8, 17, 20, 25];
        var wins = oneOfEachLocation.Count(level =>
        {
            using var game = new PlayedGame(SavedAt(level));
            game.Tap<Start>("RACE");
            game.RunUntil(MainMode.IsGameStarted);
            new TestPlayer(game, seed: 1) { IsInAHurry = isInAHurry }
                .PlayUntil(() => MainMode.IsGameSucceed() || MainMode.IsGameLosed());
            // Getting a success from the game mode is not enough to count; the race itself must be
            // won too.
            return MainMode.IsGameSucceed() && Race.IsPlayerWin();
        });
        Assert.InRange(wins, fewestWins, mostWins);
    }
}
