/*
 * Runs the offer from Show to the continue action. OnFrame keeps the offer in step with the
 * needle; OnMultiply stops the needle and asks for an ad, whose result either pays the extra coins
 * or sets the needle swinging again. OnContinue hides whatever is still on display and then
 * invokes continueButtonAction. Both presses share canClickButton, so one blocks the other until
 * the ad answers or Show runs again.
 */
namespace Fenwobble;

/// <summary>
/// Offers to multiply a level's bonus for an ad, once a showing. A needle swings across zones, and the press stops it on one.
/// </summary>
public sealed partial class AdsCoinsMultiplyArrow : Base
{
    const float ShrinkTime = 0.25f;
    const float ShrinkStagger = 0.1f;

    public required Arrow arrow;
    public required MultiplyButton multiplyButton;
    public required ContinueButton continueButton;
    public required MultiplicationSucceed multiplicationSucceed;
    public Action? continueButtonAction;

    bool isRewarded;
    bool canClickButton;

    public bool IsRewarded() => isRewarded;

    public void SetContinueButtonAction(Action action) => continueButtonAction = action;

    public void AllowButtonClick() => canClickButton = true;

    public void Show()
    {
        isRewarded = false;
        AllowButtonClick();
        Reveal(arrow.arrowHolder);
        multiplyButton.Show();
        continueButton.Show();
        multiplicationSucceed.holder.Deactivate();
        arrow.StartAnimation();
    }

    public void OnMultiply()
    {
        if (!TryToClickButton()) return;
        arrow.StopAnimation();
        MonetizationManagerCorvantisGames.GetInstance().TryShowCoinsMultiplyRewarded(result =>
        {
            AllowButtonClick();
            // Any result other than watched counts as a failure: nothing is paid and the offer
            // stays open for another press.
            if (result == RewardedAdResult.watched) OnMultiplicationSucceed();
            else OnMultiplicationFailed();
        });
    }

    public void OnContinue()
    {
        if (!TryToClickButton()) return;
        if (continueButton.animateCoinsPickUp) AnimateHoldersHideAdsCoinPickUpAnimation();
        else AnimateHoldersHide();
    }

    public void OnMultiplicationFailed() => arrow.StartAnimation();

    /// <summary>
    /// Goes on while the needle stands still. GetMultiplier throws if the needle is beyond the last
    /// border, so the zones must cover the whole swing.
    /// </summary>
    protected override void OnFrame() => multiplyButton.SetOffer(arrow.GetMultiplier(), LevelReward.Bonus);

    static void Reveal(Base part)
    {
        // Shrink leaves a part at scale 0, so activating it alone would not bring it back into
        // view.
        part.SetScale(1);
        part.Activate();
    }

    static void Shrink(Base part, float delay, Ease ease) =>
        part.Sequence(part.Delay(delay), part.Scale(0, ShrinkTime).Eased(ease));

    bool TryToClickButton()
    {
        if (!canClickButton) return false;
        Feedback.BuzzAndClick();
        canClickButton = false;
        return true;
    }

    void OnMultiplicationSucceed()
    {
        isRewarded = true;
        // The needle was stopped before the ad, so this reads the zone that was pressed.
        var (multiplier, bonus) = (arrow.GetMultiplier(), LevelReward.Bonus);
        // Only the part above the plain bonus is added here. With a bonus of 50 and a multiplier
        // of 3 the gain is 100, and the button counts from 50 to 150.
        var gain = multiplier * bonus - bonus;
        CoinsManager.GetInstance().IncreaseCoinsWithoutNotify(gain);
        AnalyticsManagerCorvantisGames.GetInstance().TryRepostSoftCurrencyEvent("ad_watch", "arrow_multiplication", gain);
        LeaderBoardManager.GetInstance().MultiplyPlayerPlace(multiplier);

        continueButton.CountUp(bonus, bonus + gain);
        arrow.arrowHolder.Deactivate();
        multiplyButton.button.Deactivate();
        Reveal(multiplicationSucceed.holder);
    }

    void AnimateHoldersHide()
    {
        Shrink(continueButton.button, 0, Ease.InSine);
        // The continue button shrinks without delay and is gone after 0.25 seconds, so waiting for
        // HideOffer, which takes longer, covers both.
        DelaySequence(HideOffer(), Continue);
    }

    void AnimateHoldersHideAdsCoinPickUpAnimation()
    {
        // The returned time is not needed here, since Collect is given Continue to call.
        HideOffer();
        continueButton.reward.Collect(this, Continue);
    }

    /// <returns>The seconds until it is gone.</returns>
    float HideOffer()
    {
        // Success has already swapped the needle and the multiply button for the holder, so only
        // one of the two sets is on display. The holder takes 0.35 seconds to go, the other set
        // 0.45.
        if (isRewarded)
        {
            Shrink(multiplicationSucceed.holder, ShrinkStagger, Ease.InSine);
            return ShrinkStagger + ShrinkTime;
        }

        // Ends sequences still running on the button before the shrink is queued, so that they do
        // not compete with it.
        multiplyButton.button.KillSequences();
        Shrink(multiplyButton.button, ShrinkStagger, Ease.Linear);
        arrow.arrowHolder.KillSequences();
        Shrink(arrow.arrowHolder, 2 * ShrinkStagger, Ease.Linear);
        return 2 * ShrinkStagger + ShrinkTime;
    }

    void Continue() => continueButtonAction?.Invoke();
}
