namespace Marrowkit.Analytics;

/// <summary>An event's texts and numbers by name, in the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, object>;

/// <summary>The service that is told what players do.</summary>
public interface IAppAnalytics
{
    void ReportEvent(string name, EventParameters parameters);

    /// <summary>Sends what is buffered now, instead of on the service's own schedule.</summary>
    void Flush();
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The back-end service, of which the game uses the event log.</summary>
public interface IBackEnd
{
    const string PurchaseEvent = "purchase";
    const string AdUnitNameParameter = "ad_unit_name";
    const string CurrencyParameter = "currency";
    const string AdPlatformParameter = "ad_platform";
    const string ValueParameter = "value";
    const string LocationParameter = "location";

    object DefaultApp { get; }

    /// <summary>May complete on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    void LogEvent(string name, EventParameters parameters);
}

/// <summary>The service that ties revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    void Initialise(string? developerKey);
    void Start();
    void StartAdRevenueConnector();
    void LogAdRevenue(string networkName, string mediationNetwork, double revenue, string currency, EventParameters extras);
}

public static class AppAnalyticsExtensions
{
    /// <summary>Reports an event, and hands it to the framework's log as well.</summary>
    public static void ReportAndLog(
        this IAppAnalytics service, string name, EventParameters parameters, MarrowkitLogType type = MarrowkitLogType.Analytics)
    {
        service.ReportEvent(name, parameters);
        MarrowkitLogManager.GetInstance().Log(type, name, parameters);
    }
}
