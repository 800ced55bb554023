/*
 * Four win screens that differ in what they show and in where continuing leads. WinScreen shows
 * them on a win, OnStartShowing resets their state, and OnFinishShowing fills in texts or arms the
 * multiplier arrow. V2, V3 and V5 leave through LeaveForSkinProgress, which goes straight to the
 * next level once no skin is left to unlock. V4 shows skin progress itself, so it chooses between
 * the claim and the next level.
 */
namespace Fenwobble.UI;

/// <summary>The leaderboard and the multiplier arrow. The player climbs on continuing, when the gain is settled.</summary>
public sealed class SuccessV2 : WinScreen
{
    const float AfterLeaderboardDelay = 0.6f;

    public required Leaderboard leaderboard;
    public required AdsCoinsMultiplyArrow adsCoinsMultiplyArrow;

    protected override float ShowHolderTime => 0.3f;

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        // The place is raised before the board is shown; the climb itself is played later, by
        // ContinueButtonAction.
        LeaderBoardManager.GetInstance().IncreasePlayerPlace();
        leaderboard.Show();
    }

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        // The action is set before the arrow appears, so that a press finds it in place.
        adsCoinsMultiplyArrow.SetContinueButtonAction(ContinueButtonAction);
        adsCoinsMultiplyArrow.Show();
    }

    /// <summary>
    /// Three steps in a chain: the board animates, its callback waits 0.6 seconds so the new place
    /// can be seen, and then the screen leaves.
    /// </summary>
    void ContinueButtonAction() => leaderboard.Animate(() => DelaySequence(AfterLeaderboardDelay, LeaveForSkinProgress));
}

/// <summary>Coins alone.</summary>
public sealed class SuccessV3 : WinScreen
{
    public required Base successHolder;
    public required BaseText successText;
    public required Base infoHolder;
    public required Base coinHolder;
    public required IBaseLayoutGroup infoLayoutGroup;
    public required TextGraphic multiplierText;
    public required TextGraphic coinsCountText;
    public required ButtonColor nextButton;

    bool isCollectButtonPressed;

    public void OnNextClick()
    {
        // The flag stays set until the next showing, so further presses cannot collect the same
        // coins again.
        if (isCollectButtonPressed) return;
        isCollectButtonPressed = true;
        Feedback.BuzzAndClick();
        LevelReward.CollectFrom(coinHolder.Node, this, LeaveForSkinProgress);
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        isCollectButtonPressed = false;
    }

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        multiplierText.Text = $"×{Wallet.GetCoinsMultiplierOnLevel()}";
        coinsCountText.Text = $"{LevelReward.Bonus}";
        // The texts above may have changed width, so the layout is updated after them.
        infoLayoutGroup.UpdateLayout();
    }
}

/// <summary>Skin progress and the multiplier arrow.</summary>
public sealed class SuccessV4 : SkinProgressWinScreen
{
    public required Base successHolder;
    public required BaseText successText;
    public required AdsCoinsMultiplyArrow adsCoinsMultiplyArrow;

    float cachedShowTime;

    protected override float ShowTimeAfterWin => cachedShowTime;

    protected override void OnWake()
    {
        base.OnWake();
        // Taken once at wake, so ShowTimeAfterWin keeps this value even if showTime changes later.
        cachedShowTime = showTime;
    }

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        adsCoinsMultiplyArrow.SetContinueButtonAction(OnContinueButtonFinishedAnimationAction);
        adsCoinsMultiplyArrow.Show();
    }

    void OnContinueButtonFinishedAnimationAction()
    {
        // A skin completed on this level has to be claimed first; otherwise the next level starts
        // directly, without a separate progress screen.
        if (Progression.HasSkinUnlockedOnCurrentLevel()) LeaveForSkinClaim();
        else StartNextLevel();
    }
}

/// <summary>The multiplier arrow alone.</summary>
public sealed class SuccessV5 : WinScreen
{
    public required Base successHolder;
    public required BaseText successText;
    public required AdsCoinsMultiplyArrow adsCoinsMultiplyArrow;

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        adsCoinsMultiplyArrow.SetContinueButtonAction(OnContinueButtonFinishedAnimationAction);
        adsCoinsMultiplyArrow.Show();
    }

    void OnContinueButtonFinishedAnimationAction() => LeaveForSkinProgress();
}
