namespace Marrowkit.Monetization;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public sealed record ConsentError(int Code, string Message);

/// <summary>
/// The platform's consent-management service. Each request ends in one call of its callback, with an error or null.
/// </summary>
public interface IConsentForm
{
    ConsentStatus Status { get; }

    void RequestUpdate(bool isUnderAgeOfConsent, Action<ConsentError?> onDone);
    void ShowIfRequired(Action<ConsentError?> onDone);
    void ShowPrivacyOptions(Action<ConsentError?> onDone);
}
