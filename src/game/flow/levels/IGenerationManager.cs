/*
 * Holds the current level in a static field and takes it through steps that a subclass calls.
 * OnGeneration replaces the level and starts the run-up routine, OnGameStarted joins the two and
 * measures the course, and ExitGameState clears up. The routine and MoveSpawnLevel share
 * infinityGeneratedStartEndPositionX, the x where the run-up ends. Start position and length
 * describe the current level only after OnGameStarted, and the finish and minimum getters throw
 * while no level is spawned.
 */
namespace Fenwobble.GameFlow;

/// <summary>
/// Builds a level. While the player waits in the menu, the course is parked behind the origin and a run-up grows ahead of the
/// rolling head; the first tap moves the course to the run-up's end.
/// </summary>
public abstract class IGenerationManager : Component
{
    public static Level? spawnedLevel;

    static float levelStartPosition;
    static float levelLength;
    static float infinityGeneratedStartEndPositionX;

    static Level CurrentLevel => spawnedLevel ?? throw new InvalidOperationException("No level is spawned.");

    public static float GetLevelLength() => levelLength;

    public static float GetLevelStartPosition() => levelStartPosition;

    public static Level? TryGetSpawnedLevel() => spawnedLevel;

    public static float TryGetLevelMinPoint() => CurrentLevel.minPoint;

    public static Vector3 TryGetLevelFinishPosition() => CurrentLevel.endPoint.Position;

    public static Quaternion TryGetLevelFinishRotation() => CurrentLevel.endPoint.Rotation;

    protected abstract Template<Level> GetLevelPrefab();

    protected abstract PoolableElement RetrieveLevelStartFromPool();

    protected void OnGeneration()
    {
        // The old routine has to stop first, or two of them would push the same static end
        // position.
        StopGenerateInfinityLevelStart();
        TryDestroySpawnedLevel();
        SpawnLevel();
        StartGenerateInfinityLevelStart();
    }

    protected void OnGameStarted()
    {
        // The course moves before it is measured, since its finish moves with it. The length
        // counts from the player, rest of the run-up included: player at 12, finish at 212, length
        // 200.
        MoveSpawnLevel();
        StopGenerateInfinityLevelStart();
        levelStartPosition = PlayerManager.GetPlayer().GetPositionX();
        levelLength = TryGetLevelFinishPosition().X - levelStartPosition;
    }

    protected void ExitGameState()
    {
        StopGenerateInfinityLevelStart();
        TryDestroySpawnedLevel();
    }

    static void TryDestroySpawnedLevel()
    {
        spawnedLevel?.Node.Destroy();
        spawnedLevel = null;
    }

    static void MoveSpawnLevel() => CurrentLevel.Node.Position = new(infinityGeneratedStartEndPositionX, 0, 0);

    void SpawnLevel()
    {
        var template = GetLevelPrefab();
        var offset = ScriptableManager.GetScriptableObject<GameSettings>().startLevelOffset;
        // An end point at 200 and an offset of 10 put the level at -210, so that its end lies at
        // -10.
        spawnedLevel = template.Spawn(new(-(template.Prototype.endPoint.Position.X + offset), 0, 0), Quaternion.Identity);
    }

    void StartGenerateInfinityLevelStart() => StartRoutine(GenerateInfinityLevelStart());

    /// <summary>
    /// Stops every routine of this component, so one that a subclass starts would end here too.
    /// </summary>
    void StopGenerateInfinityLevelStart() => StopAllRoutines();

    IEnumerable<Wait> GenerateInfinityLevelStart()
    {
        var settings = ScriptableManager.GetScriptableObject<GameSettings>();
        var player = PlayerManager.GetPlayer();
        infinityGeneratedStartEndPositionX = 0;
        LayBlock();
        while (true)
        {
            // At most one block is laid in a frame, so the run-up keeps its lead only while a
            // block is longer than the player's way in that frame.
            if (infinityGeneratedStartEndPositionX < player.GetPositionX() + settings.GetStartPlayerOffset()) LayBlock();
            yield return Wait.Frame;
        }

        void LayBlock()
        {
            RetrieveLevelStartFromPool().Node.SetPose(new(infinityGeneratedStartEndPositionX, 0, 0), Quaternion.Identity);
            infinityGeneratedStartEndPositionX += settings.infinityGeneratedStartBlockLength;
        }
    }
}
