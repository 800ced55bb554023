using static Fenwobble.SkinSettings;

namespace Fenwobble;

/// <summary>
/// Counts won levels towards one progression skin after another. A level is counted at the reset that follows it, so the result
/// screens see the count from before the win.
/// </summary>
public sealed class ProgressionSkinManager : BaseSingleton<ProgressionSkinManager>
{
    public const string SkinsKeysUpgradeV1Key = "p.skin.v.upgrade.1";
    public const string SkinsKeysUpgradeV2Key = "p.skin.v.upgrade.2";
    public const string NextSkinToUnlockHashKey = "next.progression.skin.index";
    public const string UnlockedSkinsHashesKey = "unlocked.progression.skins";
    public const string PassedLevelsCountKey = "levels.count.for.progression.unlock";

    /// <summary>The skin whose bar a won level filled, neither claimed nor declined by the time that level counted.</summary>
    public const string OwedSkinHashKey = "p.skin.owed";

    const int NoSkin = -1;

    /// <summary>How far the progression skins moved when all skins came to share one numbering.</summary>
    const int V2HashShift = 9;

    UnlockSettings[] settings = [];

    /// <summary>Not saved: a run that ends before the next reset offers the skin again, which loses nothing.</summary>
    bool isNextSkinDeclined;

    float LevelsNeeded => GetNextSkinToUnlockSettings().levelsNeededToUnlock;

    /// <summary>A hash that the list does not hold reads as the first skin not yet claimed.</summary>
    public int GetNextSkinToUnlockHash() => PlayerPrefsX.GetInt(
        NextSkinToUnlockHashKey, FirstUnclaimed(settings), hash => hash == NoSkin || IsProgressionSkin(hash));

    public int GetNextSkinToUnlockLocalIndex()
    {
        var hash = GetNextSkinToUnlockHash();
        return Array.FindIndex(settings, skin => skin.skinHash == hash) is >= 0 and var index
            ? index
            : throw new KeyNotFoundException($"Trying to find a skin with hash {hash} that is not presented in unlock settings.");
    }

    public UnlockSettings GetNextSkinToUnlockSettings() => settings[GetNextSkinToUnlockLocalIndex()];

    public UnlockSettings GetSkinSettingsByHash(int skinHash) =>
        Array.Find(settings, skin => skin.skinHash == skinHash) ?? throw SkinManager.NotFound(skinHash);

    /// <summary>Short of the next skin's mark, since the level that reaches it moves on to another skin.</summary>
    public int GetPassedLevelsCount() => PlayerPrefsX.GetInt(PassedLevelsCountKey, 0, 0, MostPassedLevels);

    public void IncrementPassedLevelsCount() =>
        Prefs.SetInt(PassedLevelsCountKey, Math.Min(GetPassedLevelsCount() + 1, MostPassedLevels));

    public void ResetPassedLevelsCount() => Prefs.SetInt(PassedLevelsCountKey, 0);

    public List<int> GetUnlockedSkinHashes() => [.. PlayerPrefsX.GetArray<int>(UnlockedSkinsHashesKey, [], IsProgressionSkin)];

    public bool IsSkinUnlockedByHash(int skinHash) => GetUnlockedSkinHashes().Contains(skinHash);

    /// <summary>Keeps the hashes that this version does not know, which a newer one wrote.</summary>
    public void AddUnlockedSkinHash(int skinHash) =>
        SetUnlockedSkinHashes([.. PlayerPrefsX.GetArray<int>(UnlockedSkinsHashesKey, []), skinHash]);

    public List<int> CalculateAllNeededSkinHashesToUnlock() => [.. HashesOf(settings)];

    public bool IsAllSkinsUnlocked() => !CalculateAllNeededSkinHashesToUnlock().Except(GetUnlockedSkinHashes()).Any();

    public bool HasSkinUnlockedOnCurrentLevel() => !IsAllSkinsUnlocked() && GetPassedLevelsCount() + 1 >= LevelsNeeded;

    public float GetSkinToUnlockFromProgress() => GetPassedLevelsCount() / LevelsNeeded;

    public float GetSkinToUnlockToProgress() => (GetPassedLevelsCount() + 1) / LevelsNeeded;

    public void CalculateNextSkinToUnlockHash() => SetNextHash(CalculateNextSkinHashToUnlockUtil());

