/*
 * Runs the win and lose screens of an event. A screen shows on its outcome and hides before the
 * next attempt or when the event is left. OnStartShowing resets the view and frees the buttons,
 * and OnFinishShowing plays the entrance. Buttons are bound through Bind, so one mutex covers them
 * all. The level rises only after these screens, so IsLastLevel speaks of the level just played.
 */
namespace Fenwobble.EventModes;

/// <summary>Ends an attempt at an event's level: the view darkens, then the verdict springs up, then the buttons.</summary>
public abstract class EventResultScreen(EventMode mode, Event outcome, EventResultScreen.Frame frame) : CanvasElement
{
    const float AppearTime = 0.3f;
    const float VerdictDelay = 0.3f;
    const float ButtonsDelay = 0.45f;

    protected readonly ButtonMutex buttonMutex = new();

    protected EventMode Mode => mode;
    protected abstract float BackgroundFade { get; }

    public override void Subscribe()
    {
        outcome.Add(Show);
        Mode.Attempt.AfterGenerationPreReset.Add(Hide);
        Mode.ExitState.Add(Hide);
    }

    protected override void OnStartShowing()
    {
        // Needed on each showing, because some handlers, such as the win screen's, leave the
        // buttons blocked.
        buttonMutex.EnableButtonClick();
        frame.modeProgress.ActualizeProgressBar();
        frame.background.SetFade(0);
        frame.verdictHolder.SetScale(0);
        frame.nextButtonHolder.SetScale(0);
    }

    protected override void OnFinishShowing()
    {
        // Three separate sequences that overlap: the fade runs from 0 to 0.3, the verdict from 0.3
        // to 0.6 and the buttons from 0.45 to 0.75.
        Sequence(frame.background.Fade(BackgroundFade, AppearTime).Eased(Ease.InSine));
        Sequence(Delay(VerdictDelay), frame.verdictHolder.Scale(1, AppearTime).Eased(Ease.OutBack));
        Sequence(Delay(ButtonsDelay), frame.nextButtonHolder.Scale(1, AppearTime).Eased(Ease.OutBack));
    }

    /// <summary>A click blocks every button until its handler, or the next showing, frees them.</summary>
    protected void Bind(BaseButton button, Action handler) => button.onClick.Add(() => buttonMutex.TryProcessButtonClick(() =>
    {
        // Blocked before the handler runs, so a second tap while an ad is up does nothing.
        buttonMutex.DisableButtonClick();
        handler();
    }));

    protected void GiveReward()
    {
        // The skin's own pop-up takes over from here and leads back to the main game when clicked.
        Mode.Manager.RewardSkin();
        Hide();
    }

    public sealed class Frame
    {
        public required Base background;
        public required Base verdictHolder;
        public required Base nextButtonHolder;
        public required EventProgress modeProgress;
    }
}

/// <param name="goOnText">The button's caption when no reward is due.</param>
public abstract class EventWinScreen(EventMode mode, EventWinScreen.Parts parts, string goOnText)
    : EventResultScreen(mode, mode.Attempt.GameSucceed, parts.frame)
{
    protected override float BackgroundFade => 0.5f;

    protected override void OnWake()
    {
        base.OnWake();
        Bind(parts.nextButton, OnNext);
    }

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        parts.nextButton.Pulse();
        // OnNext asks the same question, so the caption and the action have to change together.
        parts.nextButtonText.Text = Mode.Manager.IsNeedToGrantReward() ? "CLAIM" : goOnText;
    }

    void OnNext()
    {
        Feedback.BuzzAndClick();
        // The buttons are not freed on either path; the next showing does that.
        if (Mode.Manager.IsNeedToGrantReward()) GiveReward();
        else Mode.ShowInterstitial(_ => Mode.GoOn());
    }

    public sealed class Parts
    {
        public required Frame frame;
        public required BaseButton nextButton;
        public required TextGraphic nextButtonText;
    }
}

public abstract class EventLoseScreen(EventMode mode, EventLoseScreen.Parts parts)
    : EventResultScreen(mode, mode.Attempt.GameLosed, parts.frame)
{
    float backgroundFade;

    protected override float BackgroundFade => backgroundFade;

    protected override void OnWake()
    {
        base.OnWake();
        // The authored fade has to be read now, because every showing sets it to 0 before fading
        // back to this value.
        backgroundFade = parts.frame.background.GetFade();
        Bind(parts.skipButton, OnSkip);
        Bind(parts.replayButton, OnReplay);
    }

    void OnSkip() => MonetizationManagerCorvantisGames.GetInstance().TryShowLoseScreenSkipRewarded(result =>
    {
        // Freed whatever the answer, so that a player who did not watch to the end can still
        // choose.
        buttonMutex.EnableButtonClick();
        if (result != RewardedAdResult.watched) return;

        Mode.State.SkipLevel();
        // IsLastLevel alone decides here, without the won state that IsNeedToGrantReward also
        // demands.
        if (Mode.IsLastLevel) GiveReward();
        else Mode.State.ResetGame();
    });

    void OnReplay()
    {
        Feedback.BuzzAndClick();
        // The ad's result is ignored: the replay follows either way.
        Mode.ShowInterstitial(_ =>
        {
            buttonMutex.EnableButtonClick();
            Mode.GoOn();
        });
    }

    public sealed class Parts
    {
        public required Frame frame;
        public required BaseButton skipButton;
        public required BaseButton replayButton;
    }
}
