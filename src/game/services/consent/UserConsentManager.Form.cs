/*
 * Runs the platform's consent form, at startup through CMP and on request from the settings. Both
 * need the form enabled and a connection, and both send their requests through Ask, which turns a
 * callback into an awaitable step. Ask records a failure in cmpHadError; CMP clears it before a
 * new attempt, and the settings button stays hidden while it is set.
 */
namespace Marrowkit.Monetization;

// CMP is the platform's consent-management service.
public sealed partial class UserConsentManager
{
    static readonly DateTime FormStartDate = new(2024, 1, 16);

    bool cmpHadError;

    static IConsentForm Form => Services.Get<IConsentForm>();

    public bool IsCMPEnabled()
    {
        if (_userConsentSettings.IgnoreCmpDate) ConsentLog.Info("Settings: CMP date is ignored!");
        // The settings flag is needed in every case; ignoring the date, as debug builds do, lifts
        // only the wait for the start day.
        return _userConsentSettings.CmpEnabled && (_userConsentSettings.IgnoreCmpDate || Clock.LocalNow >= FormStartDate);
    }

    public bool CMPStatusIsRequired()
    {
        ConsentLog.Info($"CMP consent status = {Form.Status}");
        // Unknown counts as required, so that CMP goes on to request an update that can settle it.
        return Form.Status is ConsentStatus.Required or ConsentStatus.Unknown;
    }

    public bool NeedShowCmp() => IsCMPEnabled() && CMPStatusIsRequired();

    /// <summary>
    /// The "or" belongs to the pattern, so both statuses are subject to the two conditions before
    /// it.
    /// </summary>
    public bool NeedShowCMPButton() =>
        IsCMPEnabled() && !cmpHadError && Form.Status is ConsentStatus.Required or ConsentStatus.Obtained;

    public async Task<bool> HasInternet() => await _networkStatusProvider.CheckConnection() == InternetConnectionStatus.Connected;

    public async void ShowCMPFromSettings(Action? onCMPConsentRequestFinished)
    {
        if (IsCMPEnabled() && await HasInternet())
        {
            if (Form.Status == ConsentStatus.NotRequired) ConsentLog.Info("Settings: CMP does not required!");
            else await Ask(Form.ShowPrivacyOptions);
        }
        // Runs after a shown form, a skipped one or a reported error alike; the method returns no
        // task, so this is the caller's signal to go on.
        onCMPConsentRequestFinished?.Invoke();
    }

    async Task CMP()
    {
        if (!NeedShowCmp() || !await HasInternet()) return;
        cmpHadError = false;
        // The update comes before the form, and an error in it leaves the form unshown.
        await Ask(onDone => Form.RequestUpdate(_userConsentSettings.IsUnderAgeOfConsent, onDone));
        if (!cmpHadError) await Ask(Form.ShowIfRequired);
    }

    async Task Ask(Action<Action<ConsentError?>> request)
    {
        // The request must answer exactly once: without an answer the await never ends, and a
        // second SetResult throws. The option keeps the code after the await from running inside
        // the form's own callback.
        var answer = new TaskCompletionSource<ConsentError?>(TaskCreationOptions.RunContinuationsAsynchronously);
        request(answer.SetResult);
        if (await answer.Task is not { } error) return;

        cmpHadError = true;
        ConsentLog.Info($"CMP flow error! Code {error.Code}. Message: {error.Message}");
    }
}

/// <summary>
/// Whether the settings offer the privacy options: from the first time that they were needed while online, for good.
/// </summary>
public sealed class CMPSettingsButtonWrapper
{
    public const string CMPEnabledKey = "hdn.cons.key";

    public CMPSettingsButtonWrapper(bool isAvailableWithEnabledInternet)
    {
        IsCMPEnabled = PlayerPrefsX.GetBool(CMPEnabledKey, false);
        if (Services.Get<IReachability>().IsReachable)
        {
            // A stored true survives a false argument, and offline the argument is ignored.
            PlayerPrefsX.SetBool(CMPEnabledKey, IsCMPEnabled |= isAvailableWithEnabledInternet);
        }
    }

    public bool IsCMPEnabled { get; }
}
