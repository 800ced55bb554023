using static Fenwobble.SkinSettings;

namespace Fenwobble;

/// <summary>Counts the rewarded ads watched for each ad-watch skin.</summary>
public sealed class AdWatchSkinManager : BaseSingleton<AdWatchSkinManager>
{
    public const string AdWatchSkinInfosKey = "ad.watch.skin";

    AdWatchSettings[] settings = [];

    public static bool ContainsHash(AdSkinProgressionInfo[] infos, int skinHash) => Find(infos, skinHash) is not null;

    public int GetAdWatchedCountForSkin(int skinHash) => Find(GetInfos(), skinHash)?.adWatchCount ?? 0;

    public AdWatchSettings GetAdWatchSkinSetting(int skinHash) =>
        Array.Find(settings, skin => skin.skinHash == skinHash)
        ?? throw new KeyNotFoundException($"No skin with hash {skinHash} in adWatchSettings.");

    /// <summary>Below zero when a skin has become cheaper than what was already watched for it.</summary>
    public int GetNeededWatchCountForSkin(int skinHash) =>
        GetAdWatchSkinSetting(skinHash).adsTimes - GetAdWatchedCountForSkin(skinHash);

    /// <summary>Keeps the records of skins that this version does not know, which a newer one wrote.</summary>
    public void IncrementAdWatchCountOnSkin(int skinHash, int count = 1)
    {
        var skin = GetAdWatchSkinSetting(skinHash);
        var watched = GetAdWatchedCountForSkin(skin.skinHash) + count;
        var infos = PlayerPrefsX.GetArray<AdSkinProgressionInfo>(AdWatchSkinInfosKey, []);
        if (Find(infos, skinHash) is { } info) info.adWatchCount = watched;
        else infos = [.. infos, new(skinHash, watched)];
        PlayerPrefsX.SetArray(AdWatchSkinInfosKey, infos);
        Prefs.SaveSoon();
    }

    /// <summary>Unlocks with the ad that leaves exactly none to watch; a count already past the price never does.</summary>
    public void OnWatchedAdOnSkin(int skinHash)
    {
        IncrementAdWatchCountOnSkin(skinHash);
        if (GetNeededWatchCountForSkin(skinHash) == 0) SkinManager.GetInstance().UnlockAndSelect(skinHash);
    }

    /// <summary>Gives the skin as a prize, without putting it on.</summary>
    public void ForceUnlockSkin(int skinHash)
    {
        IncrementAdWatchCountOnSkin(skinHash, GetNeededWatchCountForSkin(skinHash));
        SkinManager.GetInstance().TryUnlockSkinByHash(skinHash, 0);
    }

    protected override void OnWake()
    {
        base.OnWake();
        settings = ScriptableManager.GetScriptableObject<SkinSettings>().adWatchSettings;
    }

    AdSkinProgressionInfo[] GetInfos() => PlayerPrefsX.GetArray<AdSkinProgressionInfo>(
        AdWatchSkinInfosKey,
        [],
        info => Array.Exists(settings, skin => skin.skinHash == info.skinHash)
            && info.adWatchCount is >= 0 and <= PlayerPrefsX.MostCount);

    static AdSkinProgressionInfo? Find(AdSkinProgressionInfo[] infos, int skinHash) =>
        Array.Find(infos, info => info.skinHash == skinHash);

    public sealed class AdSkinProgressionInfo(int skinHash, int adWatchCount)
    {
        public int skinHash = skinHash;
        public int adWatchCount = adWatchCount;

        public AdSkinProgressionInfo() : this(0, 0) { }
    }
}
