/*
 * Keeps the player on a pop-up until the connection check no longer asks for it, with interactions
 * of the in-world ads off from the start of showing to the start of hiding.
 */
namespace Marrowkit.Monetization;

public sealed class NoInternetConnectionPopUp : CanvasElement
{
    public required BaseButton retryButton;

    public override void Subscribe() => Events.RequestNoInternetConnectionUI += Show;

    public override void Unsubscribe() => Events.RequestNoInternetConnectionUI -= Show;

    public void OnClose()
    {
        Events.RequestClickSound.Call();
        Events.RequestContiniousRigidVibration.Call();
        // Still needed, so it stays open and shakes the button.
        if (NoInternetConnectionManager.GetInstance().IsNeedNoInternetConnectionPopUp()) retryButton.Shake();
        else Hide();
    }

    protected override void OnStartShowing() => Services.Get<IInWorldAds>().AreInteractionsEnabled = false;

    protected override void OnStartHiding()
    {
        Services.Get<IInWorldAds>().AreInteractionsEnabled = true;
        Events.NoInternetConnectionUIClosed.Call();
    }
}
