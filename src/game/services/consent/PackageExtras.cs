namespace Marrowkit.Monetization;

public enum ATTManagerAuthorizationStatus
{
    NotDetermined,
    Authorised,
    Denied,
    Restricted,
}

/// <summary>The tracking permission of another platform. Here there is nothing to ask.</summary>
public sealed class ATTDialog : Component
{
    Action<ATTManagerAuthorizationStatus>? pending;

    public void CallATTrackingDialog(Action<ATTManagerAuthorizationStatus> callback)
    {
        pending = callback;
        OnNativeCompletion((int)ATTManagerAuthorizationStatus.Authorised);
    }

    public void OnNativeCompletion(int code)
    {
        var status = (ATTManagerAuthorizationStatus)code;
        pending?.Invoke(Enum.IsDefined(status) ? status : ATTManagerAuthorizationStatus.Denied);
        pending = null;
    }
}

/// <summary>The texts of that permission's prompt.</summary>
public sealed class UTUDLocalizationSettings
{
    public List<UTUDLocalization> _localizations = [];
}

public sealed record UTUDLocalization(string Code, string LocalizedText);

public sealed class iOSBridge : Component;

public sealed class iOSBridgeListener : Component;

/// <summary>For a scene that tries the consent flow out. It wipes all progress to get a first run.</summary>
public sealed class TestUserConsent : Component
{
    public UserConsentLocalization? _userConsentLocalization;

    protected override void OnBegin()
    {
        Prefs.DeleteAll();
        Prefs.Save();
        _userConsentLocalization = Assets.Get<UserConsentLocalization>(UserConsentManager.GDPRLocalizationFileName);
        UserConsentManager.Instance.HandleGdpr(() => { });
    }
}
