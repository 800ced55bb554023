namespace Fenwobble.GameFlow;

/// <summary>
/// The top-level state machine: one state for each mode, and the handshake that restarts a level behind the splash.
/// </summary>
public sealed partial class GlobalGameManager : BaseSingleton<GlobalGameManager>
{
    readonly StateMachine<GlobalGameManagerState> states = new();
    GlobalGameManagerStateDummy stateDummy = null!;
    GlobalGameManagerStateGame stateGame = null!;
    GlobalGameManagerStateIdleArcade stateIdleArcade = null!;
    GlobalGameManagerStateLavaModeEvent stateLavaModeEvent = null!;
    GlobalGameManagerStateVoleyball stateVoleyball = null!;
    bool isGameResetAvailable;

    public bool IsState(GlobalGameManagerState state) => states.Current == state;

    public bool IsGameState() => states.Current == stateGame;

    /// <summary>The scene has woken and its first reset has yet to enter a mode.</summary>
    public bool IsBeforeAnyMode() => states.Current == stateDummy;

    public bool IsIdleArcadeState() => states.Current == stateIdleArcade;

    public bool IsLavaModeEventState() => states.Current == stateLavaModeEvent;

    public bool IsVoleyballState() => states.Current == stateVoleyball;

    public bool IsPreviousGameState() => states.Previous == stateGame;

    public bool IsPreviousVolleyballState() => states.Previous == stateVoleyball;

    /// <summary>Whether the current mode is played on a course: the main game and the lava event are.</summary>
    public bool IsCourseState() => IsGameState() || IsLavaModeEventState();

    public bool IsCourseUnderWay() =>
        IsCourseState() && states.Current is GlobalGameManagerStatePlay play && play.IsGameStarted() && !play.IsGameSucceed();

    public GlobalGameManagerStateGame GetGameState() => stateGame;

    public GlobalGameManagerStateIdleArcade GetIdleArcadeState() => stateIdleArcade;

    public GlobalGameManagerStateLavaModeEvent GetLavaModeEventState() => stateLavaModeEvent;

    public GlobalGameManagerStateVoleyball GetVoleyballState() => stateVoleyball;

    public void ChangeState(GlobalGameManagerState state) => states.Change(state);

    /// <summary>Goes to a fresh main level, from whatever mode is current.</summary>
    public void EnterGameState()
    {
        Events.ResetAvailable.Call();
        Events.RequestReset.Call();
    }

    /// <summary>At once, without a splash.</summary>
    public bool TryForceEnterIdleArcade()
    {
        if (!stateIdleArcade.IsAvailable()) return false;
        ChangeState(stateIdleArcade);
        return true;
    }

    /// <summary>Goes on from a win: into the hub where that is open, and otherwise to the next level.</summary>
    public void EnterHubOrNextLevel(Action onHubEntered)
    {
        if (TryForceEnterIdleArcade()) onHubEntered();
        else EnterGameState();
    }

    public void EnterLavaModeEvent(Action? onFinish = null) => EnterBehindSplash(stateLavaModeEvent, onFinish);

    public void EnterVoleyball(Action? onFinish = null) => EnterBehindSplash(stateVoleyball, onFinish);

    public void ReplayGameMode()
    {
        if (states.Current is not GlobalGameManagerStatePlay play)
        {
            throw new NotImplementedException($"{states.Current} has no replay.");
        }
        play.ResetGame();
    }

    protected override void OnWake()
    {
        base.OnWake();
        stateDummy = new(this);
        stateGame = new(this);
        stateIdleArcade = new(this);
        stateLavaModeEvent = new(this);
        stateVoleyball = new(this);
        ChangeState(stateDummy);

        Events.ResetAvailable += OnGameResetAvailable;
        Events.RequestReset += OnResetGame;
        Events.RequestForceReset += ForceEnterGameState;
    }

    protected override void OnFrame() => states.Current?.OnUpdate();

    void EnterBehindSplash(GlobalGameManagerState state, Action? onFinish) => Events.RequestSplashAction.Call(() =>
    {
        ChangeState(state);
        onFinish?.Invoke();
    });

    void OnGameResetAvailable() => isGameResetAvailable = true;

    void OnResetGame()
    {
        if (!isGameResetAvailable) return;
        isGameResetAvailable = false;
        Events.RequestSplash.Call();
    }

    void ForceEnterGameState()
    {
        isGameResetAvailable = false;
        ChangeState(stateGame);
        stateGame.ForceResetGame();
    }

    public abstract class GlobalGameManagerState(GlobalGameManager host) : State<GlobalGameManager>(host)
    {
        public virtual void OnUpdate() { }
    }

    /// <summary>Current only until the first reset.</summary>
    public sealed class GlobalGameManagerStateDummy(GlobalGameManager host) : GlobalGameManagerState(host);
}
