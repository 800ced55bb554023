namespace Fenwobble.UI;

/// <summary>Shows the first slots, a row each, and keeps them up to date for as long as it is shown.</summary>
public abstract class MissionsView : CanvasElement
{
    protected abstract ReadOnlySpan<MissionInfo> Rows { get; }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var row in Rows) row.onCompleted += OnMissionCompleted;
    }

    protected override void OnStartShowing()
    {
        Refresh();
        Events.MissionProgressChanged += Refresh;
    }

    protected override void OnStartHiding() => Events.MissionProgressChanged -= Refresh;

    void Refresh()
    {
        for (var slot = 0; slot < Rows.Length; slot++)
        {
            Rows[slot].SetMissionLocalIndex(slot);
            Rows[slot].UpdateInfo();
        }
    }

    void OnMissionCompleted(int slot)
    {
        MissionManager.GetInstance().OnMissionCompleted(slot);
        Refresh();
    }
}

/// <summary>Lists every active mission, in place of the menu.</summary>
public sealed class MissionsPopUp : MissionsView
{
    public required MissionInfo[] missionInfos;

    protected override ReadOnlySpan<MissionInfo> Rows => missionInfos;

    public override void Subscribe() => Events.RequestMissionsPopUpShow += Show;

    public void Click_Close()
    {
        Feedback.BuzzAndClick();
        Hide();
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        Events.MissionPopUpShown.Call();
    }

    protected override void OnStartHiding()
    {
        base.OnStartHiding();
        Events.MissionPopUpHidden.Call();
    }
}

/// <summary>The card with the first mission. It stands beside the menu, so it never asks the menu to hide.</summary>
public sealed class MissionHolder : MissionsView
{
    public required MissionInfo missionInfo;

    protected override ReadOnlySpan<MissionInfo> Rows => new(in missionInfo);

    public override void Subscribe()
    {
        Events.AfterGenerationPreReset += TryShow;
        Events.StoreClosed += TryShow;
        Events.LuckyWheelClosed += TryShow;
        Events.TutorialPopUpShown += TryShow;
        Events.MissionPopUpHidden += TryShow;
        Events.GameStarted += Hide;
        Events.StoreShown += Hide;
        Events.RequestLuckyWheelShow += Hide;
        Events.CountdownStart += Hide;
        Events.RequestTutorialPopUpShow += Hide;
        Events.MissionPopUpShown += Hide;
        Events.ExitGameState += Hide;
    }

    void TryShow()
    {
        if (LevelsManager.GetLevel() != 1 && GlobalGameManager.GetInstance().IsGameState()) Show();
        else Hide();
    }
}
