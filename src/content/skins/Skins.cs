/*
 * Turns the lists of skins into the settings that the game reads, and builds the node with the
 * skin managers. Settings gathers the four lists and the default skin; each line goes through a
 * small helper, which wraps the common part from Look and adds what its kind of skin needs.
 */
using static Fenwobble.SkinSettings;

namespace Fenwobble.Content;

/// <summary>
/// The catalogue, a line for each skin. Saved progress holds the hashes, so they never change. At about 100 coins a level,
/// prices and level counts interleave to give a new head every three or four levels without an ad.
/// </summary>
public static partial class Skins
{
    public static Catalogue Catalogue() => new() { Settings, () => new LavaModePopUpShownMutex() };

    /// <summary>
    /// The mutex comes from Assets by the type that Catalogue offers, so the catalogue has to be in
    /// place before this runs.
    /// </summary>
    public static Node Managers() => new("Skins")
    {
        new SkinManager(),
        new RandomSkinManager(),
        new ProgressionSkinManager(),
        new AdWatchSkinManager(),
        new AdWatchSkinTryManager { lavaModePopUpShownMutex = Assets.Get<LavaModePopUpShownMutex>() },
        SkinPreview.Build(),
    };

    /// <summary>
    /// The default skin takes its hash from SkinManager, so no line in the lists may use that
    /// number.
    /// </summary>
    static SkinSettings Settings() => new()
    {
        suggestAdWatchSkinTry = true,
        suggestAdWatchSkinLevelIndexes = [8, 12, 18],
        defaultSettings = Look(SkinManager.DefaultSkinIndexHash, Heads.Wobble, SkinBackdrops.Day),
        randomSettings = CasualSkins(),
        unlockSettings = ProgressionSkins(),
        luckySettings = LuckySkins(),
        adWatchSettings = AdWatchSkins(),
    };

    static RandomSettings Casual(int hash, Head head, SkinBackdrop backdrop, int price) =>
        new(Look(hash, head, backdrop)) { price = price };

    /// <summary>
    /// Unlike the other kinds, this one also needs the head's silhouette and poster, as outline and
    /// fill.
    /// </summary>
    static UnlockSettings Progression(int hash, Head head, SkinBackdrop backdrop, int levels, bool costsAd = false) =>
        new(Look(hash, head, backdrop))
        {
            levelsNeededToUnlock = levels,
            isNeedToWatchAds = costsAd,
            outlineSprite = head.Silhouette,
            fillSprite = head.Poster,
        };

    static LuckySettings Lucky(int hash, Head head, SkinBackdrop backdrop) => new(Look(hash, head, backdrop));

    static AdWatchSettings AdWatch(int hash, Head head, SkinBackdrop backdrop, int ads) =>
        new(Look(hash, head, backdrop)) { adsTimes = ads };

    /// <summary>
    /// What every kind of skin shares is set here, so a change reaches all lists and the default.
    /// </summary>
    static DefaultSettings Look(int hash, Head head, SkinBackdrop backdrop) => new()
    {
        name = DecorateName(head.Name),
        skinHash = hash,
        skinPrefab = head.Worn,
        storeSkinPrefab = SkinPreview.Turning(head),
        storeSprite = head.Icon,
        backgroundPrefab = backdrop.Scenery,
        background = backdrop.Sky,
        fog = backdrop.Fog,
    };
}
