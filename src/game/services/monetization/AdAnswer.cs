namespace Marrowkit.Monetization;

public static class AdAnswer
{
    /// <summary>The usual callback of a rewarded ad: only one that was watched to its end pays.</summary>
    public static Action<RewardedAdResult> IfWatched(Action reward, Action? otherwise = null) =>
        result => (result == RewardedAdResult.watched ? reward : otherwise)?.Invoke();
}
