/*
 * Connects the bot's states to the game: events and the distance to the player pick the state, and
 * each frame and physics step is passed on to it. OnWake makes the states once, and a generation
 * reset or leaving the game puts the bot back to waiting. During the race the band states call
 * TryToChangeRadiusState in each physics step, and the one for a bot far behind calls
 * TryToTeleport before that, to bring it to a control point from the player's path recorder.
 */
using static Fenwobble.GameFlow.FakeMultiplayerSettings;

namespace Fenwobble.GameFlow;

/// <summary>Drives one opponent of the race, by how far it is from the player. Outside a race its character is hidden.</summary>
public sealed partial class BotManager : Base
{
    public required Character character;

    /// <summary>
    /// OnWake sets no state, so there is no current one until an event brings the first; the
    /// updates below allow for that null.
    /// </summary>
    readonly StateMachine<BotManagerState> states = new();
    BotManagerStateWaitForMultiplayer stateWaitForMultiplayer = null!;
    BotManagerStateReady stateReady = null!;
    BotManagerStateGameBeforePlayer1 stateGameBeforePlayer1 = null!;
    BotManagerStateGameBeforePlayer2 stateGameBeforePlayer2 = null!;
    BotManagerStateGameAfterPlayer1 stateGameAfterPlayer1 = null!;
    BotManagerStateGameAfterPlayer2 stateGameAfterPlayer2 = null!;
    BotManagerStateFinish stateFinish = null!;
    BotManagerStateGameLose stateGameLose = null!;
    BotSettings settings = null!;

    /// <summary>Negative when the bot is behind.</summary>
    float Lead => character.GetAveragePosition().X - PlayerManager.GetPlayer().GetAveragePosition().X;

    protected override void OnWake()
    {
        // The settings come first because constructors of band states read them, and PrepareTimers
        // follows the states because it uses stateGameAfterPlayer1.
        settings = ScriptableManager.GetScriptableObject<FakeMultiplayerSettings>().botSettings;
        stateWaitForMultiplayer = new(this);
        stateReady = new(this);
        stateGameBeforePlayer1 = new(this);
        stateGameBeforePlayer2 = new(this);
        stateGameAfterPlayer1 = new(this);
        stateGameAfterPlayer2 = new(this);
        stateFinish = new(this);
        stateGameLose = new(this);
        PrepareTimers();

        character.onHitFinishTrigger += OnHitFinishTrigger;
        Events.AfterGenerationReset += OnAfterGenerationReset;
        Events.ExitGameState += OnAfterGenerationReset;
        Events.GameLosed += OnGameLosed;
    }

    protected override void OnFrame() => states.Current?.OnUpdate();

    protected override void OnPhysicsStep() => states.Current?.OnFixedUpdate();

    protected override void OnDestroyed()
    {
        character.onHitFinishTrigger -= OnHitFinishTrigger;
        Events.AfterGenerationReset -= OnAfterGenerationReset;
        Events.ExitGameState -= OnAfterGenerationReset;
        Events.GameLosed -= OnGameLosed;
    }

    void OnHitFinishTrigger() => states.Change(stateFinish);

    void OnAfterGenerationReset() => states.Change(stateWaitForMultiplayer);

    void OnGameLosed() => states.Change(stateGameLose);

    bool IsInPlayerRange(float from, float to) => Lead.IsInRange(from, to);

    bool IsAfterPlayer(float distance) => Lead > distance;

    bool IsBeforePlayer(float distance) => -Lead > distance;

    bool TryToChangeRadiusState()
    {
        // The radii of the two inner bands are the borders. With 10 ahead and 8 behind, a lead of
        // 4 gives AfterPlayer1, 15 AfterPlayer2, -3 BeforePlayer1 and -20 BeforePlayer2. The
        // result is true when the state has changed, not merely when a band fits.
        var (ahead, behind) = (settings.afterPlayerRadius1.radius, settings.beforePlayerRadius1.radius);
        return (IsInPlayerRange(0, ahead) && TryChangeState(stateGameAfterPlayer1))
            || (IsAfterPlayer(ahead) && TryChangeState(stateGameAfterPlayer2))
            || (IsInPlayerRange(-behind, 0) && TryChangeState(stateGameBeforePlayer1))
            || (IsBeforePlayer(behind) && TryChangeState(stateGameBeforePlayer2));
    }

    bool TryChangeState(BotManagerState state)
    {
        // Entering the current state again would run its OnEnter in every physics step, and the
        // wait for a random jump would start over each time.
        if (state == states.Current) return false;
        states.Change(state);
        return true;
    }

    void PrepareCharacter()
    {
        // The offset is added to the average position of the player's character.
        var place = PlayerManager.GetPlayer().GetAveragePosition() + settings.spawnOffset;
        character.Activate();
        character.speedMultiplier = ScriptableManager.GetScriptableObject<GameSettings>().GetCurrentLevelPlayerSpeedMultiplier();
        character.OnReset(place);
        // Comes last, because MultiplayerManager sorts the racers by position on this event and
        // needs the bot in its place.
        Events.BotSpawned.Call(character);
    }

    void TryToTeleport()
    {
        var path = PlayerManager.GetPlayer().GetPathRecorder();
        // When a test fails nothing is changed, and the state tries again in the next physics
        // step.
        if (!path.IsControlPointAvailable() || character.physicsHead.IsMouseOpened()) return;

        var point = path.GetControlPoint();
        if (Physics2D.OverlapCircle(point, settings.teleportCheckRadius, settings.teleportCheckLayers) is not null) return;

        character.Teleport(point.X, point.Y);
        character.SetVelocity(settings.teleportVelocity);
        character.SetAngularVelocity(settings.teleportAngularVelocity);
    }
}
