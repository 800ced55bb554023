namespace Fenwobble.Play;

public sealed partial class PlayedGame
{
    /// <summary>Has the <see cref="TestPlayer"/> win the main level, from the menu or from where it stands.</summary>
    public void Win(int seed = 1)
    {
        DeclineAnySkinTrial();
        new TestPlayer(this, seed).PlayUntil(() => MainMode.IsGameSucceed() || MainMode.IsGameLosed());
        var (outcome, level) = (MainMode.IsGameLosed() ? "fell" : "is stuck", LevelsManager.GetLevel());
        Assert.True(MainMode.IsGameSucceed(), $"Player {seed} {outcome} at {TestPlayer.Whereabouts} in level {level}.");
    }

    /// <summary>Drops the head off the main level: a short cut, which works even where no one could fall.</summary>
    public void Lose()
    {
        DeclineAnySkinTrial();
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

    void DeclineAnySkinTrial()
    {
        if (Shows<AdWatchSkinTryPopUp>()) Tap<AdWatchSkinTryPopUp>("NO THANKS");
    }
}
