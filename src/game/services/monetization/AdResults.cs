namespace Marrowkit.Monetization;

/// <summary>Whichever it is, the caller goes on.</summary>
public enum InterstitialAdResult
{
    cooldown,
    notReady,
    watched,
    clicked,
}

/// <summary>Only <see cref="watched"/> earns the reward.</summary>
public enum RewardedAdResult
{
    notReady,
    watched,
    skipped,
}

public enum AppMetricaAdReportStartedResult
{
    start,
    cancel,
}

public enum AppMetricaAdReportWatchedResult
{
    watched,
    clicked,
    canceled,
    skipped,
}
