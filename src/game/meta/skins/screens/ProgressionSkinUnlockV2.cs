/*
 * Shows the next progression skin with its bar, and leads the player on to the next level.
 * OnStartShowing turns on the preview and picks one of four states by two questions: does the skin
 * need an ad, and has this level completed it. Every button handler asks TryToClickButton first,
 * so one tap is dealt with at a time, and the buttons come back only if an ad leaves the player
 * here. All their ways out end in StartNextLevel, and the screen hides on AfterGenerationReset,
 * not in a handler.
 */
namespace Fenwobble.UI;

/// <summary>Follows every win with the progress towards the next progression skin. An ad can count as one more level.</summary>
public sealed partial class ProgressionSkinUnlockV2 : CanvasElement
{
    const float HolderAnimationTime = 0.3f;
    const float ProgressDelayAfterShowAnimation = 0.3f;
    const float ProgressDelayAfterProgressIncrease = 0.3f;
    const float ProgressAnimationTime = 0.6f;
    const float ContinueButtonShowDelay = 1;

    public required Base holder;
    public required ProgressBar progressBar;
    public required ButtonSettings withoutAdsProgressionButton;
    public required ButtonsSettings withoutAdsClaimButtons;
    public required ButtonsSettings withAdsProgressionButtons;
    public required ButtonsSettings withAdsClaimButtons;

    bool canClickButton;
    ProgressionSkinUnlockV2State? currentState;
    ProgressionSkinUnlockV2State stateWithoutAdsProgression = null!;
    ProgressionSkinUnlockV2State stateWithoutAdsClaim = null!;
    ProgressionSkinUnlockV2State stateWithAdsProgression = null!;
    ProgressionSkinUnlockV2State stateWithAdsClaim = null!;

    static ProgressionSkinManager Progression => ProgressionSkinManager.GetInstance();
    static MonetizationManagerCorvantisGames Monetization => MonetizationManagerCorvantisGames.GetInstance();

    ProgressionSkinUnlockV2State StateWithAds =>
        Progression.HasSkinUnlockedOnCurrentLevel() ? stateWithAdsClaim : stateWithAdsProgression;

    ProgressionSkinUnlockV2State StateWithoutAds =>
        Progression.HasSkinUnlockedOnCurrentLevel() ? stateWithoutAdsClaim : stateWithoutAdsProgression;

    public override void Subscribe()
    {
        Events.RequestProgressionSkinUnlockUI_V2 += Show;
        Events.AfterGenerationReset += Hide;
        Events.AfterGenerationPostReset += OfferOwedSkin;
    }

    public void OnNext()
    {
        if (TryToClickButton()) Monetization.TryShowNextButtonInterstitial(_ => StartNextLevel());
    }

    public void OnIncreaseSkinProgression()
    {
        if (!TryToClickButton()) return;
        Monetization.TryShowSkinIncreaseProgressionRewarded(result =>
        {
            // Released for every result, because the player stays on this screen with or without
            // the extra level.
            canClickButton = true;
            if (result != RewardedAdResult.watched) return;

            // One ad is enough: if it completes the skin, the claim asks for no second.
            Progression.OnIncreaseSkinProgressionByLevel();
            // StateWithoutAds is read after the level is added, so it sees a skin that this very
            // level completed. The bar waits 0.3 s here, not 0.6 s, as the holder is already at
            // full size.
            ChangeStateWithProgressBarDelay(StateWithoutAds, ProgressDelayAfterProgressIncrease);
        });
    }

    public void OnLoseSkin()
    {
        if (!TryToClickButton()) return;
        // Given up before the reset, because OfferOwedSkin asks afterwards whether a skin is still
        // owed.
        Progression.OnLoseUnlockedSkin();
        Monetization.TryShowNextButtonInterstitial(_ => StartNextLevel());
    }

    public void OnGetSkinWithoutAds()
    {
        if (TryToClickButton()) Monetization.TryShowNextButtonInterstitial(_ => GetSkinAction());
    }

    public void OnGetSkinWithAds()
    {
        if (!TryToClickButton()) return;
        // Only an unwatched ad gives the buttons back; a watched one claims the skin and leaves
        // the screen.
        Monetization.TryShowSkinRewarded(AdAnswer.IfWatched(GetSkinAction, otherwise: () => canClickButton = true));
    }

    protected override void OnWake()
    {
        base.OnWake();
        stateWithoutAdsProgression = new ProgressionSkinUnlockV2StateWithoutAdsProgression(this);
        stateWithoutAdsClaim = new ProgressionSkinUnlockV2StateWithoutAdsClaim(this);
        stateWithAdsProgression = new ProgressionSkinUnlockV2StateWithAdsProgression(this);
        stateWithAdsClaim = new ProgressionSkinUnlockV2StateWithAdsClaim(this);
    }

    protected override void OnStartShowing()
    {
        StoreSkinActivator.GetInstance().ActivateScene(Progression.GetNextSkinToUnlockHash());
        canClickButton = true;
        holder.SetScale(0);
        Sequence(holder.Scale(1, HolderAnimationTime).Eased(Ease.InSine));
        ChooseShowState();
    }

    protected override void OnStartHiding() => StoreSkinActivator.GetInstance().DeactivateScene();

    static void StartNextLevel()
    {
        Events.ResetAvailable.Call();
        Events.RequestReset.Call();
    }

    static void GetSkinAction()
    {
        // Claimed before the reset, so that OfferOwedSkin does not offer the same skin again.
        Progression.OnGetUnlockedSkin();
        Events.RequestProgressionSkinUnlockGetSound.Call();
        StartNextLevel();
    }

    void OfferOwedSkin()
    {
        if (Progression.IsNextSkinOwed()) Events.RequestProgressionSkinUnlockUI_V2.Call();
    }

    /// <summary>
    /// The bar waits 0.3 s while the holder grows and 0.3 s more, 0.6 s in all.
    /// </summary>
    void ChooseShowState() => ChangeStateWithProgressBarDelay(
        Progression.GetNextSkinToUnlockSettings().isNeedToWatchAds ? StateWithAds : StateWithoutAds,
        HolderAnimationTime + ProgressDelayAfterShowAnimation);

    void ChangeStateWithProgressBarDelay(ProgressionSkinUnlockV2State state, float delay)
    {
        // Must come before ChangeState, whose OnEnter starts the bar with this delay. The state
        // objects are reused, so without it the bar would wait as long as it did last time.
        state.SetProgressBarAnimationDelay(delay);
        ChangeState(state);
    }

    // Not a StateMachine, because two showings in a row often enter the same state.
    void ChangeState(ProgressionSkinUnlockV2State state)
    {
        // The state being left is not told. Begin, which each state calls on entering, clears away
        // its buttons.
        currentState = state;
        currentState.OnEnter();
    }

    /// <summary>
    /// Lets the first tap through and turns away later ones, with no sound or buzz, until
    /// canClickButton is set again.
    /// </summary>
    bool TryToClickButton()
    {
        if (!canClickButton) return false;
        Feedback.BuzzAndClick();
        canClickButton = false;
        return true;
    }
}
