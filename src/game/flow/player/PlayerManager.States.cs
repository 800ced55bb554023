/*
 * Holds the phases of the player's character: reset, start, game, then succeed or lose. The start
 * state places the character and waits for GameStarted, and the game state passes input on to it.
 * Handlers are added on entry and removed on exit, so presses reach the character only during the
 * game state. The reset and lose states add no behaviour; changing to them serves to make the
 * previous state exit.
 */
namespace Fenwobble.GameFlow;

public sealed partial class PlayerManager
{
    abstract class PlayerManagerState(PlayerManager host) : State<PlayerManager>(host)
    {
        public virtual void OnUpdate() { }
    }

    sealed class PlayerManagerStateReset(PlayerManager host) : PlayerManagerState(host);

    sealed class PlayerManagerStateStart(PlayerManager host) : PlayerManagerState(host)
    {
        public override void OnEnter()
        {
            // Read again at each reset, because the multiplier depends on the current level.
            host.player.speedMultiplier =
                ScriptableManager.GetScriptableObject<GameSettings>().GetCurrentLevelPlayerSpeedMultiplier();
            host.player.OnReset(host.spawnPoint);
            // One character serves both modes, so a start from either registry has to be heard.
            Events.GameStarted += OnGameStarted;
            LavaModeEvents.GameStarted += OnGameStarted;
        }

        public override void OnExit()
        {
            // Without the removal, each return to this state would add another handler, and one
            // start would be handled several times.
            Events.GameStarted -= OnGameStarted;
            LavaModeEvents.GameStarted -= OnGameStarted;
        }

        void OnGameStarted()
        {
            // Set before the change, because OnEnter reads it at once. In multiplayer it is false,
            // so jumpOnStart has no effect there.
            host.stateGame.SetIsOpenMouseOnEnter(!MultiplayerManager.GetInstance().IsMultiplayer());
            host.states.Change(host.stateGame);
        }
    }

    sealed class PlayerManagerStateGame(PlayerManager host) : PlayerManagerState(host)
    {
        bool isOpenMouseOnEnter;

        public void SetIsOpenMouseOnEnter(bool isOpen) => isOpenMouseOnEnter = isOpen;

        public override void OnEnter()
        {
            host.player.OnStartRoll();
            // The press that starts a level is being raised right now, so the handler below will not hear it.
            if (host.player.settings.jumpOnStart && isOpenMouseOnEnter) host.player.OpenMouse();
            Events.PointerDown += OnPointerDown;
            Events.PointerUp += OnPointerUp;
            Events.NoInternetConnectionUIClosed += OnNoInternetConnectionUIClosed;
        }

        public override void OnUpdate() => host.player.SetHorizontalSlideValue(InputManager.GetHorizontal());

        public override void OnExit()
        {
            Events.PointerDown -= OnPointerDown;
            Events.PointerUp -= OnPointerUp;
            Events.NoInternetConnectionUIClosed -= OnNoInternetConnectionUIClosed;
        }

        /// <summary>
        /// Undoes the PauseGame of a blocked press. It is heard only while this state is current.
        /// </summary>
        static void OnNoInternetConnectionUIClosed() => GlobalGameManager.GetInstance().GetGameState().ResumeGame();

        void OnPointerDown()
        {
            var isBlocked = NoInternetConnectionManager.GetInstance().TryBlockPlay();
            // A blocked press stops the clock instead of reaching the character, and time stands
            // still until the connection UI is closed.
            if (isBlocked) GlobalGameManager.GetInstance().GetGameState().PauseGame();
            else host.player.OpenMouse();
        }

        /// <summary>
        /// Also runs after a blocked press, so CloseMouse can come without an OpenMouse before it.
        /// </summary>
        void OnPointerUp() => host.player.CloseMouse();
    }

    sealed class PlayerManagerStateSucceed(PlayerManager host) : PlayerManagerState(host)
    {
        public override void OnEnter() => host.player.OnGameSucceed();
    }

    /// <summary>
    /// Entering it makes the game state exit, which is what cuts off input after a loss.
    /// </summary>
    sealed class PlayerManagerStateLose(PlayerManager host) : PlayerManagerState(host);
}