    public void OnIncreaseSkinProgressionByLevel() => IncrementPassedLevelsCount();

    /// <summary>Whether the next skin's bar is full and waits for the player's answer since an earlier run.</summary>
    public bool IsNextSkinOwed() =>
        PlayerPrefsX.GetInt(OwedSkinHashKey, NoSkin, hash => hash == GetNextSkinToUnlockHash()) is not NoSkin;

    public void OnGetUnlockedSkin()
    {
        var hash = GetNextSkinToUnlockHash();
        AddUnlockedSkinHash(hash);
        SkinManager.GetInstance().UnlockAndSelect(hash);
        if (IsNextSkinOwed()) MoveOn();
    }

    /// <summary>A declined skin comes round again after the rest of the list.</summary>
    public void OnLoseUnlockedSkin()
    {
        if (IsNextSkinOwed()) MoveOn();
        else isNextSkinDeclined = true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        settings = ScriptableManager.GetScriptableObject<SkinSettings>().unlockSettings;
        TryUpgradeSkinsKeysV1();
        TryUpgradeSkinsKeysV2();
        TryUpdateNextSkinToUnlockHashIfNewSkinsAdded();
        Events.RequestLevelIncrease += OnRequestLevelIncrease;
    }

    protected override void OnDestroyed() => Events.RequestLevelIncrease -= OnRequestLevelIncrease;

    int MostPassedLevels => GetNextSkinToUnlockHash() == NoSkin
        ? 0
        : Math.Max(GetNextSkinToUnlockSettings().levelsNeededToUnlock - 1, 0);

    static void SetNextHash(int skinHash) => Prefs.SetInt(NextSkinToUnlockHashKey, skinHash);

    bool IsProgressionSkin(int skinHash) => Array.Exists(settings, skin => skin.skinHash == skinHash);

    static void SetUnlockedSkinHashes(int[] hashes) => PlayerPrefsX.SetArray(UnlockedSkinsHashesKey, hashes);

    void OnRequestLevelIncrease()
    {
        if (IsAllSkinsUnlocked())
        {
            SetNextHash(NoSkin);
            ResetPassedLevelsCount();
            Prefs.DeleteKey(OwedSkinHashKey);
        }
        else if (!HasSkinUnlockedOnCurrentLevel()) IncrementPassedLevelsCount();
        else if (isNextSkinDeclined || IsSkinUnlockedByHash(GetNextSkinToUnlockHash())) MoveOn();

        // The run ended on the claim screen: the skin is offered again after the reset, until it is claimed or declined.
        else Prefs.SetInt(OwedSkinHashKey, GetNextSkinToUnlockHash());
    }

    void MoveOn()
    {
        CalculateNextSkinToUnlockHash();
        ResetPassedLevelsCount();
        isNextSkinDeclined = false;
        Prefs.DeleteKey(OwedSkinHashKey);
    }

    int CalculateNextSkinHashToUnlockUtil()
    {
        var after = GetNextSkinToUnlockLocalIndex() + 1;
        return FirstUnclaimed([.. settings[after..], .. settings[..after]]);
    }

    int FirstUnclaimed(UnlockSettings[] skins) => HashesOf(skins).Except(GetUnlockedSkinHashes()).FirstOrDefault(NoSkin);

    void TryUpgradeSkinsKeysV1()
    {
        if (!KeyUpgrade.TryBegin(SkinsKeysUpgradeV1Key)) return;
        ResetPassedLevelsCount();
        SetNextHash(0);
        SetUnlockedSkinHashes([]);
    }

    void TryUpgradeSkinsKeysV2()
    {
        if (!KeyUpgrade.TryBegin(SkinsKeysUpgradeV2Key)) return;

        // Read as they were numbered before, which the list does not know.
        SetNextHash(PlayerPrefsX.GetInt(NextSkinToUnlockHashKey, 0) switch
        {
            0 => settings[0].skinHash,
            NoSkin => NoSkin,
            var hash => hash + V2HashShift,
        });
        SetUnlockedSkinHashes([.. PlayerPrefsX.GetArray<int>(UnlockedSkinsHashesKey, []).Select(hash => hash + V2HashShift)]);
    }

    void TryUpdateNextSkinToUnlockHashIfNewSkinsAdded()
    {
        if (GetNextSkinToUnlockHash() == NoSkin) SetNextHash(FirstUnclaimed(settings));
    }
}
