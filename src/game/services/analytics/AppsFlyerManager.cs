/*
 * Links the ad mediation's revenue callback to the attribution service. InitSDK initialises that
 * service, starts it, starts its revenue connector and only then subscribes OnAdRevenuePaidEvent,
 * so no impression comes through here before the connector has been started.
 */
namespace Marrowkit.Monetization;

/// <summary>Starts attribution, and tells it of each paid impression from then on.</summary>
public static class AppsFlyerManager
{
    const string MediationNetwork = "house_mediation";

    static IAttribution Attribution => Services.Get<IAttribution>();

    public static void InitSDK()
    {
        Attribution.Initialise(ScriptableManager.GetScriptableObject<MonetizationSettings>().appsFlyerDevKey);
        Attribution.Start();
        Attribution.StartAdRevenueConnector();
        Services.Get<IAdMediation>().SubscribeToRevenue(OnAdRevenuePaidEvent);
    }

    public static void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        // Without revenue nothing is sent, not even the analytics event that follows a logged
        // impression.
        if (!adInfo.HasRevenue) return;
        EventParameters extras = new() { ["ad_unit_name"] = adInfo.AdUnitIdentifier, ["af_quantity"] = "1" };
        Attribution.LogAdRevenue(adInfo.NetworkName, MediationNetwork, adInfo.Revenue, AdInfo.Currency, extras);
        Services.Get<IAppAnalytics>().ReportEvent("apps_flyer_connector", new() { ["succeed"] = "true" });
    }
}
