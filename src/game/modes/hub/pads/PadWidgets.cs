/*
 * Draws the parts of a locked pad's sign: the ring before the first coin, the paid share, the
 * coins still due and the fill for the ad. Running out of coins hides the share and the number and
 * shows the ad fill; stepping off the pad or leaving the park swaps them back. Handlers stay
 * hooked while a widget is inactive, which is what lets it reappear.
 */
namespace Fenwobble.IdleArcade;

/// <summary>A ring that fills while the player stands still, before the first coin flies.</summary>
public sealed class IdleArcadeUnlockableUIReadyStatus : IdleArcadeUnlockableWidget
{
    const float DrainTime = 0.15f;

    public required Base fillImage;

    protected override void OnPadFound() => Empty();

    protected override void OnExitIdleArcade() => Empty();

    protected override void OnStartPurchase()
    {
        Empty();
        // Takes the same time that the locked state waits before its first coin, so the ring is
        // full when coins start.
        fillImage.Sequence(fillImage.FillAmount(1, IdleArcadeSettings.Current.purchasableSettings.delayBeforePurchase));
    }

    protected override void OnStopPurchase()
    {
        // An unfinished fill must end first, or it would pull against the drain.
        fillImage.KillSequences();
        fillImage.Sequence(fillImage.FillAmount(0, DrainTime));
    }

    void Empty()
    {
        fillImage.KillSequences();
        fillImage.SetFillAmount(0);
    }
}

/// <summary>The share of the price that is paid.</summary>
public sealed class IdleArcadeUnlockableUICoinsProgress : IdleArcadeUnlockableWidget
{
    public required Image fillImage;

    protected override void OnPadFound() => OnSpentCoinsCountChanged();

    protected override void OnSpentCoinsCountChanged() => fillImage.FillAmount = unlockable.GetPurchaseProgress();

    protected override void OnNotEnoughCoins() => Deactivate();

    protected override void OnExitPurchaseZone() => Activate();

    protected override void OnExitIdleArcade() => Activate();
}

/// <summary>What is still to pay. It swells while the player is on the pad.</summary>
public sealed class IdleArcadeUnlockableUICoinsText : IdleArcadeUnlockableWidget
{
    const float SwollenScale = 1.4f;
    const float SwellTime = 0.25f;

    public required BaseText coinsCountText;
    public required IBaseLayoutGroup coinsLayoutGroup;

    protected override void OnPadFound() => OnSpentCoinsCountChanged();

    protected override void OnSpentCoinsCountChanged()
    {
        // The layout is updated after the text, whose width may change with the number of digits.
        coinsCountText.SetText(unlockable.GetNeededCoinsCount());
        coinsLayoutGroup.UpdateLayout();
    }

    protected override void OnEnterPurchaseZone()
    {
        // The swelling starts from 1 even if an earlier shrink was cut short.
        coinsLayoutGroup.SetScale(1);
        ScaleTo(SwollenScale);
    }

    protected override void OnExitPurchaseZone()
    {
        // The number is inactive if it was hidden for the ad offer. It then comes back at its
        // resting size, without a tween.
        if (Node.IsActive) ScaleTo(1);
        else ShowAtRest();
    }

    protected override void OnNotEnoughCoins() => Deactivate();

    protected override void OnExitIdleArcade()
    {
        coinsCountText.KillSequences();
        ShowAtRest();
    }

    void ShowAtRest()
    {
        Activate();
        coinsLayoutGroup.SetScale(1);
    }

    void ScaleTo(float scale)
    {
        coinsLayoutGroup.KillSequences();
        coinsLayoutGroup.Sequence(coinsLayoutGroup.Scale(scale, SwellTime).Eased(Ease.InSine));
    }
}

/// <summary>Takes the price's place when the wallet is empty, and fills towards the ad.</summary>
public sealed class IdleArcadeUnlockableUIAdsProgress : IdleArcadeUnlockableWidget
{
    public required Image fillImage;

    /// <summary>
    /// Hidden from the start. The base class has hooked the events by now, so OnNotEnoughCoins can
    /// still bring it up.
    /// </summary>
    protected override void OnPadFound() => Deactivate();

    protected override void OnNotEnoughCoins()
    {
        Activate();
        fillImage.FillAmount = 0;
    }

    protected override void OnWaitForAdsProgressChanged(float progress) => fillImage.FillAmount = progress;

    /// <summary>
    /// Moving about on the pad empties the fill but leaves it in view until the player steps off.
    /// </summary>
    protected override void OnStopPurchase() => fillImage.FillAmount = 0;

    protected override void OnExitPurchaseZone() => Deactivate();

    protected override void OnExitIdleArcade() => Deactivate();
}
