/*
 * Loads, shows and reports one interstitial unit, and keeps the pause between its ads.
 * ShowInterstitial answers at once if the cooldown runs or no ad is ready; otherwise the answer
 * waits for OnHidden or OnDisplayFailed, which both load the next ad. The cooldown is a delay
 * sequence on the manager under adUnitHash, and it lasts as long as that sequence exists.
 */
using static Marrowkit.Monetization.AppMetricaAdReportWatchedResult;

namespace Marrowkit.Monetization;

public sealed class Interstitial(string adUnitId, Base monetizationManager) : AdUnit(adUnitId, monetizationManager)
{
    float debugIntersitialCooldownStartTime;
    float cooldownTimeAfterHidden;
    int interstitialRetryAttempt;
    bool isClicked;
    Action<InterstitialAdResult>? interstitialCallBack;

    public override string GetAdType() => "interstitial";

    public void InitializeInterstitialAds()
    {
        var callbacks = Mediation.CallbacksOf(AdFormat.Interstitial);
        callbacks.Loaded += IfOwn(() => interstitialRetryAttempt = 0);
        // The count rises before the call, so the waits are 2, 4, 8 seconds and so on, up to 64
        // from the sixth failure. A successful load sets it back to zero.
        callbacks.LoadFailed += IfOwn(() => RetryLater(++interstitialRetryAttempt, LoadInterstitial));
        callbacks.Clicked += IfOwn(() => isClicked = true);
        callbacks.Hidden += IfOwn(OnHidden);
        callbacks.DisplayFailed += IfOwn(OnDisplayFailed);
        LoadInterstitial();
    }

    public void LoadInterstitial() => Mediation.Load(AdFormat.Interstitial, adUnitId);

    public void ShowInterstitial(string placement, float cooldownTime, Action<InterstitialAdResult>? onFinish)
    {
        (this.placement, interstitialCallBack) = (placement, onFinish);
        if (IsInterstitialCooldown())
        {
            var passed = Clock.Time - debugIntersitialCooldownStartTime;
            Log.Info($"Interstial {placement} not shown as cooldown {passed}/{cooldownTimeAfterHidden}.");
            InvokeInterstitialCallback(InterstitialAdResult.cooldown);
        }
        else if (Mediation.IsReady(AdFormat.Interstitial, adUnitId))
        {
            isClicked = false;
            ReportAppMetricaAdsAvailabilityEvent(true);
            ReportAppMetricaAdsStartedEvent(AppMetricaAdReportStartedResult.start);
            // Raised before Show, and matched by the end event in End, which a failed display
            // reaches as well.
            Events.InterstitialAdStartShowing.Call();
            // Only set aside here. The cooldown starts in OnHidden, so the time spent watching
            // does not count towards it.
            cooldownTimeAfterHidden = cooldownTime;
            Mediation.Show(AdFormat.Interstitial, adUnitId);
        }
        else
        {
            ReportAppMetricaAdsAvailabilityEvent(false);
            InvokeInterstitialCallback(InterstitialAdResult.notReady);
        }
    }

    public void RunInterstitialCooldown(float time)
    {
        Log.Info($"(Editor) Interstial run cooldown for {time} seconds.");
        // Without this the old sequence would run on beside the new one. With 20 seconds left, a
        // call for 60 gives 60 again, not 80.
        monetizationManager.KillSequence(adUnitHash);
        monetizationManager.Sequence(monetizationManager.Delay(time)).WithId(adUnitHash);
        debugIntersitialCooldownStartTime = Clock.Time;
    }

    public bool IsInterstitialCooldown() => monetizationManager.ContainsSequence(adUnitHash);

    public void InvokeInterstitialCallback(InterstitialAdResult result) => Answer(ref interstitialCallBack, result);

    void OnHidden()
    {
        LoadInterstitial();
        RunInterstitialCooldown(cooldownTimeAfterHidden);
        ReportAppMetricaAdsWatchedEvent(isClicked ? clicked : watched);
        End(isClicked ? InterstitialAdResult.clicked : InterstitialAdResult.watched);
    }

    void OnDisplayFailed()
    {
        LoadInterstitial();
        // No cooldown starts here, so the next request may show an ad as soon as one is loaded.
        End(InterstitialAdResult.notReady);
    }

    void End(InterstitialAdResult result)
    {
        InvokeInterstitialCallback(result);
        Events.InterstitialAdEndShowing.Call();
    }
}
