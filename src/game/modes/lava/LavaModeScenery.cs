/*
 * Fits the shared course building, finish, hideables and particles to the lava mode. The
 * generation manager supplies the level prefab and the pooled start block, and runs its inherited
 * handlers on the lava events from waking until it is destroyed. The other types mainly pass a
 * mode or events to their bases.
 */
namespace Fenwobble.LavaMode;

public sealed class LavaModeGenerationManager : IGenerationManager
{
    protected override Template<Level> GetLevelPrefab() => LavaModeEventLevelsManager.GetLevelPrefab();

    protected override PoolableElement RetrieveLevelStartFromPool() => PoolsManager.RetrieveElement<LevelStartLavaMode>();

    protected override void OnWake()
    {
        LavaModeEvents.Generation += OnGeneration;
        LavaModeEvents.GameStarted += OnGameStarted;
        LavaModeEvents.ExitState += ExitGameState;
    }

    /// <summary>
    /// Must mirror OnWake, because the static events would otherwise keep calling a destroyed
    /// manager.
    /// </summary>
    protected override void OnDestroyed()
    {
        LavaModeEvents.Generation -= OnGeneration;
        LavaModeEvents.GameStarted -= OnGameStarted;
        LavaModeEvents.ExitState -= ExitGameState;
    }
}

public sealed class LevelStartLavaMode : RunUpBlock<LevelStartLavaMode>;

public class FinishLavaMode() : FinishMarker(LavaModeEvents.AfterGenerationPostReset, LavaModeEvents.GamePostStarted);

/// <summary>Marks an object that is there only in the lava event.</summary>
public sealed class LavaModeHideable : Component;

public sealed class LavaModeHideablesController() : EventHideablesController<LavaModeHideable>(EventMode.Lava);

public sealed class LavaModeSuccessParticle() : EventSuccessParticle(EventMode.Lava);

public sealed class LavaModeFailParticle() : EventParticle(EventMode.Lava, LavaModeEvents.GameLosed)
{
    protected override void Play()
    {
        // Moved before the base plays it, so the burst appears where the characters are when the
        // attempt is lost.
        SetPosition(PlayerManager.GetPlayer().GetAveragePosition());
        base.Play();
    }
}
