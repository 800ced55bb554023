/*
 * Plays a volleyball match as one attempt made of rallies. Each conceded ball either ends the
 * match or starts a pause, after which a press serves the next rally. The waiting flag and the
 * pause sequence, found by its id, carry this between events. Both a reset and leaving the mode
 * kill the sequence, so that it cannot fire into another attempt.
 */
namespace Fenwobble.GameFlow;

public sealed partial class GlobalGameManager
{
    /// <summary>An attempt is a match of several rallies. After each comes a pause, and then a tap serves again.</summary>
    public sealed class GlobalGameManagerStateVoleyball(GlobalGameManager host)
        : GlobalGameManagerStateEvent(host, EventMode.Volleyball)
    {
        public const string BallConcededAnimationSequenceID = "vol.bal.cond";

        const float PauseTime = 2;

        /// <summary>
        /// True only from the end of a pause until the next serve or reset; presses during the
        /// pause itself do nothing.
        /// </summary>
        bool isWaitForGameNextStage;

        public override void ForceResetGame()
        {
            // A pause left over from the last match would otherwise set the waiting flag in the
            // new one.
            KillPause();
            isWaitForGameNextStage = false;
            base.ForceResetGame();
        }

        public override void OnExit()
        {
            KillPause();
            base.OnExit();
        }

        protected override void SubscribeToOutcomes() => VoleyballEvents.PlayerConcededBall += OnPlayerConcededBall;

        protected override void UnsubscribeFromOutcomes() => VoleyballEvents.PlayerConcededBall -= OnPlayerConcededBall;

        protected override void OnPointerDown()
        {
            if (!IsGameStarted()) CheckNoInternetAction(StartGame);
            else if (isWaitForGameNextStage) CheckNoInternetAction(StartGameNextStage);
        }

        static void CheckNoInternetAction(Action action)
        {
            // When play is blocked the action is dropped but no flag changes, so the next press
            // tries again.
            if (!NoInternetConnectionManager.GetInstance().TryBlockPlay()) action();
        }

        void OnPlayerConcededBall(VoleyballBall ball, VoleyballCharacterType characterType)
        {
            var court = VoleyballGenerationManager.GetInstance().SpawnedLevel;
            // Leaves at most one pause pending when another ball is conceded before the last pause
            // has ended.
            KillPause();
            // With scoreToWin at 3, a side's first and second conceded balls lead to a pause and
            // its third ends the match. The player wins when that side is the bot.
            if (court.GetConcededCount(characterType) != court.scoreToWin) StartWaitForNextLevelStage();
            else if (characterType == VoleyballCharacterType.bot) SuccessGame();
            else LoseGame();
        }

        void StartWaitForNextLevelStage() => host.Sequence(host.Delay(PauseTime), host.OnFinish(() =>
        {
            isWaitForGameNextStage = true;
            VoleyballEvents.StartWaitForNextGameStage.Call();
        })).WithId(BallConcededAnimationSequenceID);

        void StartGameNextStage()
        {
            // Cleared before the event, so a further press does not serve the same rally again.
            isWaitForGameNextStage = false;
            VoleyballEvents.NextGameStageStarted.Call();
        }

        void KillPause() => host.KillSequence(BallConcededAnimationSequenceID);
    }
}
