/*
 * Keeps three switches in step with the sound, music and haptic managers, and opens the consent
 * and privacy windows. OnStartShowing reads the managers' states into the switches, and a toggle
 * goes through Flip, which changes the state and then updates the look. The two privacy buttons
 * share one mutex, so that opening one window blocks both until its callback enables them again.
 * In-world ads take no interactions while the pop-up is up.
 */
namespace Fenwobble.UI;

/// <summary>The full settings pop-up: a switch each for sound, music and haptics, and the privacy buttons.</summary>
public sealed class SettingsV2() : SettingsPopUp(fadeTime: 0.25f)
{
    static bool s_isOpened;

    public required IBaseToggleButton soundToggleButton;
    public required IBaseToggleButton musicToggleButton;
    public required IBaseToggleButton hapticToggleButton;
    public required InactiveButtonColor soundInactiveButtonColor;
    public required InactiveButtonColor musicInactiveButtonColor;
    public required InactiveButtonColor hapticInactiveButtonColor;
    public required IBaseLayoutGroup privacyPolicyButtonsLayout;
    public required BaseButton consentButton;
    public required BaseButton privacyButton;

    /// <summary>
    /// Shared by both privacy buttons; the windows get EnableButtonClick as their callback.
    /// </summary>
    readonly ButtonMutex privacyButtonsMutex = new();

    public static bool IsOpened() => s_isOpened;

    public void OnSoundToggled() => Flip(ISoundManager.ToogleSound, ISoundManager.IsEnabled, soundInactiveButtonColor);

    public void OnMusicToggled() => Flip(SoundManager.ToogleMusic, SoundManager.IsMusicEnabled, musicInactiveButtonColor);

    public void OnHapticToggled() =>
        Flip(VibrationManager.ToogleVibration, VibrationManager.IsVibrationEnabled, hapticInactiveButtonColor);

    public void Click_ConsentSettings() => privacyButtonsMutex.TryProcessButtonClick(() =>
    {
        privacyButtonsMutex.DisableButtonClick();
        UserConsentManager.Instance.ShowGdprFromSettings(privacyButtonsMutex.EnableButtonClick);
    });

    public void Click_PrivacySettings() => privacyButtonsMutex.TryProcessButtonClick(() =>
    {
        var network = NoInternetConnectionManager.GetInstance();
        // Returns before the mutex is disabled: no consent window opens here, so no callback would
        // come to enable the buttons again.
        if (network.IsNoInternet())
        {
            network.RequestNoInternetConnectionPopUp();
            return;
        }
        privacyButtonsMutex.DisableButtonClick();
        UserConsentManager.Instance.ShowCMPFromSettings(privacyButtonsMutex.EnableButtonClick);
    });

    protected override void OnWake()
    {
        base.OnWake();
        consentButton.onClick.Add(Click_ConsentSettings);
        privacyButton.onClick.Add(Click_PrivacySettings);
    }

    protected override void OnStartShowing()
    {
        // A new showing starts with working buttons, even if a window's callback has not come
        // since the last one.
        privacyButtonsMutex.EnableButtonClick();
        ShowSwitch(hapticToggleButton, hapticInactiveButtonColor, VibrationManager.IsVibrationEnabled());
        ShowSwitch(soundToggleButton, soundInactiveButtonColor, ISoundManager.IsEnabled());
        ShowSwitch(musicToggleButton, musicInactiveButtonColor, SoundManager.IsMusicEnabled());
        UpdatePrivacyButtons();
        base.OnStartShowing();
        s_isOpened = true;
        // Paired with OnStartHiding, which turns the interactions on again; a way of closing that
        // skipped it would leave them off.
        Services.Get<IInWorldAds>().AreInteractionsEnabled = false;
    }

    protected override void OnStartHiding()
    {
        s_isOpened = false;
        Services.Get<IInWorldAds>().AreInteractionsEnabled = true;
    }

    void UpdatePrivacyButtons()
    {
        // Visibility is settled first, then the children are gathered and laid out, since the
        // privacy button may have joined or left the row.
        privacyButton.Node.SetActive(new CMPSettingsButtonWrapper(UserConsentManager.Instance.NeedShowCMPButton()).IsCMPEnabled);
        privacyPolicyButtonsLayout.FindChildrenElements();
        privacyPolicyButtonsLayout.UpdateLayout();
    }

    static void ShowSwitch(IBaseToggleButton toggle, InactiveButtonColor look, bool isOn)
    {
        toggle.SetIsOn(isOn);
        look.SetIsButtonActivated(isOn);
    }

    /// <summary>
    /// The state is read after the flip, not before: sound that was on is turned off, isOn gives
    /// false, and the look becomes inactive.
    /// </summary>
    static void Flip(Action flip, Func<bool> isOn, InactiveButtonColor look)
    {
        flip();
        look.SetIsButtonActivated(isOn());
        Feedback.FirmClick();
    }
}
