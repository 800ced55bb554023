/*
 * Describes the volleyball mode to the code that the event modes share. VolleyballEvent hands over
 * the mode's keys, settings, manager, state and events, and sends entry through GlobalGameManager.
 * The level manager ties it to VoleyballLevel as the type of its courts, and the event manager
 * adds only a timer key.
 */
using static Fenwobble.Voleyball.VoleyballEvents;

namespace Fenwobble.Voleyball;

/// <summary>Matches against a bot, one straight after another.</summary>
public sealed class VolleyballEvent() : EventMode(LevelKey, IncreaseKey)
{
    public const string LevelKey = "voley.lvl";
    public const string IncreaseKey = "voley.lvl.inc";

    public override EventModeSettings Settings => VoleyballLevelsManager.GetSettings();
    public override IEventManager Manager => VoleyballEventManager.GetInstance();
    public override GlobalGameManager.GlobalGameManagerStateEvent State => GlobalGameManager.GetInstance().GetVoleyballState();

    /// <summary>
    /// The order matters: the arguments share one type, so the compiler would not catch two
    /// exchanged events.
    /// </summary>
    public override AttemptEvents Attempt => new(
        BeforeGenerationReset, Generation, AfterGenerationPreReset, AfterGenerationReset, AfterGenerationPostReset,
        GameStarted, GamePostStarted, GameSucceed, GameLosed);

    /// <summary>
    /// Without the class name this would read the property itself without end.
    /// </summary>
    public override Event EnterState => VoleyballEvents.EnterState;
    public override Event ExitState => VoleyballEvents.ExitState;
    public override Event RequestPopUp => RequestVoleyballEventPopUp;

    public override void Enter(Action? onFinish = null) => GlobalGameManager.GetInstance().EnterVoleyball(onFinish);

    public override void ShowInterstitial(Action<InterstitialAdResult> onFinish) =>
        MonetizationManagerCorvantisGames.GetInstance().TryShowNextButtonInVolleyballInterstitial(onFinish);

    /// <summary>
    /// Resets within the same state, so the next match starts without a visit to the main game.
    /// </summary>
    public override void GoOn() => State.ResetGame();
}

public sealed class VoleyballSettings : EventModeSettings<VoleyballLevel>;

public sealed class VoleyballLevelsManager : EventLevelsManager<VolleyballEvent, VoleyballSettings, VoleyballLevel>;

public sealed class VoleyballEventManager() : EventManager<VoleyballEventManager>(EventMode.Volleyball, TimerKey)
{
    public const string TimerKey = "voley.ev.tim";
}
