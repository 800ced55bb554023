/*
 * Shows and hides one tab of the store. Whether a tab is open is read from its content node, with
 * no flag beside it, so SetShown must switch content, handle colour and indicator together. A tab
 * knows nothing of the others: its caller hides them.
 */
namespace Fenwobble.UI;

public abstract class IStoreTab : Base
{
    public required Node contentHolder;
    public required Node activeTabIndicator;

    /// <summary>The tab's handle.</summary>
    public required Base tabColor;

    public Rgba shownColor;
    public Rgba hiddenColor;

    public bool IsTabShown() => contentHolder.IsActive;

    /// <summary>
    /// False means that the tab was already open and nothing changed.
    /// </summary>
    public bool TryToShow()
    {
        if (IsTabShown()) return false;
        ShowTab();
        return true;
    }

    public virtual void ShowTab() => SetShown(true);

    public virtual void OnTabHidden() => SetShown(false);

    void SetShown(bool isShown)
    {
        tabColor.SetColor(isShown ? shownColor : hiddenColor);
        contentHolder.SetActive(isShown);
        activeTabIndicator.SetActive(isShown);
    }
}

public sealed class ProgressionStoreTab : IStoreTab;

public sealed class WatchAdStoreTab : IStoreTab;

public sealed class LuckyStoreTab : IStoreTab
{
    public required Base openLuckyWheelButton;
    public required Base luckyWheelNotAvailable;

    public override void ShowTab()
    {
        base.ShowTab();
        // Asked on every showing, so that either the wheel's button or the notice is visible,
        // never both.
        var isOpen = LuckyWheelManager.GetInstance().IsAvailableOnLevel();
        openLuckyWheelButton.Node.SetActive(isOpen);
        luckyWheelNotAvailable.Node.SetActive(!isOpen);
    }
}
