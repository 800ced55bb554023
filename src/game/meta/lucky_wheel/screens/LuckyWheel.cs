/*
 * Offers a free or a paid spin and carries it from the click to the prize. The click handlers take
 * the click lock and end in Spin, which has the manager draw the reward before the disc moves, so
 * the animation only shows a result that is already settled. The disc calls FinishSpin when it is
 * done, and that pays, refreshes the sections and frees the lock. If the screen is closed on the
 * way, the prize is paid without the rest of the animation.
 */
namespace Fenwobble.UI;

/// <summary>The prize wheel's screen. It offers the free spin while one is due, and else spins for tickets or an ad.</summary>
public sealed partial class LuckyWheel : ClickLockedScreen
{
    public required Node coinsAnimationFromPos;
    public required WheelHolder wheelHolder;
    public required FreeSpinHolder freeSpinHolder;
    public required SoftCurrencySpinHolder softCurrencySpinHolder;

    /// <summary>
    /// True from the start of showing to the start of hiding, so it is already false while the
    /// screen is still on its way out.
    /// </summary>
    static bool s_isOpened;

    static LuckyWheelManager Manager => LuckyWheelManager.GetInstance();
    static LuckyWheelTicketsManager Tickets => LuckyWheelTicketsManager.GetInstance();

    public static bool IsOpened() => s_isOpened;

    public override void Subscribe()
    {
        Events.RequestLuckyWheelShow += Show;
        // The position is read when the event comes, not at subscription, so it holds after a
        // change of layout.
        Events.RequestLuckyWheelRewardSoftCurrencyAnimation +=
            () => Events.RequestCoinsCollectAnimationAtPosition.Call(coinsAnimationFromPos.Position, 0);
    }

    public void OnFreeSpin()
    {
        // The lock taken here lasts through the turn, until FinishSpin allows clicks again.
        if (!TryToClickButton()) return;
        Manager.TryReportTutorialStep("03_lucky_wheel");
        Manager.OnTutorialShown();
        Manager.OnUsedFreeSpin();
        Spin("free");
    }

    public void OnSoftCurrencySpin()
    {
        // Read once before the spin, so the price that was checked is also the one charged, even
        // if the draw changes the next price.
        var (button, price) = (softCurrencySpinHolder.softCurrencyButton, Manager.GetNextSpinPrice());
        // A click that did not get the lock only shakes the button. It must not go through Refuse,
        // which would free a lock that belongs to a running spin or ad.
        if (!TryToClickButton()) button.Shake();
        else if (!Tickets.IsTicketsEnough(price)) Refuse(button);
        else
        {
            Spin("lucky_ticket");
            Tickets.DecreaseTickets(price);
        }
    }

    public void OnAdsSpin()
    {
        var button = softCurrencySpinHolder.adsButton;
        if (!TryToClickButton()) button.Shake();
        else
        {
            // The lock is held while the ad runs. The answer either passes it on to Spin or gives
            // it back through Refuse.
            MonetizationManagerCorvantisGames.GetInstance()
                .TryShowLuckyWheelFreeSpinRewarded(AdAnswer.IfWatched(() => Spin("ads"), otherwise: () => Refuse(button)));
        }
    }

    public void OnClose()
    {
        Events.LuckyWheelClosed.Call();
        Feedback.BuzzAndClick();
        Hide();
    }

    protected override void OnEnabled() => Events.LuckyWheelFreeSpinAvailable += OnFreeSpinAvailable;

    protected override void OnFrame() => softCurrencySpinHolder.UpdateCountdown();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Events.LuckyWheelFreeSpinAvailable -= OnFreeSpinAvailable;
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        s_isOpened = true;
        if (Manager.HasFreeSpin()) UpdateInfoAfterFreeSpinAvailable();
        else OfferPaidSpins();
        Services.Get<IInWorldAds>().AreInteractionsEnabled = false;
    }

    protected override void OnStartHiding()
    {
        s_isOpened = false;
        Services.Get<IInWorldAds>().AreInteractionsEnabled = true;
    }

    /// <summary>A disc that still turns stops with the screen, so its prize is paid now.</summary>
    protected override void OnFinishHiding() => Manager.ApplyReward();

    /// <summary>
    /// Called between the draw and the payout, so the balance it reports is the one before this
    /// prize.
    /// </summary>
    static void ReportSpin(string reason, IReward reward) => Services.Get<IAppAnalytics>().ReportAndLog("fortune_wheel", new()
    {
        ["level_number"] = LevelsManager.GetLevel(),
        ["level_count"] = AnalyticsManagerCorvantisGames.GetInstance().GetStartLevelCount(),
        ["spin_count"] = Manager.GetSpinCount(),
        ["soft_balance"] = CoinsManager.GetInstance().GetCoinsCount(),
        ["reason"] = reason,
        ["reward"] = reward.GetAnalyticsInfo(),
    });

    void Refuse(BaseButton button)
    {
        AllowButtonClick();
        button.Shake();
    }

    void OnFreeSpinAvailable()
    {
        // Resetting a busy disc would snap it to angle 0 in mid-turn. Nothing is lost by ignoring
        // the event, as FinishSpin asks for a free spin again.
        if (!wheelHolder.IsBusy()) UpdateInfoAfterFreeSpinAvailable();
    }

    void UpdateInfoAfterFreeSpinAvailable()
    {
        wheelHolder.Reset();
        freeSpinHolder.InstantShow();
        softCurrencySpinHolder.holder.Deactivate();
    }

    void OfferPaidSpins()
    {
        wheelHolder.Reset();
        freeSpinHolder.holder.Deactivate();
        softCurrencySpinHolder.InstantShow();
    }

    void Spin(string reason)
    {
        var reward = Manager.CalculateRewardToUnlock();
        ReportSpin(reason, reward);

        // An ad may end after the screen was closed.
        if (!IsShown())
        {
            Manager.ApplyReward();
            return;
        }

        freeSpinHolder.AnimateHide();
        // Asked just after the hide has begun, while the free holder is still near full scale. So
        // a free spin gives wereShown false, and a paid one, with that holder inactive or shrunk,
        // gives true. Asked after the hide had ended, a free spin would pass for a paid one.
        softCurrencySpinHolder.HideButtons(wereShown: !freeSpinHolder.IsShown());

        // The draw renews the prizes if the day has turned unannounced.
        wheelHolder.UpdateRewardsInfo();
        wheelHolder.RotateToReward(reward, FinishSpin);
    }

    void FinishSpin()
    {
        // Paid before the sections are refreshed, because they read each reward's availability
        // anew and the prize may have changed it.
        Manager.ApplyReward();
        wheelHolder.UpdateRewardsInfo();
        softCurrencySpinHolder.AnimateShowButtons();
        AllowButtonClick();
        // Comes last, since it takes away the paid buttons that were just started and puts the
        // free spin in their place.
        if (Manager.HasFreeSpin()) UpdateInfoAfterFreeSpinAvailable();
    }
}
