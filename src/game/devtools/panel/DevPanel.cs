/*
 * Runs the developer panel: events show and hide it, and its buttons pass their clicks on to the
 * managers. The level buttons are spawned once, in OnWake, while the pause and resume buttons and
 * the tuning fields are brought up to date at each showing. Pausing, resuming and unlocking skins
 * hide the panel; adding coins leaves it open.
 */
namespace Fenwobble.UI;

public sealed partial class DevPanel : CanvasElement
{
    public required Base pauseGameButton;
    public required Base resumeGameButton;
    public required int buttonsInRow;

    /// <summary>From one level button to the next.</summary>
    public required Vector2 offset;

    public required Template<DevPanelLevelButton> levelButtonPrefab;

    /// <summary>The scrolled content, hanging by its top edge.</summary>
    public required UiRect levelButtonScrollView;

    static DevPanelManager Manager => DevPanelManager.GetInstance();

    public override void Subscribe()
    {
        Events.RequestDebugPanelShow += Show;
        Events.RequestDebugPanelHide += Hide;
    }

    public void OnClose() => Hide();

    public void OnUnlockAllSkins()
    {
        SkinSettings.UnlockAllSkinsUtil();
        Hide();
    }

    public void OnPauseGame()
    {
        Manager.PauseGame();
        Hide();
    }

    public void OnResumeGame()
    {
        Manager.ResumeGame();
        Hide();
    }

    public void OnShowMediationDebugger()
    {
        Hide();
        Services.Get<IAdMediation>().ShowDebugger();
    }

    public void OnOpenLuckyWheelDevPanel()
    {
        Hide();
        Events.RequestLuckyWheelDevPanelShow.Call();
    }

    public void OnAddCoins(int count) => CoinsManager.GetInstance().IncreaseCoins(count);

    public void Click_ClearAllData()
    {
        Prefs.DeleteAll();
        Prefs.Freeze();
        App.Quit();
    }

    protected override void OnWake()
    {
        base.OnWake();
        BuildLevelButtons();
        physicsMaterialInputField.Changed += OnPhysicsMaterialInputFieldValueChanged;
    }

    protected override void OnStartShowing()
    {
        // Just one of the two shows. Both click handlers hide the panel, so the choice need only
        // be made as it opens.
        pauseGameButton.Node.SetActive(!Manager.IsGamePaused());
        resumeGameButton.Node.SetActive(Manager.IsGamePaused());
        ShowTuning();
    }

    // The content's height is negative: it stands on its origin, and the rows are counted up from there.
    void BuildLevelButtons()
    {
        var count = ScriptableManager.GetScriptableObject<GameSettings>().levels.Length;
        // Rounds up, so that a part-filled last row counts: 23 levels at 5 to a row give (23 + 4)
        // / 5 = 5 rows. buttonsInRow must be above 0.
        var rows = (count + buttonsInRow - 1) / buttonsInRow;
        var height = -(rows + 0.5f) * offset.Y;
        levelButtonScrollView.SizeDelta = levelButtonScrollView.SizeDelta with { Y = height };
        levelButtonScrollView.AnchoredPosition = levelButtonScrollView.AnchoredPosition with { Y = height };

        for (var level = 0; level < count; level++)
        {
            var (row, column) = Math.DivRem(level, buttonsInRow);
            var button = levelButtonPrefab.Spawn(levelButtonScrollView.Node);
            // Columns are centred on 0: 5 in a row run from -2 to 2, and 4 from -1.5 to 1.5. With
            // 5 rows, the first sits at 5 * offset.Y and the last at 1 * offset.Y.
            button.SetAnchoredPosition(new Vector2(column - (buttonsInRow - 1) / 2f, rows - row) * offset);
            button.SetLevel(level);
        }
    }
}
