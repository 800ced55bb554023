namespace Fenwobble;

/// <summary>A prize of the lucky wheel.</summary>
public abstract class IReward
{
    public Picture? icon;

    /// <summary>A threshold, not a weight: the first prize in line whose threshold reaches the spin's one draw is won.</summary>
    public float probability = 1;

    public abstract bool IsAvailable();

    public abstract void ApplyReward();

    /// <summary>What is written under the icon.</summary>
    public abstract string GetInfo();

    /// <summary>Prizes with a lower number stand earlier in line.</summary>
    public abstract int GetPriority();

    /// <summary>Decides the prize's place on the disc.</summary>
    public abstract int GetShuffleNumber();

    public abstract string GetAnalyticsInfo();

    public Picture? GetIcon() => icon;
}

public sealed class SkinReward : IReward
{
    public required int skinHash;

    static SkinSettings.LuckySettings[] LuckySkins => Assets.Get<SkinSettings>().luckySettings;

    /// <summary>Authoring: the skins to choose from.</summary>
    public static List<(string Name, int Hash)> GetSkinChoices() => [.. LuckySkins.Select(skin => (skin.name, skin.skinHash))];

    /// <summary>Authoring: takes the skin's picture in the store as the icon.</summary>
    public void ApplyIconHelper() => icon = Array.Find(LuckySkins, skin => skin.skinHash == skinHash)?.storeSprite ?? icon;

    public override bool IsAvailable() => !SkinManager.GetInstance().IsSkinUnlockedByHash(skinHash);

    public override void ApplyReward()
    {
        SkinManager.GetInstance().TryUnlockSkinByHash(skinHash, price: 0);
        Events.SkinInLuckyWheelUnlocked.Call(skinHash, true, null);
    }

    public override string GetInfo() => "";

    public override int GetPriority() => 0;

    public override int GetShuffleNumber() => skinHash * skinHash;

    public override string GetAnalyticsInfo() => $"skin_{SkinManager.GetInstance().GetSkinSettingsByHash(skinHash).name}";
}

public sealed class SoftCurrencyReward : IReward
{
    public required int count;

    /// <summary>Authoring: takes the icon that suits the count.</summary>
    public void CurrencyCountChangedHelper() => icon = Assets.Get<LuckyWheelSettings>().GetCoinsIcon(count);

    public override bool IsAvailable() => true;

    public override void ApplyReward()
    {
        CoinsManager.GetInstance().IncreaseCoinsWithoutNotify(count);
        AnalyticsManagerCorvantisGames.GetInstance().TryRepostSoftCurrencyEvent("lucky_wheel", "reward", count);
        Events.RequestLuckyWheelRewardSoftCurrencyAnimation.Call();
    }

    public override string GetInfo() => $"{count}";

    public override int GetPriority() => 1;

    public override int GetShuffleNumber() => count * count;

    public override string GetAnalyticsInfo() => $"soft_{count}";
}

/// <summary>One day's prizes. The coins fill, in their order, the sections that the skins leave.</summary>
public sealed class DailyReward
{
    public string name = "";
    public int skinsCount;
    public List<SoftCurrencyReward> softCurrencyRewards = [];
}
