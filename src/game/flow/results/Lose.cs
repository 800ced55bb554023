namespace Fenwobble.UI;

public sealed class Lose : CanvasElement
{
    const float BackgroundFade = 0.5f;

    /// <summary>The background, the text and the button come in one after another, each in this time.</summary>
    const float Beat = 0.3f;

    public required Base background;
    public required Base loseText;
    public required ButtonColor nextButton;

    bool isNextButtonPressed;

    public override void Subscribe()
    {
        Events.GameLosed += Show;
        Events.AfterGenerationPreReset += Hide;
    }

    public void OnNextButtonClick()
    {
        if (isNextButtonPressed) return;
        isNextButtonPressed = true;
        MonetizationManagerCorvantisGames.GetInstance()
            .TryShowNextButtonInterstitial(_ => GlobalGameManager.GetInstance().EnterGameState());
    }

    protected override void OnStartShowing()
    {
        isNextButtonPressed = false;
        background.SetFade(0);
        loseText.SetScale(0);
        nextButton.AnimateScaleShow(showTime + 2 * Beat, Beat, Ease.OutBack);
    }

    protected override void OnFinishShowing()
    {
        Sequence(background.Fade(BackgroundFade, Beat).Eased(Ease.InSine));
        Sequence(Delay(Beat), loseText.Scale(1, Beat).Eased(Ease.OutBack));
    }
}
