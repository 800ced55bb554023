/*
 * Lets the player take or refuse the completed skin, shown as two flat pictures and not in the 3D
 * preview. OnStartShowing fits the screen to the skin and frees the buttons, and the first tap on
 * either one locks both. Taking the skin records it after the ad, refusing gives it up before the
 * ad, and both end in ResetAction, which goes on to the hub or the next level.
 */
namespace Fenwobble.UI;

/// <summary>Offers the progression skin that the level just won has completed.</summary>
public sealed class ProgressionSkinUnlocked : CanvasElement
{
    const float NoThanksDelay = 3;
    const float NoThanksFadeTime = 0.4f;

    public required Image outlineImage;
    public required Image fillImage;

    /// <summary>The two looks of the get button.</summary>
    public required Node noAds, ads;

    public required BaseButton getButton;
    public required BaseButton noThanksButton;

    bool isOneOfTheButtonsPressed;

    static ProgressionSkinManager Progression => ProgressionSkinManager.GetInstance();
    static MonetizationManagerCorvantisGames Monetization => MonetizationManagerCorvantisGames.GetInstance();

    public override void Subscribe()
    {
        Events.RequestProgressionSkinUnlockedUI += Show;
        Events.AfterGenerationReset += Hide;
        Events.AfterGenerationPostReset += OfferOwedSkin;
    }

    public void OnGet()
    {
        if (isOneOfTheButtonsPressed) return;
        isOneOfTheButtonsPressed = true;

        // A skin that needs an ad is given only for a watched one, and a missed ad frees the
        // buttons again. For other skins the interstitial's result does not matter.
        if (Progression.GetNextSkinToUnlockSettings().isNeedToWatchAds)
            Monetization.TryShowSkinRewarded(AdAnswer.IfWatched(GetAction, otherwise: () => isOneOfTheButtonsPressed = false));
        else Monetization.TryShowNextButtonInterstitial(_ => GetAction());
    }

    public void OnLose()
    {
        if (isOneOfTheButtonsPressed) return;
        isOneOfTheButtonsPressed = true;

        // Done before the ad, so the refusal does not depend on the ad's answer.
        Progression.OnLoseUnlockedSkin();
        Monetization.TryShowNextButtonInterstitial(_ =>
        {
            Events.RequestClickSound.Call();
            ResetAction();
        });
    }

    protected override void OnStartShowing()
    {
        var skin = Progression.GetNextSkinToUnlockSettings();
        // The screen is shown again for later skins, so the last press must be forgotten or both
        // buttons would stay dead.
        isOneOfTheButtonsPressed = false;
        (outlineImage.Picture, fillImage.Picture) = (skin.outlineSprite, skin.fillSprite);
        noAds.SetActive(!skin.isNeedToWatchAds);
        ads.SetActive(skin.isNeedToWatchAds);
        Events.RequestProgressionSkinUnlockedSound.Call();
        getButton.Pulse();
        noThanksButton.AnimateFadeShow(NoThanksDelay, NoThanksFadeTime);
    }

    void GetAction()
    {
        // Claimed before moving on, so that OfferOwedSkin does not find the same skin still owed.
        Progression.OnGetUnlockedSkin();
        Events.RequestProgressionSkinUnlockGetSound.Call();
        ResetAction();
    }

    void OfferOwedSkin()
    {
        if (Progression.IsNextSkinOwed()) Events.RequestProgressionSkinUnlockedUI.Call();
    }

    void ResetAction() => GlobalGameManager.GetInstance().EnterHubOrNextLevel(Hide);
}
