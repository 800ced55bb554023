/*
 * Draws the skin cells of the store and answers taps on them. A cell keeps only a skin hash, and
 * asks SkinManager for ownership, selection and picture on each UpdateInfo, so SetSkinHash has to
 * come first. A tap on an owned skin asks SkinManager to select it. The ad-watch cell differs
 * while its skin is not owned: the tap offers a rewarded ad, and only a watched one counts.
 */
namespace Fenwobble;

/// <summary>A skin's cell in the store, which shows one of three looks.</summary>
public abstract class IStoreButton : Base
{
    public required Node selected;
    public required Node unselected;
    public required Node locked;

    protected int skinHash;

    protected bool IsOwned => SkinManager.GetInstance().IsSkinUnlockedByHash(skinHash);
    protected Picture StoreSprite => SkinManager.GetInstance().GetSkinSpriteByHash(skinHash);

    public void SetSkinHash(int hash) => skinHash = hash;

    public virtual void OnClick()
    {
        // The click is heard only if SkinManager accepts the selection.
        if (SkinManager.GetInstance().TrySelectSkinByHash(skinHash)) Feedback.Click();
    }

    public virtual void UpdateInfo()
    {
        // Selection is asked first, then ownership, so an owned skin in use shows selected, never
        // unselected.
        var look = SkinManager.GetInstance().IsSkinSelectedByHash(skinHash) ? selected : IsOwned ? unselected : locked;
        selected.SetActive(look == selected);
        unselected.SetActive(look == unselected);
        locked.SetActive(look == locked);
    }

    public void MakeMaskable()
    {
        // Inactive nodes are included because the looks not in use are switched off.
        foreach (var graphic in Node.FindAllBelow<Graphic>(includeInactive: true)) graphic.IsMaskable = true;
    }
}

public class StoreButton : IStoreButton
{
    public required Image image;

    public override void UpdateInfo()
    {
        base.UpdateInfo();
        image.Picture = StoreSprite;
    }
}

public sealed class RandomSkinStoreButton : IStoreButton
{
    public required Image image;

    /// <summary>The roulette's highlight.</summary>
    public required Node randomUnlockSelect;

    public override void UpdateInfo()
    {
        base.UpdateInfo();
        // Any refresh also clears the roulette's highlight, so it has to be set again afterwards
        // if still wanted.
        DeselectOnRandomUnlock();
        image.Picture = StoreSprite;
    }

    public void SelectOnRandomUnlock() => randomUnlockSelect.SetActive(true);

    public void DeselectOnRandomUnlock() => randomUnlockSelect.SetActive(false);
}

/// <summary>Until its skin is owned, each tap is one rewarded ad towards it.</summary>
public sealed class WatchAdSkinStoreButton : StoreButton
{
    public required RichLabel adNeededCount;

    public override void OnClick()
    {
        if (IsOwned) base.OnClick();
        else MonetizationManagerCorvantisGames.GetInstance().TryShowWatchAdSkinRewarded(AdAnswer.IfWatched(CountAd));
    }

    public override void UpdateInfo()
    {
        base.UpdateInfo();
        // With three ads still needed the label reads X3.
        adNeededCount.Text = $"X{AdWatchSkinManager.GetInstance().GetNeededWatchCountForSkin(skinHash)}";
    }

    void CountAd()
    {
        // The ad is counted before the redraw, so that the label and the look are read from the
        // new count.
        AdWatchSkinManager.GetInstance().OnWatchedAdOnSkin(skinHash);
        UpdateInfo();
    }
}
