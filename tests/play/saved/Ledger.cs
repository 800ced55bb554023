using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

/// <summary>What the screens have shown as the player's, frame by frame, and whether a restarted game still has it all.</summary>
sealed class Ledger
{
    static readonly EventMode[] EventModes = [EventMode.Lava, EventMode.Volleyball];

    readonly ShownCount coins = new(), tickets = new();
    readonly HashSet<int> skins = [];
    readonly HashSet<string> pads = [];
    readonly Dictionary<EventMode, int> eventLevels = [];
    int levelShown, levelReached;
    int? completedSkin;
    string? rewardShown;
    bool isPrizeShown;
    int[] thingsBefore = [];
    bool wasRising;

    /// <summary>The frames at which something more began to show as given.</summary>
    public List<int> ChangedAt { get; } = [];

    /// <summary>Every way to a skin shows it at once: the store's button, a new head's pop-up. A new game has new events.</summary>
    public void Listen() => Events.SkinUnlocked += skin => skins.Add(skin);

    public void Note(int frame)
    {
        if (Shows<Coins>()) coins.Read(Find<Coins>().text.Text);
        if (Shows<LuckyWheelTickets>()) tickets.Read(Find<LuckyWheelTickets>().resizableText.text.Text);
        NoteLevels();
        NoteWinReward();
        NoteWheelPrize();
        NoteProgressionSkin();
        pads.UnionWith(Stage.FindAll<IdleArcadeUnlockable>().Where(pad => pad.IsUnlockedInGame()).Select(pad => pad.GetHash()));

        int[] things = [coins.Least, tickets.Least, levelReached, .. eventLevels.Values, skins.Count, pads.Count,
            completedSkin is null ? 0 : 1];
        var isRising = things.Length > thingsBefore.Length || things.Zip(thingsBefore).Any(pair => pair.First > pair.Second);
        if (isRising && !wasRising) ChangedAt.Add(frame);
        (thingsBefore, wasRising) = (things, isRising);
    }

    public void CheckOwned()
    {
        var (owner, progression) = (SkinManager.GetInstance(), ProgressionSkinManager.GetInstance());
        var bought = PlayerPrefsX.GetList<IdleArcadeFinishPurchasableData>(IdleArcadeUnlocksManager.UnlockedHashesKey);
        var completed = completedSkin ?? SkinManager.DefaultSkinIndexHash;
        IEnumerable<string> losses =
        [
            .. Lost(CoinsManager.GetInstance().GetCoinsCount() < coins.Least, $"{coins.Least} coins"),
            .. Lost(LuckyWheelTicketsManager.GetInstance().GetTicketsCount() < tickets.Least, $"{tickets.Least} tickets"),
            .. Lost(LevelsManager.GetLevel() < levelReached, $"level {levelReached} reached"),
            .. eventLevels.SelectMany(reached => Lost(reached.Key.Levels.Current < reached.Value,
                $"level {reached.Value} of the {reached.Key.GetType().Name} reached")),
            .. skins.SelectMany(skin => Lost(!owner.IsSkinUnlockedByHash(skin), $"skin {skin}")),
            .. Lost(!owner.IsSkinUnlockedByHash(completed) &&
                !(Shows<ProgressionSkinUnlocked>() && progression.GetNextSkinToUnlockHash() == completed),
                $"the full bar of skin {completed}, neither owned nor offered again"),
            .. pads.SelectMany(pad => Lost(!bought.Exists(record => record.hash == pad && record.isUnlocked), $"pad {pad}")),
        ];
        Assert.True(!losses.Any(), $"The screens had shown as given, and the restarted game lacks: {string.Join("; ", losses)}.");
    }

    static IEnumerable<string> Lost(bool isLost, string what) => isLost ? [what] : [];

    /// <summary>A win in the main mode reaches the level after the one that its screens named.</summary>
    void NoteLevels()
    {
        foreach (var label in Stage.FindAll<LevelText>())
        {
            if (int.TryParse(label.Node.Get<TextGraphic>().Text.Split(' ')[^1], out var number)) levelShown = number;
        }
        var isWon = Stage.FindAll<WinScreen>().Count > 0;
        levelReached = Math.Max(levelReached, isWon ? levelShown + 1 : levelShown);

        // An event's win screen draws its road of levels from the level just won.
        if (Stage.FindAll<EventWinScreen>().Count == 0) return;
        foreach (var mode in EventModes.Where(mode => mode.IsCurrent))
            eventLevels[mode] = Math.Max(eventLevels.GetValueOrDefault(mode), mode.Levels.Current + 1);
    }

    /// <summary>The win screen's row of coins, and of tickets when the level pays them, before either reaches its counter.</summary>
    void NoteWinReward()
    {
        var row = Stage.FindAll<WinScreen>().SelectMany(screen => screen.Node.Subtree())
            .FirstOrDefault(node => node.Name == "Reward" && node.IsActiveInTree);
        var numbers = row?.Subtree().Where(node => node.IsActiveInTree).Select(node => node.Find<Label>()).OfType<Label>()
            .Select(label => label.Text).ToList();
        var shown = numbers is null ? null : string.Join(' ', numbers);
        if (shown == rewardShown) return;
        rewardShown = shown;
        if (numbers is [var coinsGiven, ..]) coins.Promise(int.Parse(coinsGiven));
        if (numbers is [_, var ticketsGiven]) tickets.Promise(int.Parse(ticketsGiven));
    }

    /// <summary>A section of the wheel that flashes has been won.</summary>
    void NoteWheelPrize()
    {
        var won = Shows<LuckyWheel>()
            ? Array.Find(Find<LuckyWheel>().wheelHolder.sections, section => section.animationHolder.GetFade() > 0)
            : null;
        if (won?.Reward is { } prize && !isPrizeShown)
        {
            if (prize is SkinReward skin) skins.Add(skin.skinHash);
            if (prize is SoftCurrencyReward amount) coins.Promise(amount.count);
        }
        isPrizeShown = won is not null;
    }

    void NoteProgressionSkin()
    {
        var isBarFull = Shows<SkinProgressWinScreen>() && Find<SkinProgressWinScreen>().skinUnlockPercentageText.Text == "100%";
        if (Shows<ProgressionSkinUnlocked>() || isBarFull)
            completedSkin = ProgressionSkinManager.GetInstance().GetNextSkinToUnlockHash();
    }
}
