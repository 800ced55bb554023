/*
 * Drives the player's character through a volleyball rally. The base class picks the phase from
 * the match events, and the states built here decide what happens in it: the character is placed
 * in Start, steered by pointer and horizontal input in Game, and told of the end in Succeed or
 * Lose. Input reaches it only in Game, which hooks the pointer events on entry and unhooks them on
 * exit.
 */
namespace Fenwobble.Voleyball;

public sealed class VoleyballPlayerManager() : VoleyballSideManager<VoleyballPlayerManager, Player>(VoleyballCharacterType.player)
{
    public required VolleyballCharacterConfig config;
    public required Node loseCamera;

    protected override Phases BuildStates() => new(
        new VoleyballPlayerManagerStateDisabled(this),
        new VoleyballPlayerManagerStateStart(this),
        new VoleyballPlayerManagerStateGame(this),
        new VoleyballPlayerManagerStateSucceed(this),
        new VoleyballPlayerManagerStateLose(this));

    abstract class VoleyballPlayerManagerState(VoleyballPlayerManager host) : SideState(host);

    sealed class VoleyballPlayerManagerStateDisabled(VoleyballPlayerManager host) : VoleyballPlayerManagerState(host);

    sealed class VoleyballPlayerManagerStateStart(VoleyballPlayerManager host) : VoleyballPlayerManagerState(host)
    {
        public override void OnEnter() => host.TakeServePosition();
    }

    sealed class VoleyballPlayerManagerStateGame(VoleyballPlayerManager host) : VoleyballPlayerManagerState(host)
    {
        public override void OnEnter()
        {
            host.player.StartVolleyBallRoll(host.ball, host.isOpponentAtRight, host.config);
            Events.PointerDown += OnPointerDown;
            Events.PointerUp += host.player.CloseMouse;
            Events.NoInternetConnectionUIClosed += Resume;
        }

        public override void OnUpdate() => host.player.SetHorizontalSlideValue(InputManager.GetHorizontal());

        public override void OnExit()
        {
            // Each += of OnEnter needs its -= here, or the next rally would hear a press twice.
            // host.player has to be the same object as on entry, since a handler is matched by its
            // target.
            Events.PointerDown -= OnPointerDown;
            Events.PointerUp -= host.player.CloseMouse;
            Events.NoInternetConnectionUIClosed -= Resume;
        }

        static void Resume() => Clock.TimeScale = 1;

        void OnPointerDown()
        {
            // While play is blocked, the press does not reach the character and time stands still
            // until Resume hears that the no-connection window has closed.
            if (NoInternetConnectionManager.GetInstance().TryBlockPlay()) Clock.TimeScale = 0;
            else host.player.OpenMouse();
        }
    }

    sealed class VoleyballPlayerManagerStateSucceed(VoleyballPlayerManager host) : VoleyballPlayerManagerState(host)
    {
        public override void OnEnter() => host.player.OnGameSucceed();
    }

    sealed class VoleyballPlayerManagerStateLose(VoleyballPlayerManager host) : VoleyballPlayerManagerState(host)
    {
        public override void OnEnter()
        {
            host.loseCamera.SetActive(true);
            host.player.OnGameSucceed();
        }

        public override void OnExit() => host.loseCamera.SetActive(false);
    }
}
