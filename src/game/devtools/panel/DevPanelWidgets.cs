/*
 * Holds three small pieces of developer UI: a button that jumps to a level, a switch between play
 * with and without ads, and a version label. The level button hands its index to DevPanelManager
 * and asks by event for the panel to hide, so it needs no reference to the panel. The switch takes
 * its state from the ads manager.
 */
namespace Fenwobble.UI;

public sealed class DevPanelLevelButton : Base
{
    public required TextGraphic infoText;

    int level;

    /// <param name="index">Counts from 0.</param>
    public void SetLevel(int index) => (level, infoText.Text) = (index, $"Level {index + 1}");

    public void OnClick()
    {
        DevPanelManager.GetInstance().SelectLevel(level);
        Events.RequestDebugPanelHide.Call();
    }
}

/// <summary>Shows the control that leads to the other state.</summary>
public sealed class NoAdsToogle : BaseToogleButton_Deprecated
{
    public required Node makeNoAds;
    public required Node makeWithAds;

    static MonetizationManagerCorvantisGames Ads => MonetizationManagerCorvantisGames.GetInstance();

    /// <summary>
    /// Counts as off while the ads manager is not alive; IsNoAds is then not called.
    /// </summary>
    public override bool IsToogleOn() => Ads.IsAlive() && Ads.IsNoAds();

    public override void OnToogle()
    {
        if (IsToogleOn()) Ads.MakeWithAds();
        else Ads.MakeNoAds();
    }

    /// <summary>
    /// Forced and animated changes look the same here, as both swap the nodes at once.
    /// </summary>
    protected override void AnimateToogleOnForce() => ShowState(isOn: true);
    protected override void AnimateToogleOffForce() => ShowState(isOn: false);
    protected override void AnimateToogleOn() => ShowState(isOn: true);
    protected override void AnimateToogleOff() => ShowState(isOn: false);

    void ShowState(bool isOn)
    {
        makeNoAds.SetActive(!isOn);
        makeWithAds.SetActive(isOn);
    }
}

public sealed class BuildNumber : Component
{
    protected override void OnEnabled() => Node.Get<TextGraphic>().Text = $"v{App.Version}";
}
