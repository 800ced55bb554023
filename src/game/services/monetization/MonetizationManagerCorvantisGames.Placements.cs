/*
 * Gives each offer a method that passes a fixed placement string and the caller's onFinish to a
 * shared helper. The interstitial ones use ShowInterstitialUtil, and the rewarded ones use
 * ShowRewardedUtilWithInterCooldown, which restarts the interstitial cooldown after a watched ad.
 * Both helpers can answer without an ad, so onFinish may run before the method returns.
 */
namespace Marrowkit.Monetization;

// Every place where the game offers an ad. A placement's name goes into the ad reports and changes nothing else.
public sealed partial class MonetizationManagerCorvantisGames
{
    public void TryShowNextButtonInterstitial(Action<InterstitialAdResult>? onFinish = null) =>
        ShowInterstitialUtil("ad_on_next", onFinish);

    /// <summary>
    /// The interstitial placements share one unit and one cooldown, so an ad shown here also holds
    /// back the next one on restart.
    /// </summary>
    public void TryShowNextButtonInLavaModeInterstitial(Action<InterstitialAdResult>? onFinish = null) =>
        ShowInterstitialUtil("ad_on_next_lava_mode", onFinish);

    public void TryShowNextButtonInVolleyballInterstitial(Action<InterstitialAdResult>? onFinish = null) =>
        ShowInterstitialUtil("ad_on_next_volleyball", onFinish);

    public void TryShowRestartButtonInterstitial(Action<InterstitialAdResult>? onFinish = null) =>
        ShowInterstitialUtil("ad_on_restart", onFinish);

    public void TryShowRestartVolleyballButtonInterstitial(Action<InterstitialAdResult>? onFinish = null) =>
        ShowInterstitialUtil("ad_on_restart_volleyball", onFinish);

    /// <summary>
    /// Nothing is granted here. The caller pays out when the result is watched, and
    /// AdAnswer.IfWatched makes a callback that checks this.
    /// </summary>
    public void TryShowSkinRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("ad_on_skin", onFinish);

    public void TryAcceptIdleArcadeOfferRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("ad_idle_arcade_best_reward", onFinish);

    public void TryShowExtra100CoinsRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("ad_100_coins", onFinish);

    public void TryShowCoinsMultiplyRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("coins_multiply", onFinish);

    public void TryShowSkinIncreaseProgressionRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("skin_progression", onFinish);

    public void TryShowLuckyWheelFreeSpinRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("lucky_wheel", onFinish);

    public void TryShowWatchAdSkinRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("watch_ad_skin", onFinish);

    /// <summary>
    /// Differs from its two neighbours only in the string, which is what tells the three apart in
    /// the reports.
    /// </summary>
    public void TryShowWatchAdSkinTryRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("watch_ad_skin_try", onFinish);

    public void TryShowWatchAdSkinGetRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("watch_ad_skin_get", onFinish);

    public void TryShowSkinMissionRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("skin_mission", onFinish);

    /// <summary>
    /// The reports know this offer as lava_skip, so look for that string and not for the method's
    /// name.
    /// </summary>
    public void TryShowLoseScreenSkipRewarded(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("lava_skip", onFinish);

    /// <summary>
    /// A rewarded ad like those above, though its name lacks the ending: with ads turned off,
    /// onFinish receives watched straight away.
    /// </summary>
    public void TryShowIdleArcadeBuyAttraction(Action<RewardedAdResult>? onFinish = null) =>
        ShowRewardedUtilWithInterCooldown("idle_arcade_free_attraction", onFinish);
}
