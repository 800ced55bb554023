namespace Fenwobble.Play;

public sealed class RandomPlayTests
{
    /// <summary>Set it to a range of seeds, such as 100-199, for a long run: each plays five minutes or more.</summary>
    const string SeedsVariable = "FENWOBBLE_RANDOM_SEEDS";

    const float RoundSeconds = 60;

    static readonly string? LongRun = Environment.GetEnvironmentVariable(SeedsVariable);

    public static TheoryData<int> Seeds => LongRun?.Split('-').Select(int.Parse).ToArray() is [var first, var last]
        ? [.. Enumerable.Range(first, last - first + 1)]
        : [1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_that_a_player_does_breaks_the_game(int seed)
    {
        using var player = new RandomPlayer(seed);
        for (var rounds = LongRun is null ? 1 : 5; rounds > 0; rounds--)
        {
            player.Play(RoundSeconds);
            player.ReturnToMenu();
        }
    }
}
