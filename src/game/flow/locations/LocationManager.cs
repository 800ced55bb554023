/*
 * Derives the current location and the stage within it from the level number and the settings.
 * Nothing but the settings object is cached, so each query follows the level as it stands.
 * Completed levels divided by the stages in a location give the location, and their place in that
 * cycle gives the stage.
 */
namespace Fenwobble.GameFlow;

public sealed class LocationSettings : IAutoLoadableScriptable
{
    /// <summary>Levels in each location.</summary>
    public required int locationStagesCount;

    /// <summary>
    /// Read with an index that wraps at the length of locationsSprites, so it needs at least as
    /// many entries as that array.
    /// </summary>
    public required string[] locationsNames;
    public required Picture[] locationsSprites;
}

/// <summary>Groups the levels into locations, which follow each other in a circle.</summary>
public sealed class LocationManager : Base
{
    static CachedSettings? settings;

    public static LocationSettings Settings => (settings ??= new()).GetValue();

    static int StagesCount => Settings.locationStagesCount;
    static int LevelsCompleted => LevelsManager.GetLevel() - 1;

    public static int GetCurrentStageIndex() => Extensions.CalculateCircleIndex(LevelsCompleted, StagesCount);

    /// <summary>
    /// Stops at 0 in the first stage and does not step back into the location before.
    /// </summary>
    public static int GetPreviousStageIndex() => Math.Max(GetCurrentStageIndex() - 1, 0);

    /// <summary>
    /// With 5 stages and 3 sprites, level 17 has 16 levels completed: 16 / 5 is 3 in whole numbers,
    /// which wraps round to location 0.
    /// </summary>
    public static int GetCurrentLocationIndex() => Wrap(LevelsCompleted / StagesCount);

    public static int GetNextLocationIndex() => Wrap(GetCurrentLocationIndex() + 1);

    public static int GetPreviousLocationIndex() => Wrap(GetCurrentLocationIndex() - 1);

    public static float GetLocationProgress() => (float)GetCurrentStageIndex() / StagesCount;

    public static float GetLocationPreviousProgress() => (float)GetPreviousStageIndex() / StagesCount;

    /// <summary>
    /// The progress at the last stage of a location: with 5 stages, 1 - 1/5 = 0.8.
    /// </summary>
    public static float GetUnlockedLocationPreviousProgress() => 1 - 1f / StagesCount;

    /// <summary>
    /// Stage 0 is also where the very first level stands, so that case is excluded by the count of
    /// completed levels.
    /// </summary>
    public static bool IsLocationJustUnlocked() => LevelsCompleted != 0 && GetCurrentStageIndex() == 0;

    public static bool IsLocationWillBeUnlockedAfterLevelComplete() => GetCurrentStageIndex() + 1 == StagesCount;

    protected override void OnWake()
    {
        // Inactive scenery is included, as it would otherwise not be subscribed here.
        foreach (var scenery in Stage.FindAll<LocationScenery>(includeInactive: true)) scenery.OnSubscribe();
    }

    static int Wrap(int locationIndex) => Extensions.CalculateCircleIndex(locationIndex, Settings.locationsSprites.Length);

    sealed class CachedSettings : OnceCachedValue<LocationSettings>
    {
        protected override LocationSettings CalculateValue() => ScriptableManager.GetScriptableObject<LocationSettings>();
    }
}
