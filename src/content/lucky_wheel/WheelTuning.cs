namespace Fenwobble.Content;

/// <summary>A spin is worth a little more than a level's coins, and about one in ten wins a head.</summary>
public static class WheelTuning
{
    /// <summary>
    /// The thresholds of a day's coin prizes, in their order. The first takes every draw that is left; the last two give way
    /// to the skins.
    /// </summary>
    static readonly float[] Thresholds = [1, 0.74f, 0.52f, 0.34f, 0.22f, 0.14f, 0.87f, 0.27f];

    static readonly int[][] CoinsByDay =
    [
        [50, 75, 100, 150, 250, 500, 60, 200],
        [40, 80, 125, 175, 300, 450, 65, 225],
        [55, 90, 110, 160, 275, 600, 70, 210],
        [45, 85, 120, 200, 325, 550, 60, 250],
        [60, 75, 135, 180, 350, 650, 70, 240],
        [50, 95, 140, 225, 300, 750, 80, 275],
        [75, 100, 150, 250, 400, 1000, 90, 325],
    ];

    public static LuckyWheelSettings Settings()
    {
        var settings = new LuckyWheelSettings
        {
            showOnLevel = 3,
            spinPrice = 2,
            animationSpinsCount = 4,
            animationTimePerSpin = 0.8f,
            animationDelayAfterFinish = 0.1f,
            animationEase = Ease.OutCubic,
            animationSectionScale = 1.04f,
            animationSectionFade = 0.75f,
            animationSectionAfterDelay = 0.1f,
            animationSectionTimes = 3,
            animationSectionFromTime = 0.12f,
            animationSectionFromEase = Ease.OutSine,
            animationSectionToTime = 0.2f,
            animationSectionToEase = Ease.InSine,
            skinRewards = [.. Assets.Get<SkinSettings>().luckySettings.Select(Skin)],
            coinsCountIconHelpers =
            [
                new() { count = 100, icon = Icons.Coin },
                new() { count = 250, icon = Icons.Coins },
                new() { count = 450, icon = WheelArt.Sack },
                new() { count = int.MaxValue, icon = WheelArt.Chest },
            ],
        };
        settings.dailyRewards = [.. CoinsByDay.Select(Day)];
        settings.Validate();
        return settings;

        DailyReward Day(int[] coins) => new() { skinsCount = 2, softCurrencyRewards = [.. coins.Zip(Thresholds, Coins)] };

        SoftCurrencyReward Coins(int count, float threshold) =>
            new() { count = count, probability = threshold, icon = settings.GetCoinsIcon(count) };
    }

    // Of two skins with one threshold only the first could be won, so neighbours differ.
    static SkinReward Skin(SkinSettings.LuckySettings skin, int place) =>
        new() { skinHash = skin.skinHash, icon = skin.storeSprite, probability = place % 2 == 0 ? 0.1f : 0.05f };
}
