/*
 * Keeps the player's answer and leads through the consent steps at startup. The first use of
 * Instance loads settings and texts and picks the language; HandleGdpr then reads the stored
 * answer, waits for the window if none existed, runs the platform's form and reports back. The
 * settings can reopen the same window without changing the answer. StoreAnswer is where an answer
 * is written, which keeps the stored value and the field in step.
 */
namespace Marrowkit.Monetization;

/// <summary>
/// Gets the player's consent before any ad loads: the publisher's window on the first run, then the platform's form.
/// </summary>
public sealed partial class UserConsentManager
{
    public const string PlayerPrefsConsentKey = "cons";
    public const string GDPRSettingsFileName = UserConsentSettings.GDPRSettingsFileName;
    public const string GDPRLocalizationFileName = "UserConsentLocalization";

    const int NotAnswered = 0;
    const int Given = 1;
    /// <summary>
    /// Unlike a missing key, this counts as an answer: consent is off, yet the window does not
    /// return at the next start.
    /// </summary>
    const int Removed = -1;

    public static readonly Version ManagerVersion = new(4, 0, 14);
    static readonly bool release = false;

    static UserConsentManager? instance;

    readonly NetworkStatusProvider _networkStatusProvider;
    readonly UserConsentSettings _userConsentSettings;
    readonly UserConsentLocalization _userConsentLocalization;
    /// <summary>
    /// Read once at construction; an answer given later in the session does not change it.
    /// </summary>
    readonly bool _noAnsweredBefore;
    bool _hasUserConsent;

    UserConsentManager()
    {
        ConsentLog.Info("CMP flow is enabled in settings.");
        _userConsentSettings = Assets.GetAll<UserConsentSettings>().FirstOrDefault()
            ?? throw new InvalidOperationException(
                $"{ConsentLog.Prefix}Can't find User Consent Settings under Resources folder!");
        _networkStatusProvider = new(_userConsentSettings.probeAddress);
        _userConsentLocalization = Assets.Get<UserConsentLocalization>(GDPRLocalizationFileName);
        _userConsentLocalization.ChooseLanguage();
        _noAnsweredBefore = !Prefs.HasKey(PlayerPrefsConsentKey);

        // The first two parts make "4.0"; while release is false the third follows, giving
        // "4.0rc14".
        var version = ManagerVersion.ToString(2) + (release ? "" : $"rc{ManagerVersion.Build}");
        ConsentLog.Info($"{version} version initialized!\nGDPR answer was received: {!_noAnsweredBefore}.");
    }

    /// <summary>
    /// If the constructor throws, nothing is kept and the next use tries again.
    /// </summary>
    public static UserConsentManager Instance => instance ??= new();

    /// <summary>
    /// False until HandleGdpr has read the stored answer or a new one is stored.
    /// </summary>
    public bool HasUserConsent => _hasUserConsent;

    public async void HandleGdpr(Action onConfirmed)
    {
        _hasUserConsent = PlayerPrefsX.GetInt(PlayerPrefsConsentKey, NotAnswered) > NotAnswered;
        if (_noAnsweredBefore)
        {
            // Completed by the window's click; the option lets the click handler finish before the
            // platform's form begins.
            var accepted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            ShowGdprScreen(accepted.SetResult, ignoreConsent: false);
            await accepted.Task;
        }
        await CMP();
        onConfirmed();
    }

    public void SetConsent() => StoreAnswer(Given);

    public void RemoveGDPRConsent() => StoreAnswer(Removed);

    public void ShowGdprFromSettings(Action? onConfirmed) => ShowGdprScreen(onConfirmed, ignoreConsent: true);

    public void ShowGdprWithoutConsentWithLanguage(string languageIso)
    {
        // The language stays in force for windows opened later too.
        _userConsentLocalization.SetLanguage(languageIso);
        ShowGdprScreen(null, ignoreConsent: true);
    }

    public void ShowGdprScreen(Action? onConfirmed, bool ignoreConsent)
    {
        var (settings, texts) = (_userConsentSettings, _userConsentLocalization);
        var window = settings.PopupPrefab.Spawn();
        // Called for its log lines; it leaves the chosen language alone.
        texts.GetLanguageIso();
        window.Initialize(
            Accept,
            texts.GetGDPRHeaderLocalized(),
            texts.GetGDPRDescriptionLocalized(settings.CompanyName),
            FitOnButton(texts.GetGDPRTermsButtonTextLocalized()),
            FitOnButton(texts.GetGDPRPrivacyButtonTextLocalized()),
            settings.TermsLink,
            settings.PrivacyLink,
            texts.GetAcceptText().Trim(),
            texts.GetIsHindi(),
            texts.IsOverflowRequired(),
            texts.GetIsThai(),
            settings.CompanyName,
            settings.CompanyLogo,
            settings.BrindleLogo);
        if (onConfirmed is not null) window.AddOnClickListener(onConfirmed);

        void Accept()
        {
            // With ignoreConsent the button only closes the window, and the stored answer stays.
            if (!ignoreConsent) SetConsent();
            window.Node.Destroy();
        }

        // A right-to-left label arrives leftmost word first, so its two lines change places.
        string FitOnButton(string label)
        {
            const int longLabel = 18;
            if (label.Length < longLabel) return label.Trim();
            // "Terms and Conditions" has 20 characters and is cut at its last space into "Terms
            // and" over "Conditions". In display order "third second first" becomes "first" over
            // "third second". A long label without a space stays whole.
            var space = label.LastIndexOf(' ');
            if (space < 0) return label;
            var (left, right) = (label[..space], label[(space + 1)..]);
            return (texts.IsOverflowRequired() ? $"{right}\n{left}" : $"{left}\n{right}").Trim();
        }
    }

    void StoreAnswer(int answer)
    {
        Prefs.SetInt(PlayerPrefsConsentKey, answer);
        Prefs.Save();
        _hasUserConsent = answer > 0;
    }
}
