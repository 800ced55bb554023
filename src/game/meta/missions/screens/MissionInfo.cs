/*
 * Draws one mission row and handles its buttons. The row holds only a slot index and looks the
 * mission up at each use, so SetMissionLocalIndex comes before UpdateInfo, and a slot that gets
 * another mission needs no rewiring. Claiming or skipping ends in onCompleted, whose listener in
 * MissionsView tells MissionManager and refreshes the rows.
 */
namespace Fenwobble.UI;

/// <summary>One slot's mission, with the buttons that claim or skip it.</summary>
public sealed class MissionInfo : Base
{
    public required TextGraphic nameText;
    public required TextGraphic progressText;
    public required TextGraphic coinsText;
    public required Image progressImage;
    public required IBaseLayoutGroup coinsLayoutGroup;
    public required Node claimButtonHolder;
    public required Node skipButtonHolder;
    public required BaseButton claimInactiveButton;

    int missionLocalIndex;
    (IMission? Mission, int Progress, bool IsReady) shown;

    /// <summary>The mission in that slot was claimed or skipped.</summary>
    public event Action<int>? onCompleted;

    IMission Mission => MissionManager.GetInstance().GetMission(missionLocalIndex);

    public void SetMissionLocalIndex(int index) => missionLocalIndex = index;

    /// <summary>Runs in every frame while a timed mission counts, so it builds no text unless something has changed.</summary>
    public void UpdateInfo()
    {
        var mission = Mission;
        var current = (mission, mission.GetCurrentValue(), mission.IsRewardReady());
        // The remembered mission starts as null, so the first call fills the row. Text that
        // changes while the mission, its current value and its readiness all stay the same would
        // not be redrawn.
        if (current == shown) return;
        shown = current;

        nameText.Text = mission.GetName();
        progressText.Text = mission.GetProgressInfo();
        progressImage.FillAmount = mission.GetProgress01();
        coinsText.Text = $"{mission.coinsReward}";
        coinsLayoutGroup.UpdateLayout();
        claimButtonHolder.SetActive(shown.IsReady);
        skipButtonHolder.SetActive(!shown.IsReady);
    }

    public void Click_ClaimReward()
    {
        // The reward is claimed before onCompleted, because the listener reports the slot as
        // completed and the lookup may then give another mission.
        Mission.ClaimReward();
        Events.RequestCoinsCollectAnimationAtPosition.Call(coinsLayoutGroup.GetPosition(), 0);
        onCompleted?.Invoke(missionLocalIndex);
        Feedback.Click();
    }

    public void Click_ClaimRewardInActive()
    {
        claimInactiveButton.Shake();
        Feedback.Click();
    }

    public void Click_Skip()
    {
        Feedback.Click();
        MonetizationManagerCorvantisGames.GetInstance().TryShowSkinMissionRewarded(AdAnswer.IfWatched(() =>
        {
            // Runs only if the ad was watched, and looks the mission up again at that moment, so
            // it skips whatever the slot holds by then.
            Mission.Skip();
            onCompleted?.Invoke(missionLocalIndex);
        }));
    }
}
