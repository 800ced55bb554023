/*
 * Drives the character through its states from the reset and outcome events of the main and lava
 * registries, and forwards the character's own events to the global bus. It does not judge
 * outcomes itself. A fall, for example, goes out as PlayerBelowLevel, the current mode may answer
 * with LoseGame, and the resulting GameLosed comes back here to select the lose state. Other code
 * reaches the character through the static GetPlayer and IsPlayer.
 */
namespace Fenwobble.GameFlow;

/// <summary>
/// Places the player's character at each reset, gives it the pointer during play, and tells the bus what befalls it.
/// </summary>
public sealed partial class PlayerManager : Component
{
    public required Player player;
    public required Vector3 spawnPoint;

    /// <summary>
    /// Static copy of the player field, null until OnWake has run.
    /// </summary>
    static Player s_player = null!;

    readonly StateMachine<PlayerManagerState> states = new();
    PlayerManagerStateReset stateReset = null!;
    PlayerManagerStateStart stateStart = null!;
    PlayerManagerStateGame stateGame = null!;
    PlayerManagerStateSucceed stateSucceed = null!;
    PlayerManagerStateLose stateLose = null!;

    public static Player GetPlayer() => s_player;

    /// <summary>Whether the collider is a part of the player's character.</summary>
    public static bool IsPlayer(Component collider) => collider.Owner is { } character && character == s_player;

    protected override void OnWake()
    {
        s_player = player;
        // The states are built once and reused, and they must exist before the subscriptions
        // below, whose handlers switch to them.
        stateReset = new(this);
        stateStart = new(this);
        stateGame = new(this);
        stateSucceed = new(this);
        stateLose = new(this);

        Events.AfterGenerationReset += OnReset;
        LavaModeEvents.AfterGenerationReset += OnReset;
        Events.GameSucceed += OnGameSucceed;
        LavaModeEvents.GameSucceed += OnGameSucceed;
        Events.GameLosed += OnGameLosed;
        LavaModeEvents.GameLosed += OnGameLosed;
    }

    protected override void OnBegin()
    {
        // Listeners elsewhere can use the bus without holding the Player. Every line added here
        // needs its counterpart in OnDestroyed.
        player.onBelowLevel += Events.PlayerBelowLevel.Call;
        player.onEnterDeadTrigger += Events.PlayerEnterDeadTrigger.Call;
        player.onEnterSimpleFinishTrigger += Events.PlayerEnterSimpleFinishTrigger.Call;
        player.onOnePartGrounded += Events.PlayerGrounded.Call;
        player.onHitPushable += Events.PlayerHitPushable.Call;
        player.onHitRespawnTrigger += Events.PlayerHitRespawnTrigger.Call;
        player.physicsHead.onStartOpenMouse += Events.PlayerStartOpenMouse.Call;
        player.physicsHead.onMouseOpened += Events.PlayerMouseOpened.Call;
        player.physicsHead.onStartCloseMouse += Events.PlayerStartCloseMouse.Call;
    }

    /// <summary>
    /// Does nothing while no state is current, as before the first reset.
    /// </summary>
    protected override void OnFrame() => states.Current?.OnUpdate();

    protected override void OnDestroyed()
    {
        // The registries are static and can outlive this component; a handler left behind would
        // keep it in memory and go on being called.
        Events.AfterGenerationReset -= OnReset;
        LavaModeEvents.AfterGenerationReset -= OnReset;
        Events.GameSucceed -= OnGameSucceed;
        LavaModeEvents.GameSucceed -= OnGameSucceed;
        Events.GameLosed -= OnGameLosed;
        LavaModeEvents.GameLosed -= OnGameLosed;

        // Each expression creates a new delegate, but removal still finds the one added in
        // OnBegin, because delegates with the same target and method are equal.
        player.onBelowLevel -= Events.PlayerBelowLevel.Call;
        player.onEnterDeadTrigger -= Events.PlayerEnterDeadTrigger.Call;
        player.onEnterSimpleFinishTrigger -= Events.PlayerEnterSimpleFinishTrigger.Call;
        player.onOnePartGrounded -= Events.PlayerGrounded.Call;
        player.onHitPushable -= Events.PlayerHitPushable.Call;
        player.onHitRespawnTrigger -= Events.PlayerHitRespawnTrigger.Call;
        player.physicsHead.onStartOpenMouse -= Events.PlayerStartOpenMouse.Call;
        player.physicsHead.onMouseOpened -= Events.PlayerMouseOpened.Call;
        player.physicsHead.onStartCloseMouse -= Events.PlayerStartCloseMouse.Call;
    }

    // Passing through the reset state enters the start state afresh even when it was current.
    void OnReset()
    {
        states.Change(stateReset);
        states.Change(stateStart);
    }

    /// <summary>
    /// Leaving the game state drops the input handlers, and entering this one tells the character
    /// of the win.
    /// </summary>
    void OnGameSucceed() => states.Change(stateSucceed);

    void OnGameLosed() => states.Change(stateLose);
}
