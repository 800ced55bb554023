/*
 * Forwards the component's lifecycle to one strategy object, which works out the progress that
 * GetProgress hands out statically. Waking creates the strategy, initialises it and only then
 * subscribes it; frames drive its update and destruction unsubscribes it.
 */
namespace Fenwobble.GameFlow;

/// <summary>How much of the level lies behind the player, in 0..1.</summary>
public sealed class ProgressManager : Component
{
    /// <summary>
    /// Null until OnWake has run, so GetProgress must not be called before then.
    /// </summary>
    static ProgressManagerStrategy strategy = null!;

    public static float GetProgress() => strategy.GetProgress();

    protected override void OnWake()
    {
        strategy = new ProgressManagerStrategyOnePlayer();
        strategy.OnInit();
        strategy.OnSubscribe();
    }

    protected override void OnFrame() => strategy.OnUpdate();

    protected override void OnDestroyed() => strategy.OnUnsubscribe();
}

public abstract class ProgressManagerStrategy
{
    public abstract void OnInit();
    public abstract void OnSubscribe();
    public abstract void OnUnsubscribe();
    public abstract void OnUpdate();
    public abstract float GetProgress();
}
