namespace Fenwobble.UI;

public sealed class Lose : CanvasElement
{
    const float BackgroundFade = 0.5f;

    /// <summary>The background, the text and the button come in one after another, each in this time.</summary>
    const float Beat = 0.3f;

    public required Base background;
    public required Base loseText;
    public required ButtonColor nextButton;

    public override void Subscribe()
    {
        Events.GameLosed += Show;
        Events.AfterGenerationPreReset += Hide;
    }

    /// <summary>Every press asks again: a second one before the splash has covered the screen brings a second splash.</summary>
    public void OnNextButtonClick()
    {
        MonetizationManagerCorvantisGames.GetInstance()
            .TryShowNextButtonInterstitial(_ => GlobalGameManager.GetInstance().EnterGameState());
    }

    protected override void OnStartShowing()
    {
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
