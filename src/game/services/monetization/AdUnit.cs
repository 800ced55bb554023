namespace Marrowkit.Monetization;

/// <summary>One of the mediation service's ad units, and the reports of its funnel.</summary>
/// <param name="monetizationManager">Carries the unit's timers.</param>
public abstract class AdUnit(string adUnitId, Base monetizationManager)
{
    /// <summary>The wait after a failed load doubles up to two to this power, in seconds.</summary>
    const int LongestBackOff = 6;

    static int adUnitsCount;

    protected readonly string adUnitId = adUnitId;
    protected readonly string adUnitHash = $"unit{++adUnitsCount}";
    protected readonly Base monetizationManager = monetizationManager;
    protected string placement = "";

    protected static IAdMediation Mediation => Services.Get<IAdMediation>();

    public abstract string GetAdType();

    /// <summary>A handler that is deaf to the other units of the same format.</summary>
    protected Action<string> IfOwn(Action handler) => id =>
    {
        if (id == adUnitId) handler();
    };

    protected void RetryLater(int attempt, Action load) =>
        monetizationManager.DelayAction(1 << Math.Min(attempt, LongestBackOff), load, timeIndependent: false);

    protected void ReportAppMetricaAdsAvailabilityEvent(bool isAvailable) =>
        Report("video_ads_available", isAvailable ? "success" : "not_available", []);

    protected void ReportAppMetricaAdsStartedEvent(AppMetricaAdReportStartedResult result) =>
        Report("video_ads_started", result.ToString(), []);

    protected void ReportAppMetricaAdsWatchedEvent(AppMetricaAdReportWatchedResult result) =>
        Report("video_ads_watch", result.ToString(), AnalyticsManagerCorvantisGames.GetInstance().GetBaseLevelParameters());

    /// <summary>Clears a pending callback before calling it, so that the callback may ask for another ad.</summary>
    protected static void Answer<TResult>(ref Action<TResult>? pending, TResult result)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(result);
    }

    void Report(string name, string result, EventParameters parameters)
    {
        parameters["ad_type"] = GetAdType();
        parameters["placement"] = placement;
        parameters["result"] = result;
        parameters["connection"] = Services.Get<IReachability>().IsReachable ? 1 : 0;
        Services.Get<IAppAnalytics>().ReportAndLog(name, parameters, MarrowkitLogType.Monetization);
    }
}
