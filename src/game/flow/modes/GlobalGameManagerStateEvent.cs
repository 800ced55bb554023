/*
 * Holds what the timed events share on top of the attempt cycle, and the lava event built on it. A
 * win is saved to the mode's levels at once, and is turned into a level increase at the next
 * reset, on leaving the mode, or when the state is constructed. Entering subscribes to the
 * outcomes and builds the first attempt itself.
 */
namespace Fenwobble.GameFlow;

public sealed partial class GlobalGameManager
{
    /// <summary>A timed event. A level won just before leaving it, or just before the game was closed, still counts.</summary>
    public abstract class GlobalGameManagerStateEvent : GlobalGameManagerStatePlay
    {
        readonly EventMode mode;

        protected GlobalGameManagerStateEvent(GlobalGameManager host, EventMode mode) : base(host)
        {
            (this.mode, Bus) = (mode, mode.Attempt);
            // The mode has to be assigned first, because TryIncreaseLevel reads it.
            TryIncreaseLevel();
        }

        protected override AttemptEvents Bus { get; }

        // Play goes on while the splash fades in. If that wins the last level, there is no next one to build.
        public override void ResetGame() => Events.RequestSplashAction.Call(() =>
        {
            if (!(IsGameSucceed() && mode.IsLastLevel)) ForceResetGame();
        });

        /// <summary>
        /// Saves an increase without ending the attempt: no flag is set and no GameSucceed is
        /// raised. The level rises when TryIncreaseLevel next runs.
        /// </summary>
        public void SkipLevel() => mode.Levels.SaveIncrease();

        public override void OnEnter()
        {
            mode.EnterState.Call();
            Events.PointerDown += OnPointerDown;
            SubscribeToOutcomes();
            // Comes last, so the handlers are in place and EnterState has been raised before
            // generation begins.
            ForceResetGame();
        }

        public override void OnExit()
        {
            // Keeps the state from reporting the old attempt as started or won while another mode
            // is current.
            ClearFlags();
            PoolsManager.ReturnAllElements();
            TryIncreaseLevel();
            Events.PointerDown -= OnPointerDown;
            UnsubscribeFromOutcomes();
            mode.ExitState.Call();
        }

        protected abstract void SubscribeToOutcomes();

        protected abstract void UnsubscribeFromOutcomes();

        protected override void SaveWin() => mode.Levels.SaveIncrease();

        /// <summary>
        /// Sealed because the constructor calls it: an override further down would run before its
        /// own constructor body.
        /// </summary>
        protected sealed override void TryIncreaseLevel() => mode.Levels.TryIncrease();
    }

    public sealed class GlobalGameManagerStateLavaModeEvent(GlobalGameManager host)
        : GlobalGameManagerStateEvent(host, EventMode.Lava)
    {
        protected override void SubscribeToOutcomes()
        {
            Events.PlayerBelowLevel += LoseGame;
            Events.PlayerEnterDeadTrigger += LoseGame;
            Events.PlayerEnterSimpleFinishTrigger += SuccessGame;
        }

        protected override void UnsubscribeFromOutcomes()
        {
            Events.PlayerBelowLevel -= LoseGame;
            Events.PlayerEnterDeadTrigger -= LoseGame;
            Events.PlayerEnterSimpleFinishTrigger -= SuccessGame;
        }
    }
}
