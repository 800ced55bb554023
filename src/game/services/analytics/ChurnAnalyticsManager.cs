namespace Marrowkit.Analytics;

/// <summary>How far the player has got in the level, as the number of the furthest block touched.</summary>
public sealed class ChurnAnalyticsManager : Base
{
    public const int FinishBlock = 100;

    static int blockIndex;

    public static int GetPlayerLastBlockNumber() => blockIndex;

    protected override void OnWake()
    {
        Events.AfterGenerationReset += OnReset;
        Events.AnalyticsPlayerTouchBlock += OnPlayerTouchBlock;
        Events.PlayerTriggeredFinish += OnPlayerTriggeredFinish;
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationReset -= OnReset;
        Events.AnalyticsPlayerTouchBlock -= OnPlayerTouchBlock;
        Events.PlayerTriggeredFinish -= OnPlayerTriggeredFinish;
    }

    static void OnReset() => blockIndex = 0;

    static void OnPlayerTouchBlock(int blockNumber) => blockIndex = Math.Max(blockIndex, blockNumber);

    static void OnPlayerTriggeredFinish() => blockIndex = FinishBlock;
}

/// <summary>A milestone in a level: a zone that reports its number to the bus when the player reaches it, and goes.</summary>
public sealed class AnalyticsChurnBlock : Base
{
    public required int blockNumber;

    protected override void OnZoneEnter(Collider2D other)
    {
        if (!PlayerManager.IsPlayer(other)) return;
        Events.AnalyticsPlayerTouchBlock.Call(blockNumber);
        Node.Destroy();
    }
}
