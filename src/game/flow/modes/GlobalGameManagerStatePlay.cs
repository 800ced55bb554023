namespace Fenwobble.GameFlow;

public sealed partial class GlobalGameManager
{
    /// <summary>
    /// A mode that is played in attempts: reset, started, then won or lost. The first outcome of an attempt counts.
    /// </summary>
    public abstract class GlobalGameManagerStatePlay(GlobalGameManager host) : GlobalGameManagerState(host)
    {
        bool isGameStarted;
        bool isGameSucceed;
        bool isGameLosed;

        protected abstract AttemptEvents Bus { get; }

        protected bool IsGameOver => isGameSucceed || isGameLosed;

        public bool IsGameStarted() => isGameStarted;

        public bool IsGameSucceed() => isGameSucceed;

        public bool IsGameLosed() => isGameLosed;

        /// <summary>Asks for a new attempt behind the splash.</summary>
        public abstract void ResetGame();

        /// <summary>Builds a new attempt at once.</summary>
        public virtual void ForceResetGame()
        {
            TryIncreaseLevel();
            ClearFlags();
            PoolsManager.ReturnAllElements();
            Bus.BeforeGenerationReset.Call();
            Bus.Generation.Call();
            Bus.AfterGenerationPreReset.Call();
            Bus.AfterGenerationReset.Call();
            Bus.AfterGenerationPostReset.Call();
        }

        public void StartGame()
        {
            if (isGameStarted) return;
            isGameStarted = true;
            Bus.GameStarted.Call();
            Bus.GamePostStarted.Call();
        }

        public void SuccessGame()
        {
            if (IsGameOver) return;
            isGameSucceed = true;
            SaveWin();
            Bus.GameSucceed.Call();
        }

        public void LoseGame()
        {
            if (IsGameOver) return;
            isGameLosed = true;
            Bus.GameLosed.Call();
        }

        protected virtual void OnPointerDown()
        {
            if (!isGameStarted && !NoInternetConnectionManager.GetInstance().TryBlockPlay()) StartGame();
        }

        /// <summary>
        /// Stores the win at once. The level number rises only at the next reset, so result screens show the level played.
        /// </summary>
        protected abstract void SaveWin();

        protected abstract void TryIncreaseLevel();

        protected void ClearFlags() => isGameStarted = isGameSucceed = isGameLosed = false;
    }
}

/// <summary>The events that mark an attempt's progress, taken from the registry of its mode.</summary>
public sealed record AttemptEvents(
    Event BeforeGenerationReset,
    Event Generation,
    Event AfterGenerationPreReset,
    Event AfterGenerationReset,
    Event AfterGenerationPostReset,
    Event GameStarted,
    Event GamePostStarted,
    Event GameSucceed,
    Event GameLosed);
