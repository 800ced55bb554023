using System.Diagnostics.CodeAnalysis;

namespace Fenwobble;

/// <summary>The skin catalogue, in five groups by the way a skin is won. Saved progress names a skin by its hash.</summary>
public sealed partial class SkinSettings : IAutoLoadableScriptable
{
    /// <summary>Whether an ad-watch skin may be offered on trial for one level.</summary>
    public bool suggestAdWatchSkinTry;

    public int[] suggestAdWatchSkinLevelIndexes = [];
    public required DefaultSettings defaultSettings;
    public RandomSettings[] randomSettings = [];
    public UnlockSettings[] unlockSettings = [];
    public LuckySettings[] luckySettings = [];
    public AdWatchSettings[] adWatchSettings = [];

    public List<DefaultSettings> All => [defaultSettings, .. Winnable];

    List<DefaultSettings> Winnable => [.. randomSettings, .. unlockSettings, .. luckySettings, .. adWatchSettings];

    /// <summary>For developers: owns every skin, and tells nobody.</summary>
    public static void UnlockAllSkinsUtil()
    {
        var settings = Assets.Get<SkinSettings>();
        PlayerPrefsX.SetArray(SkinManager.UnlockedSkinsHashesKey, HashesOf(settings.All));
        PlayerPrefsX.SetArray(ProgressionSkinManager.UnlockedSkinsHashesKey, HashesOf(settings.unlockSettings));
    }

    public static int[] HashesOf(IEnumerable<DefaultSettings> skins) => [.. skins.Select(skin => skin.skinHash)];

    public class DefaultSettings
    {
        public required string name;
        public required int skinHash;

        /// <summary>The head as it is worn.</summary>
        public required Template skinPrefab;

        /// <summary>The head on its turntable.</summary>
        public required Template storeSkinPrefab;

        public required Picture storeSprite;
        public required Template backgroundPrefab;
        public required CameraBackgroundSettings background;
        public required FogSettings fog;

        public DefaultSettings() { }

        [SetsRequiredMembers]
        protected DefaultSettings(DefaultSettings look)
        {
            (name, skinHash) = (look.name, look.skinHash);
            (skinPrefab, storeSkinPrefab, storeSprite) = (look.skinPrefab, look.storeSkinPrefab, look.storeSprite);
            (backgroundPrefab, background, fog) = (look.backgroundPrefab, look.background with { }, look.fog with { });
        }
    }

    /// <summary>A casual skin: bought with coins, in list order.</summary>
    [method: SetsRequiredMembers]
    public sealed class RandomSettings(DefaultSettings look) : DefaultSettings(look)
    {
        public int price;
    }

    /// <summary>A progression skin: earned by winning levels, in list order.</summary>
    [method: SetsRequiredMembers]
    public sealed class UnlockSettings(DefaultSettings look) : DefaultSettings(look)
    {
        public int levelsNeededToUnlock;
        public bool isNeedToWatchAds;
        public Picture outlineSprite = look.storeSprite;
        public Picture fillSprite = look.storeSprite;
    }

    [method: SetsRequiredMembers]
    public sealed class LuckySettings(DefaultSettings look) : DefaultSettings(look);

    [method: SetsRequiredMembers]
    public sealed class AdWatchSettings(DefaultSettings look) : DefaultSettings(look)
    {
        public int adsTimes = 5;
    }
}
