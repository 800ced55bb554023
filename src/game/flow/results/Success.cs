/*
 * Runs the win screen that pays out the level's coins. A showing rearms the next button, and once
 * it finishes the multiplier is written and the reward appears. A press then collects the coins
 * and goes on through Restart, unless a skin was unlocked on this level: then the press is
 * refused, and OnSkinProgressShown leaves for the claim instead.
 */
namespace Fenwobble.UI;

/// <summary>Coins, tickets and skin progress. It leaves for the claim screen by itself when a skin is complete.</summary>
public sealed class Success : SkinProgressWinScreen
{
    public required float ordinalShowTime;
    public required Base infoHolder;
    public required LevelReward reward;
    public required TextGraphic multiplierText;
    public required ButtonColor nextButton;

    bool isCollectButtonPressed;

    protected override float ShowTimeAfterWin => ordinalShowTime;

    protected override bool WaitsForRequest => base.WaitsForRequest || AdWatchSkinTryManager.GetInstance().IsNeedToGetNewSkin();

    public bool CanClickNextButton() => !isCollectButtonPressed && !Progression.HasSkinUnlockedOnCurrentLevel();

    public void OnNextClick()
    {
        if (!CanClickNextButton()) return;
        isCollectButtonPressed = true;
        Events.RequestClickSound.Call();
        // With no coins there is nothing to collect, so Restart runs at once; otherwise it is
        // handed to the reward as a callback.
        if (Wallet.GetCoinsCountOnLevel() == 0) Restart();
        else reward.Collect(this, Restart);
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
        reward.Show();
        nextButton.Pulse();
    }

    protected override void OnSkinProgressShown()
    {
        if (Progression.HasSkinUnlockedOnCurrentLevel()) LeaveForSkinClaim();
    }

    /// <summary>
    /// The callback ignores its argument, so the game moves on whatever it reports. Hide is passed
    /// along rather than called here.
    /// </summary>
    void Restart() => MonetizationManagerCorvantisGames.GetInstance()
        .TryShowNextButtonInterstitial(_ => GlobalGameManager.GetInstance().EnterHubOrNextLevel(Hide));
}
