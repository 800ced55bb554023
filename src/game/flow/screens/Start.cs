namespace Fenwobble.UI;

/// <summary>The menu, shown over the rolling head until the first tap.</summary>
public sealed class Start : CanvasElement
{
    /// <summary>What the very first level, the events and a skin's trial show in place of the whole menu.</summary>
    public required Node firstLevelHolder;

    public required Node defaultHolder;
    public required EnterLavaModeButton enterLavaModeButton;
    public required ExitLavaModeButton exitLavaModeButton;
    public required EnterVoleyballButton enterVolleyballButton;
    public required ExitVoleyballButton exitVolleyballButton;
    public LevelButton[] levelButtons = [];

    /// <summary>What the hub button of any menu does.</summary>
    public static void VisitHub()
    {
        Feedback.Click();
        Events.RequestSplashAction.Call(() => GlobalGameManager.GetInstance().TryForceEnterIdleArcade());
    }

    /// <summary>What the settings button of any menu does.</summary>
    public static void OpenSettings()
    {
        Events.RequestSettingsUI.Call();
        Feedback.FirmClick();
    }

    /// <summary>What the store button of any menu does.</summary>
    public static void OpenStore()
    {
        Events.RequestStoreShow.Call();
        Feedback.FirmClick();
    }

    public override void Subscribe()
    {
        Events.StoreShown += Hide;
        Events.RequestLuckyWheelShow += Hide;
        Events.CountdownStart += Hide;
        Events.RequestTutorialPopUpShow += Hide;
        Events.MissionPopUpShown += Hide;
        Events.GameStarted += Hide;
        LavaModeEvents.GameStarted += Hide;
        Events.StoreClosed += TryShowIfGameState;
        Events.LuckyWheelClosed += TryShowIfGameState;
        Events.TutorialPopUpShown += Show;
        Events.MissionPopUpHidden += Show;
        Events.AfterGenerationPreReset += ShowAfresh;
        LavaModeEvents.AfterGenerationPreReset += InstantShow;
        Events.ExitGameState += InstantHide;
        LavaModeEvents.ExitState += InstantHide;
        Events.RequestAdWatchSkinTryApproved += _ => ShowBare();
    }

    public void OnSettingsClick() => OpenSettings();

    public void OnStoreClick() => OpenStore();

    public void OnMultiplayerClick() => Events.RequestCountdown.Call();

    public void OnMissionsClick()
    {
        Events.RequestMissionsPopUpShow.Call();
        Feedback.Click();
    }

    public void OnHubClick() => VisitHub();

    public void OnClick() => Feedback.Click();

    protected override void OnStartShowing()
    {
        enterLavaModeButton.TryShow();
        exitLavaModeButton.TryShow();
        enterVolleyballButton.TryShow();
        exitVolleyballButton.TryShow();
        foreach (var button in levelButtons) button.ActualizeButton();
        ActualizeHolder();
        Events.UIStartShown.Call();
    }

    protected override void OnStartHiding() => Events.UIStartHidden.Call();

    // A reset can come while the menu is up, and its pieces read the level only as they appear.
    void ShowAfresh()
    {
        InstantHide();
        InstantShow();
    }

    void TryShowIfGameState()
    {
        if (GlobalGameManager.GetInstance().IsGameState()) Show();
    }

    // The skin on trial is for the coming level, so the menu offers no way elsewhere; its hint still shows the way on.
    void ShowBare()
    {
        defaultHolder.SetActive(false);
        firstLevelHolder.SetActive(true);
    }

    void ActualizeHolder()
    {
        var isBare = LevelsManager.GetLevel() == 1 || EventMode.Lava.IsCurrent || EventMode.Volleyball.IsCurrent;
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
