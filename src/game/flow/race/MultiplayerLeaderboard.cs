/*
 * Shows the standings after a race and hands over to the win screen. GameSucceed opens it if
 * MultiplayerManager still has racers, and OnNextClick raises RequestSuccessUIShow, which the win
 * screen waits for after a race.
 */
namespace Fenwobble.UI;

/// <summary>Comes between a finished race and the win screen.</summary>
public sealed class MultiplayerLeaderboard : DimmedScreen
{
    const float ClimbDelay = 0.6f;

    public required Leaderboard leaderboard;

    /// <summary>
    /// Set by the first press and cleared at the next showing, so that a double press asks for the
    /// win screen once.
    /// </summary>
    bool isCollectButtonPressed;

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

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        isCollectButtonPressed = false;
        LeaderBoardManager.GetInstance().IncreasePlayerPlace();
        leaderboard.Show();
    }

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        leaderboard.AnimateInTime(ClimbDelay, null);
    }

    void TryToShow()
    {
        if (MultiplayerManager.GetInstance().IsMultiplayer()) Show();
    }
}
