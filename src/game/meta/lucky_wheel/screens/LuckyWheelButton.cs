namespace Fenwobble.UI;

/// <summary>The wheel's menu button. It is a screen of its own because more than one menu shows it.</summary>
public sealed class LuckyWheelButtonHolderScreen : CanvasElement
{
    public required BaseButton luckyWheelButton;

    /// <summary>Is placed and hidden by its parent, which leaves it free to shake.</summary>
    public required BaseButton lockedLuckyWheelButton;

    static LuckyWheelManager Manager => LuckyWheelManager.GetInstance();

    public override void Subscribe()
    {
        Events.UIStartShown += InstantShow;
        Events.UIStartHidden += InstantHide;
        Events.RequestAdWatchSkinTryApproved += _ => InstantHide();
        VoleyballEvents.StartUIShown += InstantShow;
        VoleyballEvents.StartUIHidden += InstantHide;
    }

    public void Click_OpenLuckyWheel()
    {
        Feedback.FirmClick();
        if (!Manager.IsAvailableOnLevel())
        {
            lockedLuckyWheelButton.Shake();
            return;
        }
        Events.RequestLuckyWheelShow.Call();
        Manager.TryReportTutorialStep("02_lucky_wheel");
    }

    protected override void OnWake()
    {
        base.OnWake();
        luckyWheelButton.onClick.Add(Click_OpenLuckyWheel);
        lockedLuckyWheelButton.onClick.Add(Click_OpenLuckyWheel);
    }

    protected override void OnStartShowing()
    {
        Place(luckyWheelButton.Node, Manager.IsAvailableOnLevel());
        Place(lockedLuckyWheelButton.Node.Parent!, !Manager.IsAvailableOnLevel());
        if (LevelsManager.GetLevel() == 1 || EventMode.Lava.IsCurrent) InstantHide();
        Manager.TryReportTutorialStep("01_lucky_wheel");
    }

    // In this order, because a button that is enabled goes back to where it first stood.
    static void Place(Node button, bool isShown)
    {
        button.SetActive(isShown);
        if (LuckyWheelButtonReferenceHolder.ButtonPoint is { } point) button.Position = point.Node.Position;
    }
}

/// <summary>Marks the place that a menu keeps for the wheel's button.</summary>
public sealed class LuckyWheelButtonReferenceHolder : Component
{
    public static UiRect? ButtonPoint { get; private set; }

    protected override void OnEnabled() => ButtonPoint = Node.Get<UiRect>();
}

/// <summary>A badge that pulses while a spin can be had without an ad.</summary>
public sealed class LuckyWheelFreeSpinIndicator : Base
{
    protected override void OnEnabled()
    {
        SetScale(0);
        TryPulse();
        Events.LuckyWheelFreeSpinAvailable += TryPulse;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Events.LuckyWheelFreeSpinAvailable -= TryPulse;
    }

    static bool CanSpin()
    {
        var (wheel, tickets) = (LuckyWheelManager.GetInstance(), LuckyWheelTicketsManager.GetInstance());
        if (!wheel.IsAlive() || !wheel.IsAvailableOnLevel()) return false;
        return wheel.HasFreeSpin() || (tickets.IsAlive() && tickets.IsTicketsEnough(wheel.GetNextSpinPrice()));
    }

    void TryPulse()
    {
        if (CanSpin()) Feedback.Pulse(this);
    }
}
