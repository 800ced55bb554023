namespace Marrowkit.Monetization;

/// <summary>The game's own consent screen. Nothing asks for it while the publisher's consent window is in use.</summary>
public sealed class WindowGDPR : CanvasElement
{
    public override void Subscribe() => Events.RequestShowWindowGDPR += Show;

    public void OnOpenPrivacyPolicyLink() => MonetizationManagerCorvantisGames.GetInstance().OpenPrivacyPolicy();

    public void OnOpenTermsOfServiceLink() => MonetizationManagerCorvantisGames.GetInstance().OpenTermsOfService();

    public void OnAccept()
    {
        Events.GDPRWindowAccepted.Call();
        Events.RequestContiniousRigidVibration.Call();
        Events.RequestClickSound.Call();
        Hide();
    }
}
