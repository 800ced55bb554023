/*
 * Builds the three ad units in OnWake and starts the mediation service in OnBegin. Its Initialised
 * event leads through UserConsentManager to OnConsentConfirmed, where the units subscribe and
 * load. A request that gets past the checks hides the banner, hands over to its unit and returns
 * through ComeBack. The no-ads flag is read afresh at each request: it skips interstitials, and
 * gives rewarded offers their reward without an ad.
 */
namespace Marrowkit.Monetization;

/// <summary>
/// The one door through which the game shows advertising. It starts the ad services, and no ad loads before consent.
/// </summary>
public sealed partial class MonetizationManagerCorvantisGames : BaseSingleton<MonetizationManagerCorvantisGames>
{
    public const string NoAdsKey = "no.ads";
    public const string InGameBannerPlacement = "in_game_banner";

    bool isCooldownOnceRunned;
    MonetizationSettings settings = null!;
    Banner banner = null!;
    Interstitial intersitial = null!;
    Rewarded rewarded = null!;

    static IAdMediation Mediation => Services.Get<IAdMediation>();

    /// <summary>
    /// Strictly greater: with the default setting of 1, level 1 is held back and level 2 passes.
    /// </summary>
    bool IsPastLevelGate => LevelsManager.GetLevel() > settings.runInterstitialCooldownAfterLevel;

    public bool IsNoAds() => PlayerPrefsX.GetBool(NoAdsKey, false);

    public void MakeNoAds() => PlayerPrefsX.SetBool(NoAdsKey, true);

    public void MakeWithAds() => PlayerPrefsX.SetBool(NoAdsKey, false);

    public void OpenPrivacyPolicy() => Services.Get<ILinkOpener>().Open(settings.privacyPolicyLink);

    public void OpenTermsOfService() => Services.Get<ILinkOpener>().Open(settings.termsOfServiceLink);

    public void ShowInterstitialUtil(string placement, Action<InterstitialAdResult>? onFinish)
    {
        if (IsNoAds() || !IsPastLevelGate)
        {
            // Reported as clicked though nothing was shown, so that the caller goes on. The banner
            // is left alone and no cooldown starts.
            onFinish?.Invoke(InterstitialAdResult.clicked);
            return;
        }

        banner.Hide();
        // ComeBack also runs when the unit answers cooldown or notReady, since the banner is
        // hidden by then and has to return.
        intersitial.ShowInterstitial(placement, settings.interstitialCoolDownTime, result => ComeBack(onFinish, result));
    }

    public void ShowRewardedUtilWithInterCooldown(string placement, Action<RewardedAdResult>? onFinish) =>
        ShowRewarded(placement, onFinish, restartsCooldown: true);

    public void ShowRewardedUtilWithoutInterCooldown(string placement, Action<RewardedAdResult>? onFinish) =>
        ShowRewarded(placement, onFinish, restartsCooldown: false);

    public void InitializeAppsFlyer() => AppsFlyerManager.InitSDK();

    public bool IsIOSLessThan14_5() => false;

    public bool IsIOSHigherThan14_4() => true;

    /// <summary>No ad network asks for this on the desktop.</summary>
    public void SetAdvertiserTrackingEnabled(bool isEnabled) { }

    protected override void OnWake()
    {
        base.OnWake();
        settings = ScriptableManager.GetScriptableObject<MonetizationSettings>();
        banner = new(settings.GetBannerAdUnit(), this);
        intersitial = new(settings.GetInterAdUnit(), this);
        rewarded = new(settings.GetRewardedAdUnit(), this);
        Events.AfterGenerationReset += OnAfterGenerationReset;
    }

    protected override void OnBegin()
    {
        Events.AppLovinInitializeStarted.Call();
        // Subscribed before Initialise is called, so that the event cannot be missed.
        Mediation.Initialised += _ => UserConsentManager.Instance.HandleGdpr(OnConsentConfirmed);
        Mediation.SetKey(settings.appLovinSDKKey);
        Mediation.Initialise();
        Mediation.SetDataProcessingOptions([]);
    }

    protected override void OnDestroyed() => Events.AfterGenerationReset -= OnAfterGenerationReset;

    void OnConsentConfirmed()
    {
        Log.Info("ScreenLoader: GDPR confirmed, start loading Ads.");
        // Handed over before LoadAds, so that the first ad requests already go out under the
        // player's choice.
        Mediation.SetHasUserConsent(UserConsentManager.Instance.HasUserConsent);
        Mediation.SetIsAgeRestricted(false);

        var inWorldAds = Services.Get<IInWorldAds>();
        // Set before Start, because the player has already been through the consent step.
        inWorldAds.ShowsConsentDialog = false;
        inWorldAds.Start();

        LoadAds();
        AppsFlyerManager.InitSDK();
        Events.AppLovinInitializeFinished.Call();
    }

    void LoadAds()
    {
        banner.InitializeBannerAds();
        intersitial.InitializeInterstitialAds();
        rewarded.InitializeRewardedAds();
        // CreateBanner makes the banner hidden, so it needs this first Show.
        banner.Show(InGameBannerPlacement);
    }

    void OnAfterGenerationReset()
    {
        // A reset before the gate leaves the flag unset. With the default settings, resets on
        // level 1 do nothing, the first on level 2 starts a cooldown of 60 seconds, and later ones
        // do not restart it.
        if (isCooldownOnceRunned || !IsPastLevelGate) return;
        isCooldownOnceRunned = true;
        RestartCooldown();
    }

    void ShowRewarded(string placement, Action<RewardedAdResult>? onFinish, bool restartsCooldown)
    {
        if (IsNoAds())
        {
            onFinish?.Invoke(RewardedAdResult.watched);
            return;
        }

        banner.Hide();
        rewarded.TryToShowRewarded(placement, result =>
        {
            // Done before the caller is told, so an interstitial requested from onFinish already
            // meets the new cooldown. Another result leaves the cooldown as it was.
            if (restartsCooldown && result == RewardedAdResult.watched) RestartCooldown();
            ComeBack(onFinish, result);
        });
    }

    void RestartCooldown() => intersitial.RunInterstitialCooldown(settings.interstitialCoolDownTime);

    void ComeBack<TResult>(Action<TResult>? onFinish, TResult result)
    {
        // The banner comes back first because onFinish may ask for another ad, which hides it
        // again. The other way round, it would reappear during that ad.
        banner.Show(InGameBannerPlacement);
        onFinish?.Invoke(result);
    }
}
