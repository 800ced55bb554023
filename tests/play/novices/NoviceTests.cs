/*
 * Has simulated newcomers play the first levels and the first court, and sets limits on how many
 * may fail and how long one may be stuck. NoviceTrials plays one person at a time and gives an
 * outcome, whose Try is null if nothing was won. Each test on newcomers gathers the outcomes of
 * the whole crowd before it judges them, so Told can list how all of them ended.
 */
namespace Fenwobble.Play;

public class NoviceTests
{
    /// <summary>Half a try in one place: a newcomer who gets no further for this long is trapped, and gives up.</summary>
    const float Trapped = NoviceTrials.TimeLimit / 2;

    static readonly Persons.Crowd Servers = new(1, 20);

    static IEnumerable<int> Novices => Persons.Tuning.Members;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_newcomer_wins_the_first_level_at_the_first_try_within_a_minute(bool learns)
    {
        var outcomes = Novices.Select(person => NoviceTrials.PlayLevel(1, person, tries: 1, learns)).ToList();
        // Null seconds become float.MaxValue, so an outcome without a time fails the range.
        Assert.All(outcomes, outcome => Assert.InRange(outcome.Seconds ?? float.MaxValue, 0, 60));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Nearly_every_newcomer_wins_each_of_the_first_levels_within_two_tries(int level)
    {
        var outcomes = Novices.Select(person => NoviceTrials.PlayLevel(level, person, tries: 2)).ToList();
        // One newcomer may fail; a second one fails the test, with the ends of all tries as its
        // message.
        Assert.True(outcomes.Count(outcome => outcome.Try is not null) >= Persons.Tuning.Count - 1, Told(outcomes));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void No_newcomer_who_only_reacts_to_the_arrow_is_trapped_on_the_first_levels(int level)
    {
        var outcomes = Novices.Select(person => NoviceTrials.PlayLevel(level, person, tries: 2, learns: false)).ToList();
        Assert.All(outcomes, outcome => Assert.True(outcome.LongestStay!.Value.Seconds < Trapped, $"{outcome.LongestStay}"));
    }

    [Fact]
    public void Nearly_every_newcomer_who_watches_the_ball_wins_the_first_court_and_no_ball_is_held_on_one_side()
    {
        var outcomes = Novices.Select(person => NoviceTrials.PlayCourt(1, person)).ToList();
        Assert.True(outcomes.Count(outcome => outcome.Try is not null) >= Persons.Tuning.Count - 1, Told(outcomes));
        // A third of Trapped, so a sixth of the time limit.
        Assert.All(outcomes, outcome => Assert.True(outcome.LongestStay!.Value.Seconds < Trapped / 3, $"{outcome.LongestStay}"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_player_who_only_serves_loses_the_later_courts(int court)
    {
        var wins = Servers.Members.Count(person => NoviceTrials.PlayCourt(court, person, isServingOnly: true).Try is not null);
        // One win in the whole crowd is let pass.
        Assert.InRange(wins, 0, 1);
    }

    static string Told(List<NoviceTrials.Outcome> outcomes) => string.Join(", ", outcomes.SelectMany(outcome => outcome.Ends));
}
