/*
 * Gives the shared currency manager the storage key and change event for coins, and has it reset
 * the count for the level whenever a game starts.
 */
namespace Fenwobble;

public sealed class CoinsManager : ISoftCurrencyManager<CoinsManager>
{
    public const string CoinsCountKey = "coins";

    protected override void NotifyAboutCoinsCountChange() => Events.CoinsCountChanged.Call();

    protected override string GetCoinsPlayerPrefsKey() => CoinsCountKey;

    protected override void OnWake()
    {
        base.OnWake();
        Events.GameStarted += OnGameStarted;
    }

    protected override void OnDestroyed() => Events.GameStarted -= OnGameStarted;

    void OnGameStarted() => ResetCoinsCountOnLevel();
}
