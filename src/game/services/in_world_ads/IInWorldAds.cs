namespace Marrowkit.Monetization;

/// <summary>The service that puts ads on objects in the scene.</summary>
public interface IInWorldAds
{
    /// <summary>Whether the service asks for consent itself when it starts.</summary>
    bool ShowsConsentDialog { get; set; }

    /// <summary>Whether a tap on an ad counts. A screen that covers the scene switches this off while it shows.</summary>
    bool AreInteractionsEnabled { get; set; }

    /// <summary>The camera through which the ads are seen and tapped.</summary>
    Camera? MainCamera { get; set; }

    bool IsStarted { get; }

    void Start();
}
