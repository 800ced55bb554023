/*
 * Holds a mission's reward and target, and keeps its progress in the preferences under a key that
 * the derived class gives. Derived classes listen between OnEnter and OnExit, raise the stored
 * value and then call AnnounceProgress. Readiness and progress are worked out from the stored
 * value at each call.
 */
namespace Fenwobble;

/// <summary>A goal that pays coins. It counts between <see cref="OnEnter"/> and <see cref="OnExit"/>.</summary>
/// <param name="fromLevel">The first level on which it counts.</param>
public abstract class IMission(int coinsReward, int targetValue, int fromLevel = 2)
{
    public readonly int coinsReward = coinsReward;
    public readonly int targetValue = targetValue;
    public readonly int fromLevel = fromLevel;

    // Kept, because a timed mission asks for it in every frame.
    string ProgressKey => field ??= GetPlayerPrefsKey();

    public abstract void OnEnter();

    public abstract void OnExit();

    public abstract string GetName();

    public abstract bool IsAvailableForUse();

    public abstract void Skip();

    /// <summary>
    /// Asked for once and then kept, so it must not change during the mission's life.
    /// </summary>
    public abstract string GetPlayerPrefsKey();

    public virtual void OnReset() => SetCurrentValue(0);

    public virtual string GetProgressInfo() => $"{GetCurrentValue()}/{targetValue}";

    /// <summary>
    /// The cast comes first, or 7 of 10 would divide to 0. The result is not clamped: 12 of 10
    /// gives 1.2.
    /// </summary>
    public virtual float GetProgress01() => (float)GetCurrentValue() / targetValue;

    public virtual bool IsRewardReady() => GetCurrentValue() >= targetValue;

    public virtual bool IsNeedToUpdateRewardProgress() => !IsRewardReady() && LevelsManager.GetLevel() >= fromLevel;

    /// <summary>
    /// Only pays. Asking IsRewardReady first and replacing the mission afterwards are left to the
    /// caller.
    /// </summary>
    public virtual void ClaimReward() => CoinsManager.GetInstance().IncreaseCoinsWithoutNotify(coinsReward);

    public int GetCurrentValue() => PlayerPrefsX.GetCount(ProgressKey);

    public void SetCurrentValue(int value) => Prefs.SetInt(ProgressKey, value);

    public void IncreaseCurrentValue(int amount) => PlayerPrefsX.Increase(ProgressKey, 0, amount);

    public int GetCoinsReward() => coinsReward;

    /// <summary>
    /// Call it after the new value is stored, since readiness is read from there.
    /// </summary>
    protected void AnnounceProgress()
    {
        Events.MissionProgressChanged.Call();
        if (IsRewardReady()) Events.MissionReadyForRewardClaim.Call();
    }
}
