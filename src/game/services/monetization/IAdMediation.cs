namespace Marrowkit.Monetization;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    MediumRectangle,
}

public sealed record AdConfiguration(string CountryCode);

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string AdUnitIdentifier, string NetworkName, double Revenue)
{
    public const double UnknownRevenue = -1;
    public const string Currency = "USD";

    public bool HasRevenue => Revenue != UnknownRevenue;
}

/// <summary>What happens to the ads of one format. Each event carries the id of the unit that it concerns.</summary>
public sealed class AdCallbacks
{
    public Event<string> Loaded = new();
    public Event<string> LoadFailed = new();
    public Event<string> Displayed = new();
    public Event<string> DisplayFailed = new();
    public Event<string> Clicked = new();
    public Event<string> RewardReceived = new();
    public Event<string> Hidden = new();
    public Event<string, AdInfo> RevenuePaid = new();
}

/// <summary>The service that finds and shows ads. It answers on the main thread, and never from within the request.</summary>
public interface IAdMediation
{
    event Action<AdConfiguration> Initialised;

    AdConfiguration Configuration { get; }

    AdCallbacks CallbacksOf(AdFormat format);

    void SetKey(string key);
    void Initialise();
    void SetHasUserConsent(bool hasConsent);
    void SetIsAgeRestricted(bool isRestricted);
    void SetDataProcessingOptions(IReadOnlyList<string> options);

    /// <summary>Makes the banner, hidden, at the bottom centre of the screen. It keeps itself filled from then on.</summary>
    void CreateBanner(string adUnitId, Rgba background);
    void ShowBanner(string adUnitId);
    void HideBanner(string adUnitId);

    void Load(AdFormat format, string adUnitId);
    bool IsReady(AdFormat format, string adUnitId);
    void Show(AdFormat format, string adUnitId);

    void ShowDebugger();
}

public static class AdMediationExtensions
{
    /// <summary>Hears every paid impression, of whatever format.</summary>
    public static void SubscribeToRevenue(this IAdMediation mediation, Action<string, AdInfo> handler)
    {
        foreach (var format in Enum.GetValues<AdFormat>()) mediation.CallbacksOf(format).RevenuePaid += handler;
    }
}
