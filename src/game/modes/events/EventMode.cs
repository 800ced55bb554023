namespace Fenwobble.EventModes;

/// <summary>What sets one timed event apart from the other, for the code that they share. It holds no state of its own.</summary>
public abstract class EventMode(string levelKey, string increaseKey)
{
    public static readonly EventMode Lava = new LavaEvent();
    public static readonly EventMode Volleyball = new VolleyballEvent();

    public EventLevelCounter Levels => field ??= new(levelKey, increaseKey, () => Settings.LevelCount);

    public abstract EventModeSettings Settings { get; }
    public abstract IEventManager Manager { get; }
    public abstract GlobalGameManager.GlobalGameManagerStateEvent State { get; }

    public abstract AttemptEvents Attempt { get; }
    public abstract Event EnterState { get; }
    public abstract Event ExitState { get; }
    public abstract Event RequestPopUp { get; }

    public bool IsCurrent => GlobalGameManager.GetInstance() is { } game && game.IsState(State);

    public bool IsLastLevel => Levels.Current == Settings.LevelCount;

    /// <summary>Changes to this mode behind the splash.</summary>
    public abstract void Enter(Action? onFinish = null);

    /// <summary>Shows the interstitial that follows a result screen.</summary>
    public abstract void ShowInterstitial(Action<InterstitialAdResult> onFinish);

    /// <summary>Goes where a result screen leads when no reward is due.</summary>
    public abstract void GoOn();
}

/// <summary>
/// An event's level number. It rises only after the result screens, so that they show the level played. Once the last level is
/// won it stays at the one after, which closes the event.
/// </summary>
public sealed class EventLevelCounter(string levelKey, string increaseKey, Func<int> levelCount)
{
    public const int FirstLevel = 1;

    /// <summary>A number further on reads as the last level: the prize is still to be won, not given for nothing.</summary>
    readonly Func<int, int> toUsable = level => level < FirstLevel ? FirstLevel : level > levelCount() + 1 ? levelCount() : level;

    /// <summary>Asked for in every frame of the menu.</summary>
    public int Current => PlayerPrefsX.GetInt(levelKey, FirstLevel, toUsable);

    public void SaveIncrease()
    {
        PlayerPrefsX.SetBool(increaseKey, true);
        Prefs.SaveSoon();
    }

    public void TryIncrease()
    {
        if (!PlayerPrefsX.GetBool(increaseKey, false)) return;
        PlayerPrefsX.SetBool(increaseKey, false);
        Prefs.SetInt(levelKey, Math.Min(Current + 1, levelCount() + 1));
    }
}

public abstract class EventLevelsManager<TMode, TSettings, TLevel> : Component
    where TMode : EventMode, new()
    where TSettings : EventModeSettings<TLevel>
    where TLevel : Component
{
    static readonly TMode Mode = new();

    public static int GetLevel() => Mode.Levels.Current;
    public static int GetTotalLevelsCount() => GetSettings().LevelCount;
    public static bool IsLastLevel() => Mode.IsLastLevel;
    public static Template<TLevel> GetLevelPrefab() => GetSettings().levels[GetLevel() - 1];
    public static TSettings GetSettings() => ScriptableManager.GetScriptableObject<TSettings>();
    public static void SaveLevelIncrease() => Mode.Levels.SaveIncrease();
    public static void TryIncreaseLevel() => Mode.Levels.TryIncrease();
}
