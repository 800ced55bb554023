/*
 * Sells casual skins through a roulette that lights buttons in turn and stops on the skin that the
 * manager names. OnRandomUnlock starts it, PlayAnimation hops from step to step through delayed
 * sequences, and UnlockSkin unlocks the skin only at the end. A running sequence is the lock
 * against a second start. Hiding the tab or asking for extra coins kills the sequences, so a
 * roulette cut short unlocks nothing.
 */
namespace Fenwobble.UI;

/// <summary>The casual skins, which coins buy through a roulette. Its hops are only for show.</summary>
public sealed partial class RandomStoreTab : IStoreTab
{
    const int NoButton = -1;
    const int ExtraCoins = 100;
    const float CoinBurstDelay = 0.1f;

    /// <summary>Seconds until the extra coins have flown into the counter.</summary>
    const float CoinFlightTime = 1.5f;

    /// <summary>One for each casual skin, in their order.</summary>
    public required RandomSkinStoreButton[] randomSkinStoreButtons;

    public required InactiveButtonColor randomUnlockButton;
    public required BaseText priceText;
    public required BaseButton watchAdsButton;
    public required Node watchAdsCoinPosition;

    /// <summary>Seconds that the roulette rests on each hop before its last.</summary>
    public required float[] animationDelays;

    public required float animationUnlockDelay;

    readonly ExclusiveRandom<int> animationUnlockRandomButtonIndexes = new();
    int previousAnimationButtonIndex = NoButton;

    static RandomSkinManager Casual => RandomSkinManager.GetInstance();

    public override void ShowTab()
    {
        base.ShowTab();
        UpdateOffer();
    }

    public override void OnTabHidden()
    {
        base.OnTabHidden();
        TryStopRunUnlockAnimation();
    }

    public void OnRandomUnlock()
    {
        // Also true for 1.5 s after an ad has paid out, while the coins fly, so a tap is ignored
        // then too.
        if (IsAnySequenceRunning()) return;

        if (Casual.CanUnlockNextRandomSkin()) RunUnlockAnimation();
        else randomUnlockButton.Shake();
        Feedback.Click();
    }

    public void OnAddExtra100Coins()
    {
        TryStopRunUnlockAnimation();
        MonetizationManagerCorvantisGames.GetInstance().TryShowExtra100CoinsRewarded(AdAnswer.IfWatched(PayExtraCoins));
    }

    void PayExtraCoins()
    {
        CoinsManager.GetInstance().IncreaseCoinsWithoutNotify(ExtraCoins);
        AnalyticsManagerCorvantisGames.GetInstance().TryRepostSoftCurrencyEvent("ad_watch", "store_extra_100_coins", ExtraCoins);
        Events.RequestCoinsCollectAnimationAtPosition.Call(watchAdsCoinPosition.Position, CoinBurstDelay);
        // The coins are already in the balance; only the button's look waits for them to land. If
        // the tab is hidden first, this update is lost and ShowTab makes up for it through
        // UpdateOffer.
        DelaySequence(CoinFlightTime, UpdateButtonColor);
    }

    void RunUnlockAnimation()
    {
        var notOwned = Casual.CalculateRandomNotUnlockedSkinLocalIndexes();
        previousAnimationButtonIndex = NoButton;
        // With one skin left there is nothing to choose between, so it is unlocked at once.
        if (notOwned.Count == 1)
        {
            UnlockSkin();
            return;
        }
        // The picker is kept between runs, so skins won since the last one must be cleared out of
        // it.
        animationUnlockRandomButtonIndexes.Clear();
        animationUnlockRandomButtonIndexes.AddRange(notOwned);
        PlayAnimation(0);
    }

    void PlayAnimation(int step)
    {
        // With three delays, steps 0 to 2 are hops and step 3 lands on the skin to be won. With
        // none, step 0 lands straight away.
        var isLast = step == animationDelays.Length;
        var index = isLast ? Casual.GetNextRandomSkinLocalIndex() : animationUnlockRandomButtonIndexes.GetNext();
        randomSkinStoreButtons[index].SelectOnRandomUnlock();
        // The landing can fall on the button that the last hop has just left. It lights up again,
        // but without a second click.
        if (index != previousAnimationButtonIndex)
        {
            previousAnimationButtonIndex = index;
            Feedback.Click();
        }

        if (isLast) DelaySequence(animationUnlockDelay, UnlockSkin);
        else DelaySequence(animationDelays[step], HopOn);

        void HopOn()
        {
            randomSkinStoreButtons[index].DeselectOnRandomUnlock();
            PlayAnimation(step + 1);
        }
    }

    void TryStopRunUnlockAnimation()
    {
        if (!IsAnySequenceRunning()) return;
        KillSequences();
        // HopOn would have put this button out, but it was killed with the sequences.
        if (previousAnimationButtonIndex != NoButton)
            randomSkinStoreButtons[previousAnimationButtonIndex].DeselectOnRandomUnlock();
    }

    void UnlockSkin()
    {
        Events.RequestProgressionSkinUnlockedSound.Call();
        Casual.UnlockAndSelectNextRandomSkin();
        UpdateOffer();
    }

    void UpdateOffer()
    {
        if (Casual.HasNextRandomSkinToUnlock())
        {
            randomUnlockButton.Activate();
            UpdateButtonColor();
            UpdatePriceText();
        }
        else
        {
            randomUnlockButton.Deactivate();
            watchAdsButton.Deactivate();
        }
    }

    /// <summary>
    /// The button still takes taps when no skin can be bought: OnRandomUnlock answers them with a
    /// shake.
    /// </summary>
    void UpdateButtonColor() => randomUnlockButton.SetIsButtonActivated(Casual.CanUnlockNextRandomSkin());

    void UpdatePriceText() => priceText.SetText(Casual.GetNextRandomSkinPrice());
}
