/*
 * Describes the lava mode to the code that the event modes share. LavaEvent binds it to the mode's
 * keys, settings, manager, state and events, and passes entry and exit on to GlobalGameManager.
 * The level manager ties the event to Level as the type of its courses, and the event manager asks
 * for the pop-up when a generation reset finds the event available.
 */
using static Fenwobble.LavaMode.LavaModeEvents;

namespace Fenwobble.LavaMode;

/// <summary>Courses over lava, played with the main game's character. Each result leads back to the main game.</summary>
public sealed class LavaEvent() : EventMode(LevelKey, IncreaseKey)
{
    public const string LevelKey = "lv.md.ev.lvl";
    public const string IncreaseKey = "lv.md.ev.lvl.inc";

    public override EventModeSettings Settings => LavaModeEventLevelsManager.GetSettings();
    public override IEventManager Manager => LavaModeEventManager.GetInstance();
    public override GlobalGameManager.GlobalGameManagerStateEvent State =>
        GlobalGameManager.GetInstance().GetLavaModeEventState();

    /// <summary>
    /// Passed by position and all of one type, so a swapped pair would still compile.
    /// </summary>
    public override AttemptEvents Attempt => new(
        BeforeGenerationReset, Generation, AfterGenerationPreReset, AfterGenerationReset, AfterGenerationPostReset,
        GameStarted, GamePostStarted, GameSucceed, GameLosed);

    /// <summary>
    /// Qualified, as the bare name would mean this property and recurse.
    /// </summary>
    public override Event EnterState => LavaModeEvents.EnterState;
    public override Event ExitState => LavaModeEvents.ExitState;
    public override Event RequestPopUp => RequestLavaEventPopUp;

    public override void Enter(Action? onFinish = null) => GlobalGameManager.GetInstance().EnterLavaModeEvent(onFinish);

    public override void ShowInterstitial(Action<InterstitialAdResult> onFinish) =>
        MonetizationManagerCorvantisGames.GetInstance().TryShowNextButtonInLavaModeInterstitial(onFinish);

    public override void GoOn() => GlobalGameManager.GetInstance().EnterGameState();
}

public sealed class LavaModeEventSettings : EventModeSettings<Level>;

public sealed class LavaModeEventLevelsManager : EventLevelsManager<LavaEvent, LavaModeEventSettings, Level>;

public sealed class LavaModeEventManager() : EventManager<LavaModeEventManager>(EventMode.Lava, TimerKey)
{
    public const string TimerKey = "lv.md.ev.tim";

    public bool IsLavaModeEventAvailable() => IsEventAvailable();

    protected override void OnBeforeGenerationReset()
    {
        base.OnBeforeGenerationReset();
        // Checked after the base has run, so a change that it makes to availability counts.
        if (IsLavaModeEventAvailable()) RequestPopUp();
    }
}
