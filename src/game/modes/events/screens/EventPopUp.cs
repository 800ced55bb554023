/*
 * Offers an event when the mode's RequestPopUp is raised, with a choice to play or decline. Both
 * ways end in Hide, and shownMutex is set for as long as the pop-up is up.
 */
namespace Fenwobble.EventModes;

/// <summary>Invites the player into an event.</summary>
public abstract class EventPopUp(EventMode mode, EventPopUp.Parts parts) : CanvasElement
{
    public override void Subscribe() => mode.RequestPopUp.Add(Show);

    protected override void OnWake()
    {
        base.OnWake();
        parts.playButton.onClick.Add(OnPlay);
        parts.noThanksButton.onClick.Add(OnNoThanks);
    }

    protected override void OnStartShowing()
    {
        parts.modeProgress.ActualizeProgressBar();
        parts.shownMutex.isShown = true;
    }

    protected override void OnStartHiding() => parts.shownMutex.isShown = false;

    /// <summary>
    /// Destruction while the pop-up is up need not pass through OnStartHiding, and would leave the
    /// flag set.
    /// </summary>
    protected override void OnDestroyed() => parts.shownMutex.isShown = false;

    void OnPlay()
    {
        Feedback.BuzzAndClick();
        // Hide is handed over as the finish callback, so the pop-up stays up while the mode
        // changes.
        mode.Enter(Hide);
    }

    void OnNoThanks()
    {
        Feedback.BuzzAndClick();
        Hide();
    }

    public sealed class Parts
    {
        public required BaseButton playButton;
        public required BaseButton noThanksButton;
        public required EventProgress modeProgress;
        public required LavaModePopUpShownMutex shownMutex;
    }
}
