namespace Fenwobble.UI;

/// <summary>What the five win screens share. Each answers the bus on its own, so a scene carries only one of them.</summary>
public abstract class WinScreen : DimmedScreen
{
    protected static CoinsManager Wallet => CoinsManager.GetInstance();
    protected static ProgressionSkinManager Progression => ProgressionSkinManager.GetInstance();

    public override void Subscribe()
    {
        Events.GameSucceed += OnGameSucceed;
        Events.AfterGenerationPreReset += Hide;
    }

    protected static void StartNextLevel() => MonetizationManagerCorvantisGames.GetInstance()
        .TryShowNextButtonInterstitial(_ => GlobalGameManager.GetInstance().EnterGameState());

    protected virtual void OnGameSucceed() => Show();

    /// <summary>The way on for a screen that does not show the next skin's progress itself.</summary>
    protected void LeaveForSkinProgress()
    {
        if (Progression.IsAllSkinsUnlocked())
        {
            StartNextLevel();
            return;
        }

        Hide();
        Events.RequestProgressionSkinUnlockUI_V2.Call();
    }
}
