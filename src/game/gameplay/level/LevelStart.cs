namespace Fenwobble;

/// <summary>A block of a run-up. It goes back to its pool once the player has left it behind.</summary>
/// <typeparam name="TSelf">Each kind of block has a pool and a count of its own.</typeparam>
public abstract class RunUpBlock<TSelf> : PoolableElement where TSelf : RunUpBlock<TSelf>
{
    public const float DistanceToPlayer = 15;
    public const int MaxFramesCount = 10;

    static int spawnedCount;

    int checkDistanceFrame;

    protected override void OnWake() => checkDistanceFrame = spawnedCount++ % MaxFramesCount;

    protected override void OnFrame()
    {
        if (Clock.FrameCount % MaxFramesCount != checkDistanceFrame) return;
        if (PlayerManager.GetPlayer().GetPositionX() - GetPositionX() > DistanceToPlayer) PoolsManager.ReturnElement(this);
    }
}

public sealed class LevelStart : RunUpBlock<LevelStart>;
