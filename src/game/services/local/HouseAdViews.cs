namespace Fenwobble;

public sealed record HouseAd(Picture Picture, string Title, string Slogan, Rgba Colour)
{
    /// <summary>Whether the player is already where the ad leads, so that it would tell them nothing.</summary>
    public Func<bool> IsAtHand { get; init; } = static () => false;
}

/// <summary>Where house ads are drawn, over everything else.</summary>
public sealed class HouseAdDisplay : BaseSingleton<HouseAdDisplay>
{
    public required HouseBanner banner;
    public required FullScreenHouseAd fullScreen;
    public required Node debuggerPage;
    public required TextGraphic debuggerText;

    public void ShowDebugger(string states)
    {
        debuggerText.Text = states;
        debuggerPage.SetActive(true);
    }

    public void HideDebugger() => debuggerPage.SetActive(false);
}

/// <summary>Shows the next ad of its list each time it is enabled.</summary>
public abstract class HouseAdView : Base
{
    public required HouseAd[] ads;
    public required Graphic ground;
    public required Image picture;
    public required TextGraphic title;
    public required TextGraphic slogan;

    protected Action? onClicked;

    int shown;

    protected HouseAd? Current { get; private set; }

    public void Click() => onClicked?.Invoke();

    protected override void OnEnabled() => ShowNext();

    /// <summary>The next ad of the list that does not lead where the player already is, if there is one.</summary>
    protected void ShowNext()
    {
        var ad = ads.GetElementWithCircleIndex(shown++);
        for (var tried = 1; tried < ads.Length && ad.IsAtHand(); tried++) ad = ads.GetElementWithCircleIndex(shown++);
        Current = ad;
        (picture.Picture, title.Text, slogan.Text, ground.Colour) = (ad.Picture, ad.Title, ad.Slogan, ad.Colour);
    }
}

public sealed class HouseBanner : HouseAdView
{
    const float RefreshTime = 30;

    public required Graphic frame;

    public void SetUp(Rgba background, Action clicked) => (frame.Colour, onClicked) = (background, clicked);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        DelaySequence(RefreshTime, ShowNext).Endless();
    }

    // The store, say, is not advertised to someone who has just opened it.
    protected override void OnFrame()
    {
        if (Current?.IsAtHand() == true) ShowNext();
    }
}

/// <summary>An interstitial, which can be closed after a moment, or a rewarded ad, which pays if it is left to run out.</summary>
public sealed class FullScreenHouseAd : HouseAdView
{
    const int InterstitialSeconds = 2;
    const int RewardedSeconds = 5;

    public required Node closeButton;
    public required TextGraphic countdown;

    Action? onClosed;

    public void Play(Action onClicked, Action? onEarned, Action onClosed)
    {
        (this.onClicked, this.onClosed) = (onClicked, onClosed);
        Activate();
        closeButton.SetActive(onEarned is not null);

        var timeline = Sequence();
        for (var left = onEarned is null ? InterstitialSeconds : RewardedSeconds; left > 0; left--)
        {
            var text = onEarned is null ? $"Close in {left}" : $"Reward in {left}";
            timeline.AppendCallback(() => countdown.Text = text).AppendInterval(1);
        }
        timeline.AppendCallback(onEarned is null ? AllowClosing : onEarned + Close);
    }

    public void Close()
    {
        Deactivate();
        onClosed?.Invoke();
    }

    // Nobody can steer behind an ad.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clock.IsHeld = true;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clock.IsHeld = false;
    }

    void AllowClosing()
    {
        countdown.Text = "Thank you!";
        closeButton.SetActive(true);
    }
}
