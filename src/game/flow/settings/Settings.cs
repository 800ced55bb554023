/*
 * Shows two buttons whose pictures mirror the stored sound and haptic states. A press flips the
 * state in its manager, and ShowSwitches then reads it back, so no copy is kept here. Opening,
 * closing and the fade come from SettingsPopUp.
 */
namespace Fenwobble.UI;

/// <summary>The small settings pop-up: one button for sound and music, one for haptics, and the privacy policy.</summary>
public sealed class Settings() : SettingsPopUp(fadeTime: 0.15f)
{
    static bool s_isOpened;

    public required Image hapticImage;
    public required Image soundImage;
    public required Picture hapticEnabledSprite;
    public required Picture hapticDisabledSprite;
    public required Picture soundEnabledSprite;
    public required Picture soundDisabledSprite;

    public static bool IsOpened() => s_isOpened;

    public void OnHaptic()
    {
        VibrationManager.ToogleVibration();
        ShowSwitches();
        Feedback.FirmClick();
    }

    public void OnSound()
    {
        // One press flips sound and music, each from its own state; the picture is read from sound
        // alone.
        ISoundManager.ToogleSound();
        SoundManager.ToogleMusic();
        ShowSwitches();
        Feedback.FirmClick();
    }

    public void OnPrivacyPolicy() => MonetizationManagerCorvantisGames.GetInstance().OpenPrivacyPolicy();

    protected override void OnStartShowing()
    {
        // The states may have changed since the last showing, so the pictures are refreshed before
        // the fade begins.
        ShowSwitches();
        base.OnStartShowing();
        s_isOpened = true;
    }

    /// <summary>
    /// Cleared as hiding starts, so IsOpened is already false while the pop-up goes away.
    /// </summary>
    protected override void OnStartHiding() => s_isOpened = false;

    void ShowSwitches()
    {
        hapticImage.Picture = VibrationManager.IsVibrationEnabled() ? hapticEnabledSprite : hapticDisabledSprite;
        soundImage.Picture = ISoundManager.IsEnabled() ? soundEnabledSprite : soundDisabledSprite;
    }
}
