/*
 * Holds what the bot does in each phase of a race. WaitForMultiplayer hides it until the first
 * countdown tick, Ready places it and waits for the countdown's end, and from then on the distance
 * to the player picks one of four bands. Finish and GameLose do nothing in a physics step, so the
 * bot stays in them until an event moves it on. The states built on BotManagerStateBand take their
 * settings in the constructor, so the settings must be loaded before they are made.
 */
using static Fenwobble.GameFlow.FakeMultiplayerSettings;

namespace Fenwobble.GameFlow;

public sealed partial class BotManager
{
    abstract class BotManagerState(BotManager host) : State<BotManager>(host)
    {
        public virtual void OnUpdate() { }
        public virtual void OnFixedUpdate() { }
    }

    sealed class BotManagerStateWaitForMultiplayer(BotManager host) : BotManagerState(host)
    {
        public override void OnEnter()
        {
            host.KillSequences();
            host.character.Deactivate();
            Events.CountdownTik += OnCountdownTik;
        }

        public override void OnExit() => Events.CountdownTik -= OnCountdownTik;

        /// <summary>
        /// The change of state also ends the listening, so the later ticks do not place the bot
        /// again.
        /// </summary>
        void OnCountdownTik(int step) => host.states.Change(host.stateReady);
    }

    sealed class BotManagerStateReady(BotManager host) : BotManagerState(host)
    {
        public override void OnEnter()
        {
            host.PrepareCharacter();
            Events.CountdownFinish += OnCountdownFinish;
        }

        public override void OnExit() => Events.CountdownFinish -= OnCountdownFinish;

        void OnCountdownFinish() => host.TryToChangeRadiusState();
    }

    /// <summary>In each step the bot does the first of these that it can: change band, clear an obstacle, chase.</summary>
    abstract class BotManagerStateBand(BotManager host, RadiusSettings band) : BotManagerState(host)
    {
        public override void OnEnter() => host.character.OnStartRoll();

        public override void OnFixedUpdate() => TryToAct();

        /// <summary>
        /// A change of band ends the step, so the band being left does not start a jump with its
        /// own settings.
        /// </summary>
        protected virtual bool TryToAct() =>
            host.TryToChangeRadiusState() || host.TryToJumpOnObstacle(band) || host.TryToJumpToChasePlayer(band);
    }

    sealed class BotManagerStateGameBeforePlayer1(BotManager host) : BotManagerStateBand(host, host.settings.beforePlayerRadius1);

    sealed class BotManagerStateGameAfterPlayer2(BotManager host) : BotManagerStateBand(host, host.settings.afterPlayerRadius2);

    /// <summary>Just ahead of the player, a bot starts to hop for no reason after a while.</summary>
    sealed class BotManagerStateGameAfterPlayer1(BotManager host) : BotManagerStateBand(host, host.settings.afterPlayerRadius1)
    {
        bool isRandomJumpAvailable;
        TweenSequence? randomJumpTimer;
        Action? allowRandomJump;

        AfterPlayerRadius1 Band => host.settings.afterPlayerRadius1;

        public override void OnEnter()
        {
            base.OnEnter();
            // A timer left from an earlier visit may have set the flag since, so it is cleared and
            // the wait begins anew.
            isRandomJumpAvailable = false;
            RestartTimer(Band.randomTimeToJump.GetRandom());
        }

        public void PrepareTimer() => RestartTimer(0);

        protected override bool TryToAct() => base.TryToAct() || TryToRandomJump();

        void RestartTimer(float time) => host.RestartTimer(
            ref randomJumpTimer, AfterPlayer1RandomJumpSequenceID, time, allowRandomJump ??= () => isRandomJumpAvailable = true);

        /// <summary>
        /// The flag stays set until the band is entered again, so random hops go on whenever the
        /// head is at the angle and all parts are grounded.
        /// </summary>
        bool TryToRandomJump() => isRandomJumpAvailable && host.TryToJumpFromGround(Band.randomJumpSettings);
    }

    sealed class BotManagerStateGameBeforePlayer2(BotManager host) : BotManagerState(host)
    {
        public override void OnEnter()
        {
            host.character.OnStartRoll();
            // TryToTeleport does not move a bot whose mouse is open.
            host.CloseMouse();
        }

        public override void OnFixedUpdate()
        {
            // The teleport comes first, so that the band is chosen from where it has left the bot.
            host.TryToTeleport();
            host.TryToChangeRadiusState();
        }
    }

    sealed class BotManagerStateFinish(BotManager host) : BotManagerState(host)
    {
        public override void OnEnter() => host.character.OnStartRoll();
    }

    sealed class BotManagerStateGameLose(BotManager host) : BotManagerState(host)
    {
        public override void OnEnter() => host.character.OnStopRoll();
    }
}
