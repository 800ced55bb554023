namespace Fenwobble.UI;

/// <summary>Comes between a finished race and the win screen.</summary>
public sealed class MultiplayerLeaderboard : CanvasElement
{
    const float ClimbDelay = 0.6f;

    public required Base background;
    public required Base holder;
    public required Leaderboard leaderboard;

    bool isCollectButtonPressed;
    float backgroundFade;

    public override void Subscribe()
    {
        Events.GameSucceed += TryToShow;
        Events.AfterGenerationPreReset += Hide;
    }

    public bool CanClickNextButton() => !isCollectButtonPressed;

    public void OnNextClick()
    {
        if (!CanClickNextButton()) return;
        isCollectButtonPressed = true;
        Feedback.Click();
        Events.RequestSuccessUIShow.Call();
        Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        backgroundFade = background.GetFade();
    }

    protected override void OnStartShowing()
    {
        background.SetFade(0);
        holder.SetScale(0);
        isCollectButtonPressed = false;
        LeaderBoardManager.GetInstance().IncreasePlayerPlace();
        leaderboard.Show();
    }

    protected override void OnFinishShowing()
    {
        background.Sequence(background.Fade(backgroundFade, 0.3f).Eased(Ease.InSine));
        holder.Sequence(holder.Scale(1, 0.4f).Eased(Ease.InSine));
        leaderboard.AnimateInTime(ClimbDelay, null);
    }

    void TryToShow()
    {
        if (MultiplayerManager.GetInstance().IsMultiplayer()) Show();
    }
}
