/*
 * Edits the catalogue in bulk: names skins after their prefabs, checks hashes, adds copied entries
 * and takes scene values into ticked skins. DecorateAllNames runs with each command that changes
 * entries, so a name typed by hand does not last. All and Winnable build new lists, but these hold
 * the catalogue's own objects, so changes made through them stick.
 */
namespace Fenwobble;

// The designer's commands on the catalogue. The game never calls them.
public sealed partial class SkinSettings
{
    /// <summary>
    /// Lower case comes first so that Head. is matched, and head. goes before the dots turn into
    /// underscores: Head.Blue Cat.01 becomes blue_cat_01.
    /// </summary>
    public static string DecorateName(string name) =>
        name.ToLowerInvariant().Replace("head.", "").Replace(' ', '_').Replace('.', '_');

    public void CheckHashes()
    {
        var (firstWith, isSound) = (new Dictionary<int, string>(), true);
        foreach (var skin in Winnable)
        {
            // The first holder of a hash stays in the table, and later ones are reported against
            // it.
            if (firstWith.TryAdd(skin.skinHash, skin.name)) continue;
            Log.Error($"{skin.name} has hash that has {firstWith[skin.skinHash]} skin.");
            isSound = false;
        }

        if (isSound) Log.Info("Done.");
        else Log.Error("Fix hashes.");
    }

    public void DecorateAllNames()
    {
        foreach (var skin in All) skin.name = DecorateName(skin.skinPrefab.Prototype.Name);
    }

    public void TrySetAllToLimbsHeads() => Relink(TryFindLimbsReferencesDefaultHead, TryFindLimbsReferencesUnlockHead);

    public void TrySetAllToDefaultHeads() => Relink(TryFindDefaultReferencesDefaultHead, TryFindDefaultReferencesUnlockHead);

    /// <summary>Adds a second entry for each winnable skin, to be given another model. A casual skin's costs ads.</summary>
    public void TryAddLimbsHead()
    {
        // Numbers run on from the count through all three groups: with 3 random, 2 unlock, 1 lucky
        // and no ad-watch skins, the copies get 7 and 8, then 9 to 11, then 12. These are free
        // only while existing hashes go no higher than the count.
        var hash = Winnable.Count;
        // The constructor copies only what all skins share, so the progression values are carried
        // over by hand.
        unlockSettings = [.. unlockSettings, .. unlockSettings.Select(skin => new UnlockSettings(skin)
        {
            skinHash = ++hash,
            levelsNeededToUnlock = skin.levelsNeededToUnlock,
            isNeedToWatchAds = skin.isNeedToWatchAds,
            outlineSprite = skin.outlineSprite,
            fillSprite = skin.fillSprite,
        })];
        adWatchSettings = [.. adWatchSettings, .. randomSettings.Select(skin => new AdWatchSettings(skin) { skinHash = ++hash })];
        luckySettings = [.. luckySettings, .. luckySettings.Select(skin => new LuckySettings(skin) { skinHash = ++hash })];
        DecorateAllNames();
    }

    public void NotifyEdited()
    {
        DecorateAllNames();
        foreach (var skin in All)
        {
            skin.background.ValidateSaveState();
            skin.fog.ValidateSaveState();
        }
    }

    // Every head has one model, so there is no other for these to find.
    static void TryFindLimbsReferencesDefaultHead(DefaultSettings skin) { }
    static void TryFindDefaultReferencesDefaultHead(DefaultSettings skin) { }
    static void TryFindLimbsReferencesUnlockHead(UnlockSettings skin) { }
    static void TryFindDefaultReferencesUnlockHead(UnlockSettings skin) { }

    void Relink(Action<DefaultSettings> relinkPlain, Action<UnlockSettings> relinkProgression)
    {
        foreach (var skin in Winnable)
        {
            if (skin is UnlockSettings progression) relinkProgression(progression);
            else relinkPlain(skin);
        }
        DecorateAllNames();
    }
}
