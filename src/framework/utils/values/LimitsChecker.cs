namespace Marrowkit.Utils;

/// <summary>A counter that fills one limit after another. Beyond the last limit, that one applies again and again.</summary>
public sealed class LimitsChecker(IReadOnlyList<int> limits, int currentLimitIndex = 0, int fillAmount = 0)
{
    public bool IsAllLimitsReached() => currentLimitIndex >= limits.Count;

    public int GetCurrentFillAmount() => fillAmount;

    public int GetCurrentLimitIndex() => currentLimitIndex;

    public int GetClampedCurrentLimitIndex() => Math.Min(currentLimitIndex, limits.Count - 1);

    public int GetCurrentLimitValue() => limits[GetClampedCurrentLimitIndex()];

    /// <summary>Calls back once for each limit passed, while that limit is still the current one.</summary>
    public void Fill(int amount, Action? onLimitReached = null)
    {
        fillAmount += amount;
        while (fillAmount >= GetCurrentLimitValue())
        {
            if (GetCurrentLimitValue() <= 0) throw new InvalidOperationException("Every limit must be positive.");
            onLimitReached?.Invoke();
            fillAmount -= GetCurrentLimitValue();
            currentLimitIndex++;
        }
    }
}
