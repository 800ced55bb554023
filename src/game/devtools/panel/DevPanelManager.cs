namespace Fenwobble;

/// <summary>Opens the developer panel on the D key or three fingers, and does what it asks of the game.</summary>
public sealed class DevPanelManager : BaseSingleton<DevPanelManager>
{
    public const string LevelKey = LevelsManager.LevelKey;

    const int OpeningTouches = 3;
    const float PausedBelow = 0.1f;

    public bool isDebugPanelActive = true;

    /// <param name="level">Counts from 0.</param>
    public void SelectLevel(int level)
    {
        Prefs.SetInt(LevelKey, level);

        // A win that is not counted yet would carry the jump one level too far.
        Prefs.DeleteKey(GlobalGameManager.GlobalGameManagerStateGame.RequestLevelIncreaseKey);
        GlobalGameManager.GetInstance().EnterGameState();
    }

    public void UnlockAllSkins() => SkinSettings.UnlockAllSkinsUtil();

    public bool IsGamePaused() => Clock.TimeScale < PausedBelow;

    public void PauseGame()
    {
        Clock.TimeScale = 0;
        Events.DebugPanelRequestPause.Call();
    }

    public void ResumeGame()
    {
        Clock.TimeScale = 1;
        Events.DebugPanelRequestResume.Call();
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var hideable in Stage.FindAll<DevPanelHideable>(includeInactive: true)) hideable.OnSubscribe();
        Events.BeforeGenerationReset += OnReset;
    }

    protected override void OnFrame()
    {
        if (!isDebugPanelActive) return;
        if (Input.TouchCount >= OpeningTouches || Input.WasPressed(Key.D)) Events.RequestDebugPanelShow.Call();
    }

    protected override void OnDestroyed() => Events.BeforeGenerationReset -= OnReset;

    void OnReset() => Clock.TimeScale = 1;
}
