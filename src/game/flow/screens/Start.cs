namespace Fenwobble.UI;

/// <summary>The menu, shown over the rolling head until the first tap.</summary>
public sealed class Start : CanvasElement
{
    /// <summary>What the very first level shows in place of the whole menu.</summary>
    public required Node firstLevelHolder;

    public required Node defaultHolder;
    public LevelButton[] levelButtons = [];

    public override void Subscribe()
    {
        Events.StoreShown += Hide;
        Events.RequestLuckyWheelShow += Hide;
        Events.CountdownStart += Hide;
        Events.RequestTutorialPopUpShow += Hide;
        Events.MissionPopUpShown += Hide;
        Events.GameStarted += Hide;
        Events.StoreClosed += TryShowIfGameState;
        Events.LuckyWheelClosed += TryShowIfGameState;
        Events.TutorialPopUpShown += Show;
        Events.MissionPopUpHidden += Show;
        Events.AfterGenerationPreReset += InstantShow;
        Events.ExitGameState += InstantHide;
        Events.RequestAdWatchSkinTryApproved += _ => defaultHolder.SetActive(false);
    }

    public void OnSettingsClick()
    {
        Events.RequestSettingsUI.Call();
        Feedback.FirmClick();
    }

    public void OnStoreClick()
    {
        Events.RequestStoreShow.Call();
        Feedback.FirmClick();
    }

    public void OnMultiplayerClick() => Events.RequestCountdown.Call();

    public void OnMissionsClick()
    {
        Events.RequestMissionsPopUpShow.Call();
        Feedback.Click();
    }

    public void OnClick() => Feedback.Click();

    protected override void OnStartShowing()
    {
        foreach (var button in levelButtons) button.ActualizeButton();
        ActualizeHolder();
        Events.UIStartShown.Call();
    }

    protected override void OnStartHiding() => Events.UIStartHidden.Call();

    void TryShowIfGameState()
    {
        if (GlobalGameManager.GetInstance().IsGameState()) Show();
    }

    void ActualizeHolder()
    {
        var isBare = LevelsManager.GetLevel() == 1;
        firstLevelHolder.SetActive(isBare);
        defaultHolder.SetActive(!isBare);
    }

    /// <summary>A button that opens at a level, and the locked one that stands in for it until then.</summary>
    public sealed class LevelButton
    {
        public required int level;
        public required TextGraphic levelText;
        public required Node activeButton;
        public required Node inactiveButton;

        public void ActualizeButton()
        {
            var isReached = LevelsManager.GetLevel() >= level;
            levelText.Text = $"LEVEL {level}";
            activeButton.SetActive(isReached);
            inactiveButton.SetActive(!isReached);
        }
    }
}
