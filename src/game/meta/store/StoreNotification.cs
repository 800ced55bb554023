namespace Fenwobble.UI;

/// <summary>The badge on the menu's store button, which pulses while the next casual skin is affordable.</summary>
public sealed class StoreNotification : Base
{
    const float PulseScale = 1.2f;
    const float PulseTime = 0.2f;

    protected override void OnWake()
    {
        Events.AfterGenerationReset += TryToShow;
        Events.StoreClosed += TryToShow;
        Events.LuckyWheelClosed += TryToShow;
    }

    // The pulse dies whenever the menu hides, also for screens whose closing is not heard here.
    protected override void OnEnabled() => Animate();

    protected override void OnDestroyed()
    {
        Events.AfterGenerationReset -= TryToShow;
        Events.StoreClosed -= TryToShow;
        Events.LuckyWheelClosed -= TryToShow;
    }

    static bool IsNeedToShowNotification() => RandomSkinManager.GetInstance().CanUnlockNextRandomSkin();

    void TryToShow()
    {
        Node.SetActive(IsNeedToShowNotification());
        if (Node.IsActiveInTree) Animate();
    }

    void Animate()
    {
        KillSequences();
        SetScale(1);
        Sequence(Scale(PulseScale, PulseTime).Eased(Ease.InSine), Scale(1, PulseTime).Eased(Ease.InSine)).Endless();
    }
}
