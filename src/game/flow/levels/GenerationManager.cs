/*
 * Supplies the main game's level template and run-up block to the base class, and ties its steps
 * to events: build at generation, join course and run-up as the game starts, tear down on leaving
 * the game state.
 */
namespace Fenwobble.GameFlow;

public sealed class GenerationManager : IGenerationManager
{
    protected override Template<Level> GetLevelPrefab() =>
        ScriptableManager.GetScriptableObject<GameSettings>().levels[LevelsManager.GetLevelIndex()];

    protected override PoolableElement RetrieveLevelStartFromPool() => PoolsManager.RetrieveElement<LevelStart>();

    protected override void OnWake()
    {
        Events.Generation += OnGeneration;
        Events.GameStarted += OnGameStarted;
        Events.ExitGameState += ExitGameState;
    }

    protected override void OnDestroyed()
    {
        Events.Generation -= OnGeneration;
        Events.GameStarted -= OnGameStarted;
        Events.ExitGameState -= ExitGameState;
    }
}
