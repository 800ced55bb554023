namespace Fenwobble;

/// <summary>
/// A wallet: a stored total, and what the current level has added to it. The operations without notification are for callers
/// that animate the counter themselves. There is no lower bound; whoever spends asks <see cref="IsCoinsEnough"/> first.
/// </summary>
public abstract class ISoftCurrencyManager<T> : BaseSingleton<T> where T : ISoftCurrencyManager<T>
{
    int coinsCountOnLevel;
    int coinsMultiplierOnLevel;

    public int GetCoinsCount() => PlayerPrefsX.GetCount(GetCoinsPlayerPrefsKey());

    public bool IsCoinsEnough(int count) => GetCoinsCount() >= count;

    public int GetCoinsCountOnLevel() => coinsCountOnLevel;

    public int GetCoinsMultiplierOnLevel() => coinsMultiplierOnLevel;

    public int GetCoinsCountOnLevelWithoutMultiplier() =>
        coinsMultiplierOnLevel == 0 ? 0 : coinsCountOnLevel / coinsMultiplierOnLevel;

    /// <summary>The coins that the level's multiplier added.</summary>
    public int GetCoinsCountOnLevelOnlyMultiplier() => coinsCountOnLevel - GetCoinsCountOnLevelWithoutMultiplier();

    public void ResetCoinsCountOnLevel() => (coinsCountOnLevel, coinsMultiplierOnLevel) = (0, 1);

    public void IncreaseCoins(int count) => IncreaseCoinsUtil(count);

    public void IncreaseCoinsWithoutNotify(int count) => IncreaseCoinsWithoutNotifyUtil(count);

    public void DecreaseCoins(int count) => IncreaseCoinsUtil(-count);

    public void DecreaseCoinsWithoutNotify(int count) => IncreaseCoinsWithoutNotifyUtil(-count);

    public void MultiplyCoinsOnLevel(int multiplier) => MultiplyCoinsUtil(multiplier);

    public void MultiplyCoinsOnLevelWithoutNotify(int multiplier) => MultiplyCoinsUtilWithoutNotify(multiplier);

    protected abstract void NotifyAboutCoinsCountChange();

    protected abstract string GetCoinsPlayerPrefsKey();

    void MultiplyCoinsUtil(int multiplier)
    {
        coinsMultiplierOnLevel = multiplier;
        IncreaseCoins((multiplier - 1) * coinsCountOnLevel);
    }

    void MultiplyCoinsUtilWithoutNotify(int multiplier)
    {
        coinsMultiplierOnLevel = multiplier;
        IncreaseCoinsWithoutNotify((multiplier - 1) * coinsCountOnLevel);
    }

    void IncreaseCoinsUtil(int count)
    {
        if (count == 0) return;
        IncreaseCoinsWithoutNotifyUtil(count);
        NotifyAboutCoinsCountChange();
    }

    void IncreaseCoinsWithoutNotifyUtil(int count)
    {
        coinsCountOnLevel += count;
        PlayerPrefsX.Increase(GetCoinsPlayerPrefsKey(), 0, count);
        Prefs.SaveSoon();
    }
}
