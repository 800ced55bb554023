/*
 * Keeps the score on the court and manages the one court that is spawned. A ground trigger reports
 * a landing to VoleyballLevel, which counts it and then tells the listeners.
 * VoleyballGenerationManager replaces the court at each generation and removes it on leaving the
 * mode, so a new court brings a score of 0:0 with it.
 */
namespace Fenwobble.Voleyball;

/// <summary>
/// The values index concededBallsMatrix, so player is 0, bot is 1, and a third side would need a
/// third entry.
/// </summary>
public enum VoleyballCharacterType { player, bot }

/// <summary>The root of every court. It keeps the score.</summary>
public sealed class VoleyballLevel : Base
{
    /// <summary>The side that concedes this many balls loses the match.</summary>
    public required int scoreToWin;

    readonly int[] concededBallsMatrix = [0, 0];

    public int GetConcededCount(VoleyballCharacterType side) => concededBallsMatrix[(int)side];

    public void PlayerConcededBall(VoleyballBall ball, VoleyballCharacterType side)
    {
        // Counted before the call, so that listeners read the new score.
        concededBallsMatrix[(int)side]++;
        VoleyballEvents.PlayerConcededBall.Call(ball, side);
    }
}

public sealed class VoleyballGenerationManager : BaseSingleton<VoleyballGenerationManager>
{
    VoleyballLevel? spawnedLevel;

    /// <summary>
    /// Throws before the first generation and after an exit, rather than return null.
    /// </summary>
    public VoleyballLevel SpawnedLevel => spawnedLevel ?? throw new InvalidOperationException("No court is spawned.");

    protected override void OnWake()
    {
        base.OnWake();
        VoleyballEvents.Generation += OnGeneration;
        VoleyballEvents.ExitState += TryDestroySpawnedLevel;
    }

    void OnGeneration()
    {
        TryDestroySpawnedLevel();
        spawnedLevel = VoleyballLevelsManager.GetLevelPrefab().Spawn(Vector3.Zero, Quaternion.Identity);
    }

    void TryDestroySpawnedLevel()
    {
        spawnedLevel?.Node.Destroy();
        // Cleared so that SpawnedLevel cannot hand out a destroyed court, and a second call does
        // nothing.
        spawnedLevel = null;
    }
}

/// <summary>Marks an object that is there only in the volleyball event.</summary>
public sealed class VoleyballHideable : Component;

public sealed class VoleyballHideablesController() : EventHideablesController<VoleyballHideable>(EventMode.Volleyball);

public sealed class VoleyballSuccessParticle() : EventSuccessParticle(EventMode.Volleyball);
