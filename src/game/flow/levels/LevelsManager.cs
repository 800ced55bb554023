/*
 * Turns one saved count into the level number, its index in GameSettings.levels and the number of
 * the loop. OnWake fills the static settings and looped indexes, so everything but GetLevel
 * depends on its having run.
 */
namespace Fenwobble.GameFlow;

/// <summary>Counts the main levels and maps the count onto the designer's list, whose tail repeats for ever.</summary>
public sealed class LevelsManager : Component
{
    public const string LevelKey = "level";

    static GameSettings settings = null!;
    static int[] loopedLevelIndexes = [];

    /// <summary>The level being played, counting from 1.</summary>
    public static int GetLevel() => PlayerPrefsX.GetCount(LevelKey) + 1;

    public static int GetLevelsCount() => settings.levels.Length;

    /// <summary>
    /// With 10 levels and a loop from level 4, the looped indexes are 3 to 9. Level 11 gives
    /// position 11 - 4 = 7, which wraps round to the first of the seven, index 3.
    /// </summary>
    public static int GetLevelIndex() => IsInFirstLoop
        ? GetLevel() - 1
        : loopedLevelIndexes.GetElementWithCircleIndex(GetLevel() - settings.loopLevelsFromLevel);

    /// <summary>
    /// In the same example level 11 is in loop 7 / 7 + 1 = 2, and level 18 in loop 14 / 7 + 1 = 3.
    /// </summary>
    public static int GetLevelLoops() => IsInFirstLoop || loopedLevelIndexes.Length == 0
        ? 1
        : (GetLevel() - settings.loopLevelsFromLevel) / loopedLevelIndexes.Length + 1;

    protected override void OnWake()
    {
        settings = ScriptableManager.GetScriptableObject<GameSettings>();
        loopedLevelIndexes = Extensions.CreateFillFromToArray(settings.loopLevelsFromLevel - 1, GetLevelsCount());
        Events.RequestLevelIncrease += OnRequestLevelIncrease;
    }

    protected override void OnDestroyed() => Events.RequestLevelIncrease -= OnRequestLevelIncrease;

    static bool IsInFirstLoop => GetLevel() <= GetLevelsCount();

    static void OnRequestLevelIncrease() => PlayerPrefsX.Increment(LevelKey, 0);
}
