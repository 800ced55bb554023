/*
 * Counts game events towards a target, one at a time. Each mission ties its event to CountOne in
 * OnEnter and unties it in OnExit, through a named handler where the event has arguments to drop.
 * The handler must be a named method, because removing a newly written lambda would not remove the
 * one that was added.
 */
namespace Fenwobble;

public abstract class CountingMission(string kindKey, int coinsReward, int targetValue) : IMission(coinsReward, targetValue)
{
    public override bool IsAvailableForUse() => true;

    public override void Skip() { }

    /// <summary>
    /// Kind and target make the key, but the reward does not, so two missions of one kind with the
    /// same target would share their progress.
    /// </summary>
    public override string GetPlayerPrefsKey() => $"{kindKey}_{targetValue}";

    protected void CountOne()
    {
        // Stops the count at the target. With a target of 3, the third call stores 3 and announces
        // the reward, and a fourth returns here.
        if (!IsNeedToUpdateRewardProgress()) return;
        IncreaseCurrentValue(1);
        AnnounceProgress();
    }
}

public sealed class CompleteLevelsMission(int coinsReward, int targetValue)
    : CountingMission(PlayerPrefsKeys.MissionCompleteLevelsKey, coinsReward, targetValue)
{
    public override void OnEnter() => Events.RequestLevelIncrease += CountOne;

    public override void OnExit() => Events.RequestLevelIncrease -= CountOne;

    public override string GetName() => $"COMPLETE {targetValue} LEVELS";
}

public sealed class CollectCoinsMission(int coinsReward, int targetValue)
    : CountingMission(PlayerPrefsKeys.MissionCollectCoinsKey, coinsReward, targetValue)
{
    public override void OnEnter() => Events.CoinPickUp += OnCoinPickUp;

    public override void OnExit() => Events.CoinPickUp -= OnCoinPickUp;

    public override string GetName() => $"COLLECT {targetValue} COINS";

    /// <summary>
    /// Each pick-up counts as one, whatever the total.
    /// </summary>
    void OnCoinPickUp(Coin coin, int totalCount) => CountOne();
}

public sealed class OpenMouthTimesMission(int coinsReward, int targetValue)
    : CountingMission(PlayerPrefsKeys.MissionOpenMouseKey, coinsReward, targetValue)
{
    public override void OnEnter() => Events.PlayerMouseOpened += CountOne;

    public override void OnExit() => Events.PlayerMouseOpened -= CountOne;

    public override string GetName() => $"OPEN MOUTH {targetValue} TIMES";
}

public sealed class UnlockSkinsMission(int coinsReward, int targetValue)
    : CountingMission(PlayerPrefsKeys.MissionUnlockSkinsKey, coinsReward, targetValue)
{
    public override void OnEnter() => Events.SkinUnlocked += OnSkinUnlocked;

    public override void OnExit() => Events.SkinUnlocked -= OnSkinUnlocked;

    public override string GetName() => $"UNLOCK {targetValue} SKINS";

    void OnSkinUnlocked(int skinHash) => CountOne();
}
