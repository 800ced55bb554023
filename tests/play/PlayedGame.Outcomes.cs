namespace Fenwobble.Play;

public sealed partial class PlayedGame
{
    /// <summary>Has the <see cref="TestPlayer"/> play the main level, from the menu or from where it stands, until it is won.</summary>
    public void Win(int seed = 1)
    {
        new TestPlayer(this, seed).PlayUntil(() => MainMode.IsGameSucceed() || MainMode.IsGameLosed());
        var outcome = MainMode.IsGameLosed() ? "fell" : "is stuck";
        Assert.True(MainMode.IsGameSucceed(), $"Player {seed} {outcome} at {TestPlayer.Whereabouts} in level {LevelsManager.GetLevel()}.");
    }

    /// <summary>Starts the main level if need be and drops the head off it. A short cut, which works even where no one could fall.</summary>
    public void Lose()
    {
        if (!MainMode.IsGameStarted()) Tap();
        var hero = PlayerManager.GetPlayer();
        hero.Teleport(hero.GetPositionX(), IGenerationManager.TryGetLevelMinPoint() - 100);
        RunUntil(MainMode.IsGameLosed);
    }

    /// <summary>Goes back to the menu as a result screen would, without its buttons and ads.</summary>
    public void Reset()
    {
        GlobalGameManager.GetInstance().EnterGameState();
        AwaitMenu();
    }
}
