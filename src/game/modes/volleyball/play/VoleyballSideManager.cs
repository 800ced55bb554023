/*
 * Runs one side's phases as a state machine fed by the match events. OnWake builds the states and
 * subscribes; from then on a reset leads to Start, a started game or stage to Game, a conceded
 * ball to Succeed or Lose, and ExitState to Disabled. OnFrame passes each frame to the current
 * state. Subclasses supply the states through BuildStates and can use TakeServePosition for the
 * serve.
 */
namespace Fenwobble.Voleyball;

/// <summary>Takes one side's character through each rally: to its place, into play at the serve, and to a stop.</summary>
public abstract class VoleyballSideManager<T, TCharacter>(VoleyballCharacterType ownSide) : BaseSingleton<T>
    where T : VoleyballSideManager<T, TCharacter>
    where TCharacter : Character
{
    public required bool isOpponentAtRight;
    public required Body2D ball;
    public required TCharacter player;
    public required Vector3 spawnPoint;

    /// <summary>
    /// A static of a generic class exists once per closed type, so each side has its own. GetPlayer
    /// gives null until OnWake has set it.
    /// </summary>
    static TCharacter s_player = null!;

    readonly StateMachine<SideState> states = new();
    Phases phases = null!;

    public static TCharacter GetPlayer() => s_player;

    protected override void OnWake()
    {
        base.OnWake();
        s_player = player;
        // The phases have to exist before Disable, which reads them, and before an event is heard.
        phases = BuildStates();
        Disable();

        VoleyballEvents.AfterGenerationReset += OnReset;
        VoleyballEvents.StartWaitForNextGameStage += OnReset;
        VoleyballEvents.GameStarted += OnGameStarted;
        VoleyballEvents.NextGameStageStarted += OnGameStarted;
        VoleyballEvents.PlayerConcededBall += OnPlayerConcededBall;
        // A rally that is left halfway must not keep the pointer.
        VoleyballEvents.ExitState += Disable;
    }

    protected override void OnDestroyed()
    {
        VoleyballEvents.AfterGenerationReset -= OnReset;
        VoleyballEvents.StartWaitForNextGameStage -= OnReset;
        VoleyballEvents.GameStarted -= OnGameStarted;
        VoleyballEvents.NextGameStageStarted -= OnGameStarted;
        VoleyballEvents.PlayerConcededBall -= OnPlayerConcededBall;
        VoleyballEvents.ExitState -= Disable;
    }

    protected override void OnFrame() => states.Current?.OnUpdate();

    protected abstract Phases BuildStates();

    protected void TakeServePosition()
    {
        player.OnReset(spawnPoint);
        player.speedMultiplier = 1;
        player.OnStopRoll();
    }

    void Disable() => states.Change(phases.Disabled);

    void OnReset()
    {
        // Disabled comes in between, so that Start is entered from the same phase wherever the
        // last rally ended.
        Disable();
        states.Change(phases.Start);
    }

    void OnGameStarted() => states.Change(phases.Game);

    /// <summary>
    /// With ownSide player, a ball conceded by player leads to Lose and one conceded by bot to
    /// Succeed.
    /// </summary>
    void OnPlayerConcededBall(VoleyballBall _, VoleyballCharacterType side) =>
        states.Change(side == ownSide ? phases.Lose : phases.Succeed);

    protected abstract class SideState(T host) : State<T>(host)
    {
        public virtual void OnUpdate() { }
    }

    /// <summary>Succeed and Lose are the outcome of a rally, not of the match.</summary>
    protected sealed record Phases(SideState Disabled, SideState Start, SideState Game, SideState Succeed, SideState Lose);
}
