/*
 * Plays a race to its end and reads the standings off the screen, from the top card down, then
 * checks that no multiplied climb can carry the saved place past first. A second test feeds the
 * source of strangers' names a text with blank lines in it. Each test builds its own store or
 * world, so neither depends on the other.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class LeaderboardTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_climb_stops_at_first_place_and_leaves_no_hole_below_it(int place)
    {
        var saved = SavedAt(2);
        saved.SetInt(LeaderBoardManager.LeaderboardKey, place);
        using var game = new PlayedGame(saved);

        // A race without rivals is led by the player.
        Events.CountdownStart.Call();
        MainMode.SuccessGame();
        game.Run(6);

        // Sorted by height on screen, so the places are compared in the order in which a player
        // reads them, not in tree order.
        var cards = Find<MultiplayerLeaderboard>().leaderboard.Node.Subtree().Where(node => node.IsActiveInTree)
            .Select(node => node.Find<ILeaderboardCard>()).OfType<ILeaderboardCard>()
            .OrderByDescending(card => card.GetAnchoredPositionY()).ToList();
        Assert.IsType<PlayerLeaderboardCard>(cards[0]);
        Assert.Equal(
            Enumerable.Range(1, cards.Count).Select(ILeaderboardCard.GetPlaceText),
            cards.Select(card => card.leaderboardPlaceText.Text));

        // Five times the climb would go past first from any of the starting places, yet 1 must be
        // what is stored.
        LeaderBoardManager.GetInstance().MultiplyPlayerPlace(5);
        Assert.Equal(1, saved.GetInt(LeaderBoardManager.LeaderboardKey));
    }

    [Fact]
    public void Blank_lines_and_carriage_returns_give_no_names()
    {
        using var world = new TestWorld(new() { Assets = new() { { "TextFiles/names", () => "Ann\r\n\r\n \nBo\n" } } });
        var strangers = world.Add(new RandomNameAndCountryManager { countries = [] });

        // Fifty draws give both names ample chance to turn up; an empty or blank name would show
        // as an extra entry.
        Assert.Equal(["Ann", "Bo"], Enumerable.Range(0, 50).Select(_ => strangers.GetRandomName()).Distinct().Order());
    }
}
