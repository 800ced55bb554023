/*
 * Turns game time into mission progress, with the target given in seconds. OnUpdate gathers time
 * while the mission still counts and its clock runs, and moves the whole seconds into the stored
 * value.
 */
namespace Fenwobble;

/// <summary>Counts whole seconds of game time, so what is stored changes once a second at most.</summary>
public abstract class TimedMission(string kindKey, int coinsReward, int seconds) : CountingMission(kindKey, coinsReward, seconds)
{
    /// <summary>The part of a second that is not counted yet.</summary>
    float elapsedTime;

    protected virtual bool IsClockRunning => true;

    public override void OnEnter() => Events.OnUpdate += OnUpdate;

    public override void OnExit() => Events.OnUpdate -= OnUpdate;

    public override void OnReset()
    {
        base.OnReset();
        elapsedTime = 0;
    }

    void OnUpdate()
    {
        if (!IsNeedToUpdateRewardProgress() || !IsClockRunning) return;

        elapsedTime += Clock.DeltaTime;
        // With 0.98 gathered and a frame of 0.05, one second is counted and 0.03 stays for later
        // frames.
        var whole = (int)elapsedTime;
        elapsedTime -= whole;
        IncreaseCurrentValue(whole);
        AnnounceProgress();
    }
}

public sealed class PlaySecondsMission(int coinsReward, int seconds)
    : TimedMission(PlayerPrefsKeys.MissionPlaySecondsKey, coinsReward, seconds)
{
    const int Minute = 60;

    public override string GetName() => $"PLAY {targetValue / Minute} MINUTES";

    /// <summary>
    /// Whole minutes only: 119 of 120 seconds reads 1/2.
    /// </summary>
    public override string GetProgressInfo() => $"{GetCurrentValue() / Minute}/{targetValue / Minute}";
}

public sealed class JumpForSecondsMission(int coinsReward, int seconds)
    : TimedMission(PlayerPrefsKeys.MissionJumpForSecondsKey, coinsReward, seconds)
{
    /// <summary>
    /// The clock only pauses on the ground, so the time of several jumps adds up.
    /// </summary>
    protected override bool IsClockRunning => !PlayerManager.GetPlayer().IsAnyPartGrounded();

    public override string GetName() => $"JUMP {targetValue} SECONDS";
}
