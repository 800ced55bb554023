namespace Fenwobble.EventModes;

public enum LevelProgressStatus { completed, current, lose, win, next }

/// <summary>What an event's buttons and screens ask of its manager.</summary>
public interface IEventManager
{
    bool IsEventAvailable();
    bool IsTimeExpired();
    string GetExpireTimeText();
    LevelProgressStatus GetLevelProgressStatus(int levelNumber);
    bool IsNeedToGrantReward();
    void RewardSkin();
    Picture GetSkinRewardIcon();
}

/// <summary>
/// Opens an event's window, once, at the first main reset from its level on, and hands out its skin. The window runs whether
/// the game does or not.
/// </summary>
public abstract class EventManager<TSelf>(EventMode mode, string timerKey) : BaseSingleton<TSelf>, IEventManager
    where TSelf : EventManager<TSelf>
{
    static readonly DateTime NotOpened = DateTime.MinValue;

    EventModeSettings settings = null!;

    // Both are asked for on every frame of the menu, and neither parsing nor formatting is free.
    DateTime? windowStart;
    (int Seconds, string Text) countdown = (-1, "");

    public bool IsPopUpRequested { get; private set; }

    TimeSpan TimeLeft => TimeSpan.FromSeconds(settings.availableForSeconds) - (Clock.UtcNow - windowStart ?? TimeSpan.Zero);

    public bool IsLevelReached() => LevelsManager.GetLevel() >= settings.showFromLevel;

    public bool HasTimerStarted() => windowStart is not null;

    public void StartTimer()
    {
        PlayerPrefsX.SetDateTime(timerKey, Clock.UtcNow);
        ReadWindowStart();
    }

    public bool IsTimeExpired() => TimeLeft < TimeSpan.Zero;

    public string GetExpireTimeText()
    {
        var left = TimeLeft;
        if (left < TimeSpan.Zero) return "";
        if (countdown.Seconds != (int)left.TotalSeconds)
            countdown = ((int)left.TotalSeconds, $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
        return countdown.Text;
    }

    public bool IsEventAvailable() => IsLevelReached() && !IsAllLevelsCompleted() && !IsTimeExpired();

    public bool IsAllLevelsCompleted() => mode.Levels.Current > settings.LevelCount;

    public LevelProgressStatus GetLevelProgressStatus(int levelNumber) => (levelNumber - mode.Levels.Current) switch
    {
        < 0 => LevelProgressStatus.completed,
        > 0 => LevelProgressStatus.next,
        _ when mode.State.IsGameSucceed() => LevelProgressStatus.win,
        _ when mode.State.IsGameLosed() => LevelProgressStatus.lose,
        _ => LevelProgressStatus.current,
    };

    public bool IsNeedToGrantReward() => mode.State.IsGameSucceed() && mode.IsLastLevel;

    /// <summary>The skin's pop-up stays up until the main game is back.</summary>
    public void RewardSkin() => GiveSkin(hideAfterClick: false, GlobalGameManager.GetInstance().EnterGameState);

    public Picture GetSkinRewardIcon() => SkinManager.GetInstance().GetSkinSpriteByHash(settings.skinHash);

    public void RequestPopUp() => IsPopUpRequested = true;

    protected override void OnWake()
    {
        base.OnWake();
        settings = mode.Settings;
        ReadWindowStart();
        Events.BeforeGenerationReset += OnBeforeGenerationReset;
        Events.AfterGenerationPostReset += GiveUnclaimedSkin;
    }

    protected override void OnDestroyed()
    {
        Events.BeforeGenerationReset -= OnBeforeGenerationReset;
        Events.AfterGenerationPostReset -= GiveUnclaimedSkin;
    }

    protected virtual void OnBeforeGenerationReset()
    {
        if (!IsLevelReached() || HasTimerStarted()) return;
        StartTimer();
        RequestPopUp();
    }

    // A start that cannot be read counts as none, so that the next reset opens the window afresh.
    void ReadWindowStart() => windowStart = PlayerPrefsX.GetDateTime(timerKey, NotOpened) is var start && start != NotOpened
        ? start
        : null;

    // A player who closed the game on the last win screen comes back to an event that is over.
    void GiveUnclaimedSkin()
    {
        var hasWonAll = mode.Levels.Current > EventLevelCounter.FirstLevel && IsAllLevelsCompleted();
        if (hasWonAll && !SkinManager.GetInstance().IsSkinUnlockedByHash(settings.skinHash)) GiveSkin(hideAfterClick: true);
    }

    void GiveSkin(bool hideAfterClick, Action? afterClick = null)
    {
        AdWatchSkinManager.GetInstance().ForceUnlockSkin(settings.skinHash);
        Events.SkinInLuckyWheelUnlocked.Call(settings.skinHash, hideAfterClick, afterClick);
    }
}
