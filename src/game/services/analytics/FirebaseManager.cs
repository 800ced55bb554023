/*
 * Prepares the back-end service and logs two kinds of event to it. OnBegin launches the dependency
 * check and subscribes to ad revenue without waiting for the result. Once the dependencies are
 * available, app is set and TryLogLowValueEvent sends one low_value event per entry of LowValues,
 * unless the stored version equals the running one.
 */
namespace Fenwobble;

/// <summary>
/// Tells the back-end service of each paid impression, and once for each version that the game has been started.
/// </summary>
public sealed class FirebaseManager : BaseSingleton<FirebaseManager>
{
    public const string PreviousApplicationVersionKey = "firebase_appver";

    static readonly float[] LowValues = [0.01f, 0.03f, 0.12f];

    /// <summary>None until the service has found its dependencies.</summary>
    public object? app;

    static IBackEnd BackEnd => Services.Get<IBackEnd>();

    protected override void OnBegin()
    {
        CheckAndFixDependenciesAsync();
        Services.Get<IAdMediation>().SubscribeToRevenue(OnAdRevenuePaidEvent);
    }

    async void CheckAndFixDependenciesAsync()
    {
        var status = await BackEnd.CheckAndFixDependencies();
        // On failure app stays null and the version is not stored, so the low-value events get
        // another chance at the next start.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"The back-end service could not resolve its dependencies: {status}");
            return;
        }
        app = BackEnd.DefaultApp;
        TryLogLowValueEvent();
    }

    static void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        if (!adInfo.HasRevenue) return;
        BackEnd.LogEvent(IBackEnd.PurchaseEvent, new()
        {
            [IBackEnd.AdUnitNameParameter] = adInfo.AdUnitIdentifier,
            [IBackEnd.CurrencyParameter] = AdInfo.Currency,
            [IBackEnd.AdPlatformParameter] = adInfo.NetworkName,
            [IBackEnd.ValueParameter] = adInfo.Revenue,
            [IBackEnd.LocationParameter] = Services.Get<IAdMediation>().Configuration.CountryCode,
        });
    }

    static void TryLogLowValueEvent()
    {
        if (GetPreviousApplicationVersion() == App.Version) return;
        // Stored before sending, so the next start does not repeat the events even if sending
        // throws. Only the last version is kept: going back to an earlier one sends them again.
        SaveApplicationVersion();
        LogLowValueEvent();
    }

    static string GetPreviousApplicationVersion() => PlayerPrefsX.GetString(PreviousApplicationVersionKey, "");

    static void SaveApplicationVersion() => Prefs.SetString(PreviousApplicationVersionKey, App.Version);

    static void LogLowValueEvent()
    {
        foreach (var value in LowValues) SendLowValueEvent(value);
    }

    static void SendLowValueEvent(double value) =>
        BackEnd.LogEvent(
            "low_value", new() { [IBackEnd.CurrencyParameter] = AdInfo.Currency, [IBackEnd.ValueParameter] = value });
}

public sealed class FirebaseLowValueEvent : Component;
