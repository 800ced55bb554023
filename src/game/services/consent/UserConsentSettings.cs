namespace Marrowkit.Monetization;

public sealed class UserConsentSettings
{
    public const string GDPRSettingsFileName = "UserConsentSettings";
    public const string GDPRSettingsDefaultsFileName = "UserConsentDefaultSettings";
    public const string UserConsentCMPDefine = "CMP_FLOW";

    public bool isCmpEnabled;
    public bool ignoreCMPDate;
    public required string termsLink;
    public required string privacyLink;
    public required string companyName;
    public required Picture companyLogo;
    public Picture? brindleLogo;
    public required Template<GDPRWindowController> popupPrefab;

    /// <summary>A page that answers whenever there is a connection.</summary>
    public required string probeAddress;

    public bool CmpEnabled => isCmpEnabled;
    public string TermsLink => termsLink;
    public string PrivacyLink => privacyLink;
    public string CompanyName => companyName;
    public Picture CompanyLogo => companyLogo;
    public Picture? BrindleLogo => brindleLogo;
    public Template<GDPRWindowController> PopupPrefab => popupPrefab;
    public bool IsUnderAgeOfConsent => false;
    public bool IgnoreCmpDate => ignoreCMPDate || ConsentLog.IsDebugBuild;
}

static class ConsentLog
{
    public const string Prefix = "[Corvantis User Consent Manager] ";

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static void Info(string text) => Log.Info(Prefix + text);

    public static void Error(string text) => Log.Error(Prefix + text);
}
