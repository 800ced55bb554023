/*
 * Holds the keys, ad unit ids, links and pacing values that MonetizationManagerCorvantisGames
 * fetches when it wakes. The three getters return the Android ids, so a change to the iOS ids does
 * not alter what they give.
 */
namespace Marrowkit.Monetization;

public sealed class MonetizationSettings : IAutoLoadableScriptable
{
    public string appLovinSDKKey = "YOUR_SDK_KEY";
    public string? appsFlyerDevKey;
    public string? appsFlyerIosAppID;
    public string androidBannerAdUnitId = "YOUR_BANNER_AD_UNIT_ID";
    public string iOSBannerAdUnitId = "YOUR_BANNER_AD_UNIT_ID";
    public string intersitialAdUnitIdAndroid = "YOUR_AD_UNIT_ID";
    public string intersitialAdUnitIdIos = "YOUR_AD_UNIT_ID";

    /// <summary>No interstitial shows up to and including this level.</summary>
    public int runInterstitialCooldownAfterLevel = 1;

    /// <summary>In seconds.</summary>
    public float interstitialCoolDownTime = 60;

    public string rewardedAdUnitIdAndroid = "YOUR_AD_UNIT_ID";
    public string rewardedAdUnitIdIos = "YOUR_AD_UNIT_ID";
    public bool showGDRP;
    public string privacyPolicyLink = "";
    public string termsOfServiceLink = "";

    /// <summary>
    /// The manager calls the getters once, in OnWake, and the units keep the id. The level gate and
    /// the cooldown time are read at each use, so changes to those take effect later too.
    /// </summary>
    public string GetBannerAdUnit() => androidBannerAdUnitId;

    public string GetInterAdUnit() => intersitialAdUnitIdAndroid;

    public string GetRewardedAdUnit() => rewardedAdUnitIdAndroid;
}
