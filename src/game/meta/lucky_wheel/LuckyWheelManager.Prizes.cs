namespace Fenwobble;

public sealed partial class LuckyWheelManager
{
    public const int RewardsCount = 8;
    public const string IsNeedToUpdateInfoWhenFreeSpinAvailableKey = "lucky.iu";
    public const bool IsNeedToUpdateInfoWhenFreeSpinAvailableDefaultKeyValue = true;
    public const string DailyRewardIndexKey = "lucky.dyrdix";
    public const int DailyRewardIndexDefaultKeyValue = -1;
    public const string SkinHashesKey = "lucky.skins";
    public const string SpinCountKey = "lucky.sp.co";
    public const int DefaultSpinCount = 0;

    /// <summary>The section of a prize that has been won and not yet paid.</summary>
    public const string OwedSectionKey = "lucky.owed";

    const int NothingOwed = -1;

    IReward? rewardToUnlock;

    /// <summary>None twice, and no more than the disc holds.</summary>
    int[] OfferedSkinHashes => PlayerPrefsX.GetArray<int>(SkinHashesKey, [], IsWheelSkin).Distinct().Take(RewardsCount).ToArray();

    DailyReward Today => settings.dailyRewards[PlayerPrefsX.GetInt(DailyRewardIndexKey, 0, 0, settings.dailyRewards.Count - 1)];

    public int GetSpinCount() => PlayerPrefsX.GetCount(SpinCountKey, DefaultSpinCount);

    /// <summary>In the order of the disc. The set stays until its free spin has been taken and the next one is due.</summary>
    public List<IReward> GetTodayRewards()
    {
        var isSpent = PlayerPrefsX.GetBool(
            IsNeedToUpdateInfoWhenFreeSpinAvailableKey, IsNeedToUpdateInfoWhenFreeSpinAvailableDefaultKeyValue);
        if (isSpent && HasFreeSpin()) RenewRewards();
        return ArrangeRewards();
    }

    /// <summary>Counts a spin and draws its prize, which is owed from now until <see cref="ApplyReward"/>.</summary>
    public IReward CalculateRewardToUnlock()
    {
        PlayerPrefsX.Increment(SpinCountKey, DefaultSpinCount);
        var rewards = GetTodayRewards();
        var inLine = rewards.OrderBy(reward => reward.GetPriority()).ThenBy(reward => reward.probability).ToList();
        var draw = CalculateProbability();
        rewardToUnlock = inLine.Find(reward => reward.probability >= draw && reward.IsAvailable()) ?? inLine[^1];
        Prefs.SetInt(OwedSectionKey, rewards.IndexOf(rewardToUnlock));

        // The disc shows the prize as won before it is paid.
        Prefs.SaveSoon();
        return rewardToUnlock;
    }

    /// <summary>Pays the prize that is owed, if one is.</summary>
    public void ApplyReward()
    {
        if (rewardToUnlock is not { } reward) return;
        rewardToUnlock = null;
        Prefs.DeleteKey(OwedSectionKey);
        reward.ApplyReward();
    }

    public float CalculateProbability() => Rng.Value;

    /// <summary>For a run that was cut off while the disc turned. Nothing can have renewed the set since.</summary>
    void PayInterruptedSpin()
    {
        var rewards = ArrangeRewards();
        var section = PlayerPrefsX.GetInt(OwedSectionKey, NothingOwed, index => index >= 0 && index < rewards.Count);
        if (section == NothingOwed) return;
        rewardToUnlock = rewards[section];
        ApplyReward();
    }

    void RenewRewards()
    {
        PlayerPrefsX.SetBool(IsNeedToUpdateInfoWhenFreeSpinAvailableKey, false);
        PlayerPrefsX.IncrementModulo(DailyRewardIndexKey, DailyRewardIndexDefaultKeyValue, settings.dailyRewards.Count);

        var previous = OfferedSkinHashes;
        var next = Enumerable.Range(0, Today.skinsCount).Select(skipped => previous is [.., var last]
            ? settings.GetNextNotUnlockedLuckyWheelSkinHash(last, skipped)
            : settings.GetNotUnlockedLuckyWheelSkinHashFromStart(skipped));
        PlayerPrefsX.SetArray(SkinHashesKey, [.. next.Where(hash => hash != LuckyWheelSettings.NoSkin).Distinct()]);
    }

    bool IsWheelSkin(int skinHash) => Array.Exists(settings.skinRewards, skin => skin.skinHash == skinHash);

    // The prizes shuffle themselves, so the disc looks the same whenever it is opened on one day.
    List<IReward> ArrangeRewards()
    {
        List<IReward> rewards = [.. OfferedSkinHashes.Select(settings.GetSkinRewardByHash)];
        rewards.AddRange(Today.softCurrencyRewards.Take(RewardsCount - rewards.Count));
        for (var i = rewards.Count - 1; i > 0; i--)
        {
            var j = Math.Abs(rewards[i].GetShuffleNumber() % rewards.Count);
            (rewards[i], rewards[j]) = (rewards[j], rewards[i]);
        }
        return rewards;
    }
}
