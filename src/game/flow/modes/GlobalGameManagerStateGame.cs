/*
 * Runs the main levels: a press or the end of the countdown starts one, a multiplier zone wins it
 * and a fall below the level loses it. A win leaves a flag in the saved preferences, which the
 * next ForceResetGame turns into one RequestLevelIncrease. Entering only subscribes and builds no
 * level, so the host changes to this state first and then calls ForceResetGame.
 */
namespace Fenwobble.GameFlow;

public sealed partial class GlobalGameManager
{
    /// <summary>The main levels. The menu is this state before its level has started.</summary>
    public sealed class GlobalGameManagerStateGame(GlobalGameManager host) : GlobalGameManagerStatePlay(host)
    {
        /// <summary>
        /// Names a value kept in the saved preferences. With another key, a win that is stored but
        /// not yet counted would be lost.
        /// </summary>
        public const string RequestLevelIncreaseKey = "lvl.incr";

        protected override AttemptEvents Bus { get; } = new(
            Events.BeforeGenerationReset, Events.Generation,
            Events.AfterGenerationPreReset, Events.AfterGenerationReset, Events.AfterGenerationPostReset,
            Events.GameStarted, Events.GamePostStarted, Events.GameSucceed, Events.GameLosed);

        public void PauseGame() => Clock.TimeScale = 0;

        public void ResumeGame() => Clock.TimeScale = 1;

        /// <summary>
        /// The host raises ResetAvailable before RequestReset, since it ignores a request that has
        /// not been made available.
        /// </summary>
        public override void ResetGame() => host.EnterGameState();

        public override void ForceResetGame()
        {
            // Raised before the base call, hence before a stored win asks for the level increase.
            Events.BeforeDataReinitializationReset.Call();
            base.ForceResetGame();
        }

        public override void OnEnter()
        {
            Events.EnterGameState.Call();
            Events.PointerDown += OnPointerDown;
            Events.PlayerTriggeredMultiplier += OnPlayerTriggeredMultiplier;
            Events.PlayerBelowLevel += LoseGame;
            // A press may already have started the level; StartGame ignores the second call.
            Events.CountdownFinish += StartGame;
        }

        public override void OnExit()
        {
            PoolsManager.ReturnAllElements();
            Events.PointerDown -= OnPointerDown;
            Events.PlayerTriggeredMultiplier -= OnPlayerTriggeredMultiplier;
            Events.PlayerBelowLevel -= LoseGame;
            Events.CountdownFinish -= StartGame;
            Events.ExitGameState.Call();
        }

        protected override void SaveWin()
        {
            // With no spawned level the tickets are skipped, but the win is still saved.
            IGenerationManager.spawnedLevel?.ApplyLuckyWheelTicketsReward();
            SaveRequestLevelIncrease();
        }

        protected override void TryIncreaseLevel()
        {
            if (!PlayerPrefsX.GetBool(RequestLevelIncreaseKey, false)) return;
            // Cleared before the event, so a handler that gets back here cannot count the same win
            // twice.
            PlayerPrefsX.SetBool(RequestLevelIncreaseKey, false);
            Events.RequestLevelIncrease.Call();
        }

        static void SaveRequestLevelIncrease()
        {
            PlayerPrefsX.SetBool(RequestLevelIncreaseKey, true);
            Prefs.SaveSoon();
        }

        // A zone reached after a fall still multiplies the level's coins; only the win is refused, by SuccessGame.
        void OnPlayerTriggeredMultiplier(int multiplier)
        {
            // Once the attempt is won, further zones are ignored: 10 coins through a x2 zone and
            // then a x3 zone give 20, not 60.
            if (IsGameSucceed()) return;
            var wallet = CoinsManager.GetInstance();
            wallet.MultiplyCoinsOnLevelWithoutNotify(multiplier);
            AnalyticsManagerCorvantisGames.GetInstance()
                .TryRepostSoftCurrencyEvent("game", "reward_on_level", wallet.GetCoinsCountOnLevel());
            // Follows the multiplication, so GameSucceed handlers find the final coin count.
            SuccessGame();
        }
    }
}
