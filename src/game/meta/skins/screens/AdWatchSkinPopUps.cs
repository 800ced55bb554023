/*
 * Runs the two pop-ups that put an ad-watch skin before the player, one offering a trial and one
 * following a win. An event brings the skin's hash to ShowSkin, and the shared 3D preview goes on
 * and off with the pop-up. Accepting asks for a rewarded ad, whose answer passes through
 * CountingAd; declining moves the game on and counts nothing.
 */
namespace Fenwobble.UI;

/// <summary>Shows a skin in the preview, and counts an ad towards it if the player watches one.</summary>
public abstract class AdWatchSkinPopUp : CanvasElement
{
    protected int skinHash;

    protected void ShowSkin(int hash)
    {
        // Set before Show, because OnStartShowing reads it to choose the preview.
        skinHash = hash;
        Show();
    }

    protected override void OnStartShowing() => StoreSkinActivator.GetInstance().ActivateScene(skinHash);

    protected override void OnStartHiding() => StoreSkinActivator.GetInstance().DeactivateScene();

    /// <summary>The callback for the pop-up's ad.</summary>
    protected Action<RewardedAdResult> CountingAd(Action announce) => AdAnswer.IfWatched(() =>
    {
        // Reached only after a watched ad. Otherwise nothing is counted or announced, and the
        // pop-up stays open for another choice.
        AdWatchSkinManager.GetInstance().OnWatchedAdOnSkin(skinHash);
        announce();
        Hide();
    });
}

public sealed class AdWatchSkinTryPopUp : AdWatchSkinPopUp
{
    public override void Subscribe() => Events.RequestAdWatchSkinTryUI += ShowSkin;

    public void OnTry() => MonetizationManagerCorvantisGames.GetInstance()
        .TryShowWatchAdSkinTryRewarded(CountingAd(() => Events.RequestAdWatchSkinTryApproved.Call(skinHash)));

    public void OnNoThanks()
    {
        Feedback.Click();
        Events.RequestAdWatchSkinTryDeclined.Call(skinHash);
        Hide();
    }
}

/// <summary>Comes before the win screen of a level that was won in a skin on trial.</summary>
public sealed class AdWatchSkinGetPopUp : AdWatchSkinPopUp
{
    const float BackgroundTime = 0.3f;
    const float HolderTime = 0.4f;

    public required Base background;
    public required Base holder;

    float backgroundFade;

    public override void Subscribe() => Events.RequestAdWatchSkinGetUI += ShowSkin;

    public void OnGet() => MonetizationManagerCorvantisGames.GetInstance()
        .TryShowWatchAdSkinGetRewarded(CountingAd(Events.RequestSuccessUIShow.Call));

    public void OnNoThanks()
    {
        Feedback.Click();
        // The win screen follows a refusal as well as a watched ad.
        Events.RequestSuccessUIShow.Call();
        Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Read before the first showing sets the fade to 0, or there would be no value to fade
        // back to.
        backgroundFade = background.GetFade();
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        holder.SetScale(0);
        background.SetFade(0);
    }

    protected override void OnFinishShowing()
    {
        Sequence(background.Fade(backgroundFade, BackgroundTime).Eased(Ease.InSine));
        Sequence(holder.Scale(1, HolderTime).Eased(Ease.InSine));
    }
}
