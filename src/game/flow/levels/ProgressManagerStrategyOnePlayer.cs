/*
 * Measures the player's way along the level as a fraction, recomputed on each update while the
 * updating state is current. A reset from either the main or the lava registry zeroes the value
 * and selects the idle state; a start from either selects the updating one. No outcome event is
 * heard, so measuring goes on after a win or a loss until the next reset.
 */
namespace Fenwobble.GameFlow;

public sealed class ProgressManagerStrategyOnePlayer : ProgressManagerStrategy
{
    readonly StateMachine<ProgressManagerState> states = new();
    ProgressManagerState stateIdle = null!;
    ProgressManagerState stateUpdate = null!;
    float progress;

    public override void OnInit()
    {
        // The base state serves as idle because its OnUpdate is empty.
        stateIdle = new ProgressManagerState(this);
        stateUpdate = new ProgressManagerStateUpdate(this);
    }

    public override void OnSubscribe()
    {
        Events.AfterGenerationReset += OnReset;
        LavaModeEvents.AfterGenerationReset += OnReset;
        Events.GameStarted += OnGameStarted;
        LavaModeEvents.GameStarted += OnGameStarted;
    }

    public override void OnUnsubscribe()
    {
        Events.AfterGenerationReset -= OnReset;
        LavaModeEvents.AfterGenerationReset -= OnReset;
        Events.GameStarted -= OnGameStarted;
        LavaModeEvents.GameStarted -= OnGameStarted;
    }

    public override void OnUpdate() => states.Current?.OnUpdate();

    public override float GetProgress() => progress;

    void OnReset()
    {
        progress = 0;
        states.Change(stateIdle);
    }

    void OnGameStarted() => states.Change(stateUpdate);

    class ProgressManagerState(ProgressManagerStrategyOnePlayer host) : State<ProgressManagerStrategyOnePlayer>(host)
    {
        public virtual void OnUpdate() { }
    }

    sealed class ProgressManagerStateUpdate(ProgressManagerStrategyOnePlayer host) : ProgressManagerState(host)
    {
        public override void OnUpdate()
        {
            var travelled = PlayerManager.GetPlayer().GetPositionX() - IGenerationManager.GetLevelStartPosition();
            // With the start at 10 and a length of 200, a player at 60 gives 50 / 200 = 0.25; one
            // at 5 gives a negative value, which is clamped to 0.
            host.progress = Maths.Clamp01(travelled / IGenerationManager.GetLevelLength());
        }
    }
}
