using static Fenwobble.SkinSettings;

namespace Fenwobble;

/// <summary>Which skins the player owns, and which of them is worn.</summary>
public sealed class SkinManager : BaseSingleton<SkinManager>
{
    public const int DefaultSkinIndexHash = 0;
    public const string SkinsKeysUpgradeV1Key = "skin.v.upgrade.1";
    public const string CurrentSkinHashKey = "character.skin";
    public const string UnlockedSkinsHashesKey = "unlocked.character.skins";

    static readonly int[] DefaultUnlockedSkinHashes = [DefaultSkinIndexHash];

    SkinSettings settings = null!;
    List<DefaultSettings> allSettings = [];
    (string? Stored, int[] Hashes) unlocked = (null, []);

    public int SkinCount => allSettings.Count;

    public static bool IsSettingsContainsHash<T>(T[] settings, int hash) where T : DefaultSettings =>
        Array.Exists(settings, skin => skin.skinHash == hash);

    /// <summary>Pays for the skin and owns it, without putting it on.</summary>
    public bool TryUnlockSkinByHash(int skinHash, int price)
    {
        var wallet = CoinsManager.GetInstance();
        if (!wallet.IsCoinsEnough(price) || IsSkinUnlockedByHash(skinHash)) return false;

        wallet.DecreaseCoins(price);
        AnalyticsManagerCorvantisGames.GetInstance().TryRepostSoftCurrencyEvent("store", "skin_cost", price);
        // With the hashes that this version does not know, which a newer one wrote.
        var stored = PlayerPrefsX.GetArray(UnlockedSkinsHashesKey, DefaultUnlockedSkinHashes);
        PlayerPrefsX.SetArray(UnlockedSkinsHashesKey, [.. stored, skinHash]);
        Prefs.SaveSoon();
        Events.SkinUnlocked.Call(skinHash);
        return true;
    }

    public bool TrySelectSkinByHash(int skinHash)
    {
        if (!IsSkinUnlockedByHash(skinHash) || IsSkinSelectedByHash(skinHash)) return false;

        Prefs.SetInt(CurrentSkinHashKey, skinHash);
        Prefs.SaveSoon();
        Events.SkinSelectChanged.Call(skinHash);
        return true;
    }

    public void UnlockAndSelect(int skinHash, int price = 0)
    {
        TryUnlockSkinByHash(skinHash, price);
        TrySelectSkinByHash(skinHash);
    }

    public bool IsSkinUnlockedByHash(int skinHash) => GetUnlockedHashes().Contains(skinHash);

    public bool IsSkinSelectedByHash(int skinHash) => skinHash == GetCurrentSkinHash();

    public int GetCurrentSkinHash() => PlayerPrefsX.GetInt(CurrentSkinHashKey, DefaultSkinIndexHash, IsSkinUnlockedByHash);

    public string GetCurrentSkinName() => GetSkinSettingsByHash(GetCurrentSkinHash()).name;

    public DefaultSettings GetSkinSettingsByHash(int skinHash) =>
        allSettings.Find(skin => skin.skinHash == skinHash) ?? throw NotFound(skinHash);

    public DefaultSettings GetSkinSettingsByIndex(int index) => allSettings[index];

    public bool IsInCatalogue(int skinHash) => allSettings.Exists(skin => skin.skinHash == skinHash);

    public Picture GetSkinSpriteByHash(int skinHash) => GetSkinSettingsByHash(skinHash).storeSprite;
    public Template GetSkinPrefabByHash(int skinHash) => GetSkinSettingsByHash(skinHash).skinPrefab;
    public Template GetStoreSkinPrefabByHash(int skinHash) => GetSkinSettingsByHash(skinHash).storeSkinPrefab;

    public bool IsCasualSkinByHash(int skinHash) =>
        skinHash == DefaultSkinIndexHash || IsSettingsContainsHash(settings.randomSettings, skinHash);

    public bool IsLegendarySkinByHash(int skinHash) => IsSettingsContainsHash(settings.unlockSettings, skinHash);
    public bool IsLuckyWheelSkinByHash(int skinHash) => IsSettingsContainsHash(settings.luckySettings, skinHash);
    public bool IsAdWatchSkinByHash(int skinHash) => IsSettingsContainsHash(settings.adWatchSettings, skinHash);

    /// <summary>Of any skin, owned or not.</summary>
    public int GetRandomSkinHash() => allSettings.GetRandomElement().skinHash;

    public DefaultSettings GetRandomUnlockedSkin() => GetSkinSettingsByHash(GetUnlockedHashes().GetRandomElement());

    internal static KeyNotFoundException NotFound(int skinHash) => new($"Not found skin by hash {skinHash}");

    protected override void OnWake()
    {
        base.OnWake();
        InitSettings();
        TryUpgradeSkinsKeysV1();
        Events.LoadScreenStartHiding += ModelHeadsAhead;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Events.LoadScreenStartHiding -= ModelHeadsAhead;
    }

    /// <summary>Parses the stored list only when it has changed, since a mission on display may ask in every frame.</summary>
    int[] GetUnlockedHashes()
    {
        var stored = PlayerPrefsX.GetString(UnlockedSkinsHashesKey, "");
        if (stored != unlocked.Stored)
            unlocked = (stored, PlayerPrefsX.GetArray(UnlockedSkinsHashesKey, DefaultUnlockedSkinHashes, IsInCatalogue));
        return unlocked.Hashes;
    }

    /// <summary>Progress from before this mark numbered the skins otherwise, so its ownership starts afresh.</summary>
    static void TryUpgradeSkinsKeysV1()
    {
        if (!KeyUpgrade.TryBegin(SkinsKeysUpgradeV1Key)) return;
        Prefs.SetInt(CurrentSkinHashKey, DefaultSkinIndexHash);
        PlayerPrefsX.SetArray(UnlockedSkinsHashesKey, DefaultUnlockedSkinHashes);
    }

    // Any head may be drawn for a race bot as a race counts down, and a head's first model takes longer than a frame: all are
    // modelled beside the game once the menu first shows, so that a bot's head is no more than a copy.
    void ModelHeadsAhead()
    {
        Events.LoadScreenStartHiding -= ModelHeadsAhead;
        var heads = allSettings.Select(skin => skin.skinPrefab.Groundwork).OfType<Action>().ToList();
        Task.Run(() => heads.ForEach(model => model()));
    }

    void InitSettings()
    {
        settings = ScriptableManager.GetScriptableObject<SkinSettings>();
        allSettings = settings.All;
    }
}
