namespace Fenwobble;

/// <summary>
/// Shows the player's head as the store pictures it: the worn skin, or the one on trial. Its first photograph is made behind a
/// cover, so that no screen waits a frame for it.
/// </summary>
public sealed class SkinDependentPicture : ISkinDependable
{
    public required Image image;

    protected override void OnWake()
    {
        base.OnWake();
        image.Picture = StoredSkin().storeSprite;
        image.Picture.Prepare();
        Events.RequestAdWatchSkinTryUI += PrepareOffered;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Events.RequestAdWatchSkinTryUI -= PrepareOffered;
    }

    protected override void TryToDestroyOldSelection() { }

    // Most changes come behind the splash of a reset; a photograph already taken is not taken again.
    protected override void InstantiateNewSelection(int skinHash)
    {
        image.Picture = SettingsOf(skinHash).storeSprite;
        image.Picture.Prepare();
    }

    // The loading screen shows before the skins' manager is up, so the stored choice is read as it stands.
    static SkinSettings.DefaultSettings StoredSkin()
    {
        var catalogue = Assets.Get<SkinSettings>();
        var hash = PlayerPrefsX.GetInt(SkinManager.CurrentSkinHashKey, SkinManager.DefaultSkinIndexHash);
        return catalogue.All.Find(skin => skin.skinHash == hash) ?? catalogue.defaultSettings;
    }

    // An offer is made behind the splash, and the head on trial is pictured as soon as its ad ends.
    void PrepareOffered(int skinHash) => SettingsOf(skinHash).storeSprite.Prepare();
}
