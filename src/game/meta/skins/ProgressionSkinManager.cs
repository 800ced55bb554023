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

    const int NoSkin = -1;

    /// <summary>How far the progression skins moved when all skins came to share one numbering.</summary>
    const int V2HashShift = 9;

    UnlockSettings[] settings = [];

    float LevelsNeeded => GetNextSkinToUnlockSettings().levelsNeededToUnlock;

    public int GetNextSkinToUnlockHash() => Prefs.GetInt(NextSkinToUnlockHashKey, 0);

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

    public int GetPassedLevelsCount() => Prefs.GetInt(PassedLevelsCountKey, 0);

    public void IncrementPassedLevelsCount() => PlayerPrefsX.Increment(PassedLevelsCountKey, 0);

    public void ResetPassedLevelsCount() => Prefs.SetInt(PassedLevelsCountKey, 0);

    public List<int> GetUnlockedSkinHashes() => [.. PlayerPrefsX.GetArray<int>(UnlockedSkinsHashesKey, [])];

    public bool IsSkinUnlockedByHash(int skinHash) => GetUnlockedSkinHashes().Contains(skinHash);

    public void AddUnlockedSkinHash(int skinHash) => SetUnlockedSkinHashes([.. GetUnlockedSkinHashes(), skinHash]);

    public List<int> CalculateAllNeededSkinHashesToUnlock() => [.. HashesOf(settings)];

    public bool IsAllSkinsUnlocked() => !CalculateAllNeededSkinHashesToUnlock().Except(GetUnlockedSkinHashes()).Any();

    public bool HasSkinUnlockedOnCurrentLevel() => !IsAllSkinsUnlocked() && GetPassedLevelsCount() + 1 >= LevelsNeeded;

    public float GetSkinToUnlockFromProgress() => GetPassedLevelsCount() / LevelsNeeded;

    public float GetSkinToUnlockToProgress() => (GetPassedLevelsCount() + 1) / LevelsNeeded;

    public void CalculateNextSkinToUnlockHash() => SetNextHash(CalculateNextSkinHashToUnlockUtil());

    public void OnIncreaseSkinProgressionByLevel() => IncrementPassedLevelsCount();

    public void OnGetUnlockedSkin()
    {
        var hash = GetNextSkinToUnlockHash();
        AddUnlockedSkinHash(hash);
        SkinManager.GetInstance().UnlockAndSelect(hash);
    }

    /// <summary>A declined skin needs no record: it comes round again after the rest of the list.</summary>
    public void OnLoseUnlockedSkin() { }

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

    static void SetNextHash(int skinHash) => Prefs.SetInt(NextSkinToUnlockHashKey, skinHash);

    static void SetUnlockedSkinHashes(int[] hashes) => PlayerPrefsX.SetArray(UnlockedSkinsHashesKey, hashes);

    void OnRequestLevelIncrease()
    {
        if (IsAllSkinsUnlocked())
        {
            SetNextHash(NoSkin);
            ResetPassedLevelsCount();
        }
        else if (HasSkinUnlockedOnCurrentLevel())
        {
            CalculateNextSkinToUnlockHash();
            ResetPassedLevelsCount();
        }
        else IncrementPassedLevelsCount();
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
        SetNextHash(GetNextSkinToUnlockHash() switch
        {
            0 => settings[0].skinHash,
            NoSkin => NoSkin,
            var hash => hash + V2HashShift,
        });
        SetUnlockedSkinHashes([.. GetUnlockedSkinHashes().Select(hash => hash + V2HashShift)]);
    }

    void TryUpdateNextSkinToUnlockHashIfNewSkinsAdded()
    {
        if (GetNextSkinToUnlockHash() == NoSkin) SetNextHash(FirstUnclaimed(settings));
    }
}
