namespace Fenwobble;

public sealed class LuckyWheelSettings : IAutoLoadableScriptable
{
    public const int NoSkin = -1;

    public int showOnLevel;

    /// <summary>Whole turns that are added to every spin.</summary>
    public float animationSpinsCount;

    /// <summary>Seconds for a whole turn.</summary>
    public float animationTimePerSpin;

    public float animationDelayAfterFinish;
    public Ease animationEase;

    // Once it stands, the disc swells ("from") and settles ("to") a few times while the won section flashes.
    public float animationSectionScale;
    public float animationSectionFade;
    public float animationSectionAfterDelay;
    public int animationSectionTimes;
    public float animationSectionFromTime;
    public Ease animationSectionFromEase;
    public float animationSectionToTime;
    public Ease animationSectionToEase;

    /// <summary>In tickets.</summary>
    public int spinPrice;

    public List<DailyReward> dailyRewards = [];

    /// <summary>In the order in which they are offered.</summary>
    public SkinReward[] skinRewards = [];

    public CoinsCountIconHelper[] coinsCountIconHelpers = [];

    public bool IsAllLuckyWheelSkinsUnlocked() => !Array.Exists(skinRewards, skin => skin.IsAvailable());

    public int GetNotUnlockedLuckyWheelSkinHashFromStart(int skipped) =>
        NotUnlockedFrom(0).ElementAtOrDefault(skipped)?.skinHash ?? NoSkin;

    /// <summary>Counts on from just after the given skin, round and round.</summary>
    public int GetNextNotUnlockedLuckyWheelSkinHash(int skinHash, int skipped)
    {
        if (IsAllLuckyWheelSkinsUnlocked()) return NoSkin;
        var inLine = NotUnlockedFrom(GetLuckyWheelSkinLocalIndex(skinHash) + 1);
        return inLine[skipped % inLine.Count].skinHash;
    }

    public SkinReward GetSkinRewardByHash(int skinHash) => Array.Find(skinRewards, skin => skin.skinHash == skinHash)
        ?? throw new KeyNotFoundException($"No SkinReward with hash {skinHash} found.");

    public int GetLuckyWheelSkinLocalIndex(int skinHash) =>
        Array.FindIndex(skinRewards, skin => skin.skinHash == skinHash) is >= 0 and var index
            ? index
            : throw new KeyNotFoundException($"There is no skin with hash {skinHash} in luckyWheelSkinSettings.");

    public Picture GetCoinsIcon(int count) =>
        (Array.Find(coinsCountIconHelpers, helper => helper.count > count) ?? coinsCountIconHelpers[^1]).icon;

    /// <summary>Authoring: names the days by their places.</summary>
    public void Validate()
    {
        foreach (var (index, day) in dailyRewards.Index()) day.name = $"Day {index + 1}";
    }

    List<SkinReward> NotUnlockedFrom(int index) =>
        [.. skinRewards[index..].Concat(skinRewards[..index]).Where(skin => skin.IsAvailable())];

    /// <summary>The icon of prizes below that many coins.</summary>
    public sealed class CoinsCountIconHelper
    {
        public required int count;
        public required Picture icon;
    }
}
