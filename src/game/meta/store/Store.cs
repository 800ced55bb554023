/*
 * Shows the skin catalogue whenever RequestStoreShow is raised and hides it before a generation
 * reset. While the screen is up, s_isOpened is true, the skin preview scene is active and in-world
 * ads take no interaction; OnStartHiding undoes all three. Each showing gives the buttons their
 * skin hashes, redraws them and opens the casual tab. A tap on a skin goes to SkinManager, and
 * SkinSelectChanged then brings the preview and the buttons up to date.
 */
namespace Fenwobble.UI;

/// <summary>The menu's skin screen: every skin as a button, on a tab for each way to win one.</summary>
public sealed class Store : CanvasElement
{
    /// <summary>
    /// These four numbers are indexes into tabs, so the array must keep this order.
    /// </summary>
    const int CasualTab = 0;
    const int LegendaryTab = 1;
    const int LuckyTab = 2;
    const int AdWatchTab = 3;

    static bool s_isOpened;

    public required IStoreTab[] tabs;

    /// <summary>One for each skin, in the order of the catalogue.</summary>
    public required IStoreButton[] allStoreButtons;

    public static bool IsOpened() => s_isOpened;

    public override void Subscribe()
    {
        Events.RequestStoreShow += Show;
        Events.BeforeGenerationReset += Hide;
        Events.AfterGenerationReset += PrepareIcons;
    }

    public void OnSelectCasualSkinsTab() => TrySelectTab(CasualTab);
    public void OnSelectLegendarySkinsTab() => TrySelectTab(LegendaryTab);
    public void OnSelectLuckySkinsTab() => TrySelectTab(LuckyTab);
    public void OnSelectAdWatchSkinsTab() => TrySelectTab(AdWatchTab);

    public void OnOpenLuckyWheel()
    {
        // The store goes down before the wheel is requested, so its preview scene is already off
        // by then.
        OnClose();
        Events.RequestLuckyWheelShow.Call();
    }

    public void OnClose()
    {
        Feedback.FirmClick();
        Hide();
    }

    // Behind the splash, the first time behind the loading screen too, so that neither this screen nor the wheel, which shows
    // the same icons, waits for a photograph.
    static void PrepareIcons()
    {
        foreach (var skin in Assets.Get<SkinSettings>().All) skin.storeSprite.Prepare();
    }

    protected override void OnEnabled() => Events.SkinSelectChanged += OnSkinSelectChagned;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Events.SkinSelectChanged -= OnSkinSelectChagned;
    }

    protected override void OnStartShowing()
    {
        s_isOpened = true;
        StoreSkinActivator.GetInstance().ActivateScene(SkinManager.GetInstance().GetCurrentSkinHash());
        // The hashes must be in place before UpdateInfo, because a button finds its look and
        // picture by hash.
        InitStoreButtons();
        UpdateInfo();
        // Not TrySelectTab: it would return early if the casual tab were still active from last
        // time, and it would click.
        ShowTabs(CasualTab);
        Events.StoreShown.Call();
        Services.Get<IInWorldAds>().AreInteractionsEnabled = false;
    }

    protected override void OnStartHiding()
    {
        s_isOpened = false;
        StoreSkinActivator.GetInstance().DeactivateScene();
        Events.StoreClosed.Call();
        Feedback.Click();
        Services.Get<IInWorldAds>().AreInteractionsEnabled = true;
    }

    void InitStoreButtons()
    {
        // A button's place in the array decides its skin: button 0 gets skin settings 0, and so
        // on.
        foreach (var (index, button) in allStoreButtons.Index())
            button.SetSkinHash(SkinManager.GetInstance().GetSkinSettingsByIndex(index).skinHash);
    }

    void UpdateInfo()
    {
        foreach (var button in allStoreButtons) button.UpdateInfo();
    }

    void OnSkinSelectChagned(int skinHash)
    {
        StoreSkinActivator.GetInstance().ActivateScene(skinHash);
        UpdateInfo();
    }

    void ShowTabs(int index)
    {
        tabs[index].ShowTab();
        HideTabsBut(index);
    }

    void TrySelectTab(int index)
    {
        // A tap on the tab already open ends here, without a click.
        if (!tabs[index].TryToShow()) return;
        HideTabsBut(index);
        Feedback.FirmClick();
    }

    void HideTabsBut(int index)
    {
        foreach (var tab in tabs)
        {
            if (tab != tabs[index]) tab.OnTabHidden();
        }
    }
}
