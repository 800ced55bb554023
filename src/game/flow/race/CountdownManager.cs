/*
 * Runs the countdown as two states. While waiting, the manager listens for RequestCountdown; the
 * request starts one sequence that raises CountdownStart, three ticks and CountdownFinish, and
 * then goes back to waiting. The first BeforeGenerationReset brings the waiting state, so until
 * then a request is not heard.
 */
namespace Fenwobble.GameFlow;

public sealed class CountdownSettings : IAutoLoadableScriptable
{
    /// <summary>How long the search for players seems to take.</summary>
    public required float countdownTikTimePreDelay;

    /// <summary>
    /// Seconds after each tick, including the last one before the finish.
    /// </summary>
    public required float countdownTikTime;
}

/// <summary>Starts a race: a search for players, then 3, 2, 1.</summary>
public sealed class CountdownManager : Base
{
    readonly StateMachine<CountdownManagerState> states = new();
    CountdownManagerStateWaitForCountdown stateWaitForCountdown = null!;
    CountdownManagerStateCountdown stateCountdown = null!;
    CountdownSettings settings = null!;

    protected override void OnWake()
    {
        settings = ScriptableManager.GetScriptableObject<CountdownSettings>();
        stateWaitForCountdown = new(this);
        stateCountdown = new(this);
        Events.BeforeGenerationReset += OnBeforeGenerationReset;
    }

    protected override void OnDestroyed() => Events.BeforeGenerationReset -= OnBeforeGenerationReset;

    void OnBeforeGenerationReset()
    {
        // A countdown still running is stopped first, or its ticks and finish would come after the
        // reset.
        KillSequences();
        states.Change(stateWaitForCountdown);
    }

    abstract class CountdownManagerState(CountdownManager host) : State<CountdownManager>(host);

    sealed class CountdownManagerStateWaitForCountdown(CountdownManager host) : CountdownManagerState(host)
    {
        /// <summary>
        /// Listening only while waiting keeps a second request from starting another countdown over
        /// the first.
        /// </summary>
        public override void OnEnter() => Events.RequestCountdown += OnRequestCountdown;

        public override void OnExit() => Events.RequestCountdown -= OnRequestCountdown;

        void OnRequestCountdown() => host.states.Change(host.stateCountdown);
    }

    sealed class CountdownManagerStateCountdown(CountdownManager host) : CountdownManagerState(host)
    {
        /// <summary>
        /// With a pre-delay of 2 and a tick time of 1, CountdownStart comes at 0 seconds, the ticks
        /// 3, 2 and 1 at 2, 3 and 4, and CountdownFinish at 5.
        /// </summary>
        public override void OnEnter() => host.Sequence(
            host.OnFinish(Events.CountdownStart.Call),
            host.Delay(host.settings.countdownTikTimePreDelay),
            Tik(3),
            Tik(2),
            Tik(1),
            host.OnFinish(Finish));

        Tween Tik(int step) =>
            Tweens.Sequence().AppendCallback(() => Events.CountdownTik.Call(step)).AppendInterval(host.settings.countdownTikTime);

        void Finish()
        {
            Events.CountdownFinish.Call();
            host.states.Change(host.stateWaitForCountdown);
        }
    }
}
