/*
 * Runs one rewarded ad unit and answers whoever asked to show it with watched, skipped or not
 * ready. Initialisation attaches the mediation events and starts the first load; a closed or
 * failed display starts the next. Between showing and the outcome, the pending callback and the
 * click flag hold the state that the event handlers read.
 */
using static Marrowkit.Monetization.AppMetricaAdReportWatchedResult;

namespace Marrowkit.Monetization;

public sealed class Rewarded(string adUnitId, Base monetizationManager) : AdUnit(adUnitId, monetizationManager)
{
    bool isClicked;
    int rewardedRetryAttempt;
    Action<RewardedAdResult>? rewardedCallBack;

    public override string GetAdType() => "rewarded";

    /// <summary>
    /// Call it once: the handlers are added with +=, so a second call would run them twice for each
    /// event.
    /// </summary>
    public void InitializeRewardedAds()
    {
        var callbacks = Mediation.CallbacksOf(AdFormat.Rewarded);
        callbacks.Loaded += IfOwn(() => rewardedRetryAttempt = 0);
        // Raised before it is passed on, so the first failure after a good load counts as attempt
        // 1.
        callbacks.LoadFailed += IfOwn(() => RetryLater(++rewardedRetryAttempt, LoadRewardedAd));
        callbacks.Clicked += IfOwn(() => isClicked = true);
        callbacks.Hidden += IfOwn(OnHidden);
        callbacks.DisplayFailed += IfOwn(OnDisplayFailed);
        callbacks.RewardReceived += IfOwn(OnRewardReceived);
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Mediation.Load(AdFormat.Rewarded, adUnitId);

    public void TryToShowRewarded(string placement, Action<RewardedAdResult>? callback)
    {
        this.placement = placement;
        if (!Mediation.IsReady(AdFormat.Rewarded, adUnitId))
        {
            callback?.Invoke(RewardedAdResult.notReady);
            ReportAppMetricaAdsAvailabilityEvent(false);
            return;
        }

        isClicked = false;
        ReportAppMetricaAdsAvailabilityEvent(true);
        ReportAppMetricaAdsStartedEvent(AppMetricaAdReportStartedResult.start);
        Events.RewardedAdStartShowing.Call();
        // Stored before Show, so that an outcome event finds it.
        rewardedCallBack = callback;
        Mediation.Show(AdFormat.Rewarded, adUnitId);
    }

    public void InvokeRewardedCallback(RewardedAdResult result) => Answer(ref rewardedCallBack, result);

    void OnRewardReceived()
    {
        ReportWatched(unlessClicked: watched);
        End(RewardedAdResult.watched);
    }

    /// <summary>
    /// After a reward with no later click there is nothing left to report. A click made after the
    /// reward gets past the check and is reported as clicked.
    /// </summary>
    void OnHidden()
    {
        LoadRewardedAd();
        // No callback is pending once the reward has been paid.
        if (!isClicked && rewardedCallBack is null) return;
        ReportWatched(unlessClicked: canceled);
        End(RewardedAdResult.skipped);
    }

    void OnDisplayFailed()
    {
        LoadRewardedAd();
        End(RewardedAdResult.notReady);
    }

    void ReportWatched(AppMetricaAdReportWatchedResult unlessClicked)
    {
        ReportAppMetricaAdsWatchedEvent(isClicked ? clicked : unlessClicked);
        isClicked = false;
    }

    void End(RewardedAdResult result)
    {
        InvokeRewardedCallback(result);
        Events.RewardedAdEndShowing.Call();
    }
}
