namespace Fenwobble.UI;

/// <summary>A badge that pulses if a reward was waiting when it appeared.</summary>
public sealed class MissionsClaimAvailableIndicator : Base
{
    protected override void OnEnabled()
    {
        var manager = MissionManager.GetInstance();
        if (manager.IsAlive() && manager.GetMissions().Exists(mission => mission.IsRewardReady())) Feedback.Pulse(this);
        else SetScale(0);
    }
}
