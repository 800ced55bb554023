/*
 * Fits the shared event screens to volleyball and adds a start menu and a match screen. The menu
 * hides for the store and the wheel, comes back when they close, and announces its own showing and
 * hiding. The match screen stays from GameStarted until a result, a reset or an exit, and between
 * balls it shows the prompt for the next serve.
 */
namespace Fenwobble.Voleyball.UI;

public sealed class VoleyballTimer() : EventTimer(EventMode.Volleyball);

public sealed class VoleyballProgress(EventProgress.Parts parts) : EventProgress(EventMode.Volleyball, parts);

public sealed class VoleyballProgressKnob(Image image, List<EventProgressKnob.StatusIcon> icons)
    : EventProgressKnob(image, icons);

/// <summary>
/// The word suits VolleyballEvent.GoOn, which starts another match.
/// </summary>
public sealed class VoleyballWinScreen(EventWinScreen.Parts parts) : EventWinScreen(EventMode.Volleyball, parts, "NEXT");

public sealed class VoleyballLoseScreen(EventLoseScreen.Parts parts) : EventLoseScreen(EventMode.Volleyball, parts);

public sealed class VoleyballEventPopUp(EventPopUp.Parts parts) : EventPopUp(EventMode.Volleyball, parts);

/// <summary>A menu of its own, which steps aside for the store and the wheel.</summary>
public sealed class VoleyballStartScreen(EventProgress progress) : EventStartScreen(EventMode.Volleyball, progress)
{
    public override void Subscribe()
    {
        base.Subscribe();
        Events.StoreShown += Hide;
        Events.RequestLuckyWheelShow += InstantHide;
        Events.LuckyWheelClosed += TryShowIfVolleyballState;
        Events.StoreClosed += TryShowIfVolleyballState;
    }

    public void OnSettingsClick() => Start.OpenSettings();

    public void OnStoreClick() => Start.OpenStore();

    public void OnHubClick() => Start.VisitHub();

    protected override void OnFinishShowing() => VoleyballEvents.StartUIShown.Call();

    protected override void OnStartHiding() => VoleyballEvents.StartUIHidden.Call();

    void TryShowIfVolleyballState()
    {
        // The closing events carry no mode, so without this check the menu would also open over
        // another one.
        if (GlobalGameManager.GetInstance().IsVoleyballState()) Show();
    }
}

/// <summary>What lies over a match.</summary>
public sealed class VoleyballGameScreen : CanvasElement
{
    public required BaseButton replayButton;

    /// <summary>Asks for the tap that serves the next ball.</summary>
    public required Base tutorialHolder;

    public override void Subscribe()
    {
        VoleyballEvents.GameStarted += Show;
        VoleyballEvents.GameLosed += Hide;
        VoleyballEvents.GameSucceed += Hide;
        // A replay ends a match with neither a win nor a loss, so the reset hides the screen too.
        VoleyballEvents.AfterGenerationReset += Hide;
        VoleyballEvents.ExitState += Hide;
        VoleyballEvents.StartWaitForNextGameStage += tutorialHolder.Activate;
        VoleyballEvents.NextGameStageStarted += tutorialHolder.Deactivate;
    }

    protected override void OnWake()
    {
        base.OnWake();
        replayButton.onClick.Add(OnReplay);
    }

    /// <summary>
    /// GameStarted serves the first ball without a tap, so a prompt left over from an abandoned
    /// match must go.
    /// </summary>
    protected override void OnStartShowing() => tutorialHolder.Deactivate();

    static void OnReplay()
    {
        Feedback.FirmClick();
        // The reset waits for the callback and ignores the ad's result, so a failed ad restarts
        // the match just as a shown one does.
        MonetizationManagerCorvantisGames.GetInstance()
            .TryShowRestartVolleyballButtonInterstitial(_ => EventMode.Volleyball.State.ResetGame());
    }
}
