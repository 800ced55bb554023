namespace Fenwobble.UI;

/// <summary>Shows the coins that a level has paid, in one of two rows: with its lucky-wheel tickets or without.</summary>
public sealed class LevelReward
{
    const float CollectTime = 1.5f;

    public required Node coinsWithLuckyHolder;
    public required Node coinsWithoutLuckyHolder;
    public required TextGraphic luckyWheelTicketesCountText;
    public required TextGraphic[] coinsTexts;
    public required IBaseLayoutGroup[] layoutGroups;

    /// <summary>Where the coins of each row fly from.</summary>
    public required Node coinHolderWithLuckyTickets, coinHolderWihoutLuckyTickets;

    /// <summary>What the finish added. The coins of the course itself reached the counter as they were picked up.</summary>
    public static int Bonus => CoinsManager.GetInstance().GetCoinsCountOnLevelOnlyMultiplier();

    static Level WonLevel => IGenerationManager.spawnedLevel!;

    /// <summary>Sends coins flying to the counter, and goes on when they are there.</summary>
    public static void CollectFrom(Node coinHolder, Base owner, Action? onCollected)
    {
        Events.RequestCoinsCollectAnimationAtPosition.Call(coinHolder.Position, 0);
        owner.DelaySequence(CollectTime, onCollected);
    }

    /// <inheritdoc cref="CollectFrom"/>
    public void Collect(Base owner, Action? onCollected) => CollectFrom(
        WonLevel.HasLuckyTicketsReward() ? coinHolderWithLuckyTickets : coinHolderWihoutLuckyTickets, owner, onCollected);

    public void Show()
    {
        coinsWithLuckyHolder.SetActive(WonLevel.HasLuckyTicketsReward());
        coinsWithoutLuckyHolder.SetActive(!WonLevel.HasLuckyTicketsReward());
        luckyWheelTicketesCountText.Text = $"{WonLevel.noLuckyWheelsTickets}";
        SetCoinsCount(Bonus);
        var tickets = WonLevel.HasLuckyTicketsReward() ? $" and {WonLevel.noLuckyWheelsTickets} tickets" : "";
        Log.Info($"The win screen shows {Bonus} coins{tickets} for level {LevelsManager.GetLevel()}.");
    }

    public void SetCoinsCount(int count)
    {
        foreach (var text in coinsTexts) text.Text = $"{count}";
        foreach (var group in layoutGroups) group.UpdateLayout();
    }
}
