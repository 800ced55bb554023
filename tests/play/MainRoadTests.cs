using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class MainRoadTests
{
    [Fact]
    public void A_tap_starts_the_level_and_replay_leads_back_to_the_menu()
    {
        using var game = new PlayedGame();

        game.Tap();
        Assert.True(MainMode.IsGameStarted());

        game.Tap<Game>("Replay");
        game.AwaitMenu();
        Assert.False(MainMode.IsGameStarted());
    }
}
