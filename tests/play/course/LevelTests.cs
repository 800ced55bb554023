/*
 * Plays the main levels that follow the three lessons, each from its own save, and checks how
 * level numbers past the end of the list lead back into it.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class LevelTests
{
    const int Lessons = 3;
    const int Tries = 4;

    public static IEnumerable<object[]> LaterLevels =>
        Enumerable.Range(Lessons + 1, MainLevels.All.Length - Lessons).Select(level => new object[] { level });

    static bool IsOver => MainMode.IsGameSucceed() || MainMode.IsGameLosed();

    [Theory]
    [MemberData(nameof(LaterLevels))]
    public void A_level_is_won_by_playing_and_not_by_the_starting_tap_alone(int level)
    {
        using var game = new PlayedGame(SavedAt(level));
        game.Press();
        game.Run(0.2f);
        game.Release();
        game.Run(70);
        Assert.False(MainMode.IsGameSucceed());

        for (var seed = 1; seed <= Tries && !MainMode.IsGameSucceed(); seed++)
        {
            // Each try gets another seed, so one unlucky run does not fail the level, but four do.
            game.Reset();
            new TestPlayer(game, seed).PlayUntil(() => IsOver, limit: 70);
        }
        Assert.True(MainMode.IsGameSucceed());
    }

    /// <summary>
    /// Indexes count from zero, so level 30 has index 29. Level 31 goes back to index 5, and as a
    /// later loop holds the 25 levels from 6 to 30, level 56 meets index 5 again in loop 3.
    /// </summary>
    [Theory]
    [InlineData(30, 29, 1)]
    [InlineData(31, 5, 2)]
    [InlineData(56, 5, 3)]
    public void After_the_last_level_the_list_starts_again_at_the_sixth(int level, int index, int loop)
    {
        using var game = new PlayedGame(SavedAt(level));
        Assert.Equal((index, loop), (LevelsManager.GetLevelIndex(), LevelsManager.GetLevelLoops()));
    }
}
