/*
 * Ties a mission to the ownership of one skin. It stores no progress: readiness is read from
 * SkinManager on each call, and the unlock event only announces that the answer may have changed.
 * OnEnter and OnExit must be paired, or the handler outlives the mission.
 */
namespace Fenwobble;

/// <summary>Counts nothing: it is ready as soon as its skin is owned, however that came about.</summary>
public sealed class UnlockSkinHashMission(int coinsReward, int skinHash, string skinName) : IMission(coinsReward, skinHash)
{
    public override void OnEnter() => Events.SkinUnlocked += OnSkinUnlocked;

    public override void OnExit() => Events.SkinUnlocked -= OnSkinUnlocked;

    public override string GetName() => $"UNLOCK {skinName}";

    /// <summary>
    /// Keeps a mission whose skin is already owned from being offered, since its reward would be
    /// ready at once.
    /// </summary>
    public override bool IsAvailableForUse() => !IsRewardReady();

    public override void Skip() { }

    public override string GetPlayerPrefsKey() => $"{PlayerPrefsKeys.MissionUnlockSkinHashKey}_{targetValue}";

    public override string GetProgressInfo() => "0/1";

    public override float GetProgress01() => 0;

    public override bool IsRewardReady() =>
        SkinManager.GetInstance().IsAlive() && SkinManager.GetInstance().IsSkinUnlockedByHash(targetValue);

    void OnSkinUnlocked(int unlockedHash)
    {
        if (unlockedHash == targetValue) AnnounceProgress();
    }
}
