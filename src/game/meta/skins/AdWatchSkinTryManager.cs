/*
 * Decides at each level reset whether to offer a trial skin, and remembers the offered hash in
 * trySkinHash until the level is won. The offer goes out as an event for the interface to show.
 * Declining it or any change of the selected skin clears the hash, and so does the next reset. If
 * the hash is still set at GameSucceed, a second event offers the skin for keeps. The level and
 * skin of the last offer are saved, so that offers are not repeated within a level and the skins
 * rotate.
 */
namespace Fenwobble;

/// <summary>Offers a skin that has two ads left: one to try it for a level, and one to keep it once that level is won.</summary>
public sealed class AdWatchSkinTryManager : BaseSingleton<AdWatchSkinTryManager>
{
    public const int NeededWatchCount = 2;
    public const string LastTryLevelKey = "ad.watch.s.l";
    public const string LastTrySkinHashKey = "ad.watch.l.t.s";

    const int NoSkin = -1;
    const int LastTryLevelDefaultValue = 0;
    const int LastTrySkinHashDefaultValue = NoSkin;

    public required LavaModePopUpShownMutex lavaModePopUpShownMutex;

    int trySkinHash = NoSkin;
    SkinSettings settings = null!;
    SkinSettings.AdWatchSettings[] adWatchSettings = [];

    public bool IsNeedToGetNewSkin() => trySkinHash != NoSkin;

    protected override void OnWake()
    {
        base.OnWake();
        settings = ScriptableManager.GetScriptableObject<SkinSettings>();
        adWatchSettings = settings.adWatchSettings;
        Events.AfterGenerationReset += OnAfterGenerationReset;
        Events.SkinSelectChanged += OnSkinSelectChanged;
        Events.GameSucceed += OnGameSucceed;
        Events.RequestAdWatchSkinTryDeclined += OnRequestAdWatchSkinTryDeclined;
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationReset -= OnAfterGenerationReset;
        Events.SkinSelectChanged -= OnSkinSelectChanged;
        Events.GameSucceed -= OnGameSucceed;
        Events.RequestAdWatchSkinTryDeclined -= OnRequestAdWatchSkinTryDeclined;
    }

    void OnAfterGenerationReset()
    {
        trySkinHash = NoSkin;
        // Leaving here writes nothing, so an offer held back by the lava pop-up can still be made
        // at a later reset of the same level.
        if (!IsNeedToTryNewSkin() || lavaModePopUpShownMutex.isShown) return;

        CalculateTrySkinHash();
        // Saved when the offer is made, not when it is answered, so a declined offer also uses up
        // the level and the skin's turn.
        Prefs.SetInt(LastTryLevelKey, LevelsManager.GetLevel());
        Prefs.SetInt(LastTrySkinHashKey, trySkinHash);
        Events.RequestAdWatchSkinTryUI.Call(trySkinHash);
    }

    void OnSkinSelectChanged(int skinHash) => trySkinHash = NoSkin;

    void OnRequestAdWatchSkinTryDeclined(int skinHash) => trySkinHash = NoSkin;

    void OnGameSucceed()
    {
        if (IsNeedToGetNewSkin()) Events.RequestAdWatchSkinGetUI.Call(trySkinHash);
    }

    /// <summary>
    /// The saved level is compared so that replaying a level brings no second offer. The check for
    /// a suitable skin guarantees that CalculateTrySkinHash finds one, as its two ranges together
    /// cover the whole list.
    /// </summary>
    bool IsNeedToTryNewSkin() => settings.suggestAdWatchSkinTry
        && LevelsManager.GetLevel() != PlayerPrefsX.GetCount(LastTryLevelKey, LastTryLevelDefaultValue)
        && HasSkinWithNeededWatchCount()
        && settings.suggestAdWatchSkinLevelIndexes.Contains(LevelsManager.GetLevelIndex());

    bool HasSkinWithNeededWatchCount() => GetSkinHashWithNeededAdWatchCountFromRange(0, adWatchSettings.Length - 1) != NoSkin;

    /// <summary>The skins take turns, starting after the one that was offered last.</summary>
    void CalculateTrySkinHash()
    {
        // A saved hash that is no longer in the list falls back to NoSkin, which gives index -1
        // and makes the search start at the first skin.
        var last = FindLocalIndex(
            PlayerPrefsX.GetInt(LastTrySkinHashKey, LastTrySkinHashDefaultValue, hash => FindLocalIndex(hash) >= 0));
        // With five skins and the last offer at index 2, this looks at 3 and 4, and the next line
        // at 0 to 2. The last skin thus comes up again only when no other qualifies.
        trySkinHash = GetSkinHashWithNeededAdWatchCountFromRange(last + 1, adWatchSettings.Length - 1);
        if (trySkinHash == NoSkin) trySkinHash = GetSkinHashWithNeededAdWatchCountFromRange(0, last);
    }

    int FindLocalIndex(int skinHash) => Array.FindIndex(adWatchSettings, skin => skin.skinHash == skinHash);

    /// <summary>
    /// Both ends are inclusive. A range whose end is one below its start, such as 0 to -1, is empty
    /// and gives NoSkin. Only a skin with exactly two ads left matches.
    /// </summary>
    int GetSkinHashWithNeededAdWatchCountFromRange(int from, int to) => SkinSettings.HashesOf(adWatchSettings[from..(to + 1)])
        .FirstOrDefault(hash => AdWatchSkinManager.GetInstance().GetNeededWatchCountForSkin(hash) == NeededWatchCount, NoSkin);
}
