namespace Fenwobble.Play;

public class NoviceTests
{
    const int Novices = 10;
    const int Servers = 20;

    [Fact]
    public void Every_newcomer_wins_the_first_level_at_the_first_try_within_a_minute()
    {
        var outcomes = Enumerable.Range(1, Novices).Select(person => NoviceTrials.PlayLevel(1, person, tries: 1)).ToList();
        Assert.All(outcomes, outcome => Assert.InRange(outcome.Seconds ?? float.MaxValue, 0, 60));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Nearly_every_newcomer_wins_each_of_the_first_levels_within_two_tries(int level)
    {
        var outcomes = Enumerable.Range(1, Novices).Select(person => NoviceTrials.PlayLevel(level, person, tries: 2)).ToList();
        Assert.True(outcomes.Count(outcome => outcome.Try is not null) >= Novices - 1, string.Join(", ", outcomes.SelectMany(outcome => outcome.Ends)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_player_who_only_serves_loses_the_later_courts(int court)
    {
        var wins = Enumerable.Range(1, Servers).Count(person => NoviceTrials.PlayCourt(court, person, isServingOnly: true).Try is not null);
        Assert.InRange(wins, 0, 1);
    }
}
