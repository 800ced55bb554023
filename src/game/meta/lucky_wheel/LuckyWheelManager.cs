using System.Globalization;

namespace Fenwobble;

/// <summary>The daily prize wheel: when it opens, when its free spin is due, and what a spin wins.</summary>
public sealed partial class LuckyWheelManager : BaseSingleton<LuckyWheelManager>
{
    public const string LastFreeSpinTimeKey = "lucky.time";
    public const string TutorialShownKey = "lucky.tut";

    static readonly TimeSpan FreeSpinInterval = TimeSpan.FromDays(1);

    /// <summary>Is waited on top, so that the announcement cannot come just too early.</summary>
    static readonly TimeSpan AnnouncementMargin = TimeSpan.FromSeconds(1);

    LuckyWheelSettings settings = null!;

    public bool IsAvailableOnLevel() => LevelsManager.GetLevel() >= settings.showOnLevel;

    public bool IsNeedToShowTutorial() => IsAvailableOnLevel() && !PlayerPrefsX.GetBool(TutorialShownKey, false);

    /// <summary>Reports nothing once the tutorial is done.</summary>
    public void TryReportTutorialStep(string stepName)
    {
        if (IsNeedToShowTutorial()) AnalyticsManagerCorvantisGames.GetInstance().ReportTutorialEvent(stepName);
    }

    public void OnTutorialShown()
    {
        if (!PlayerPrefsX.GetBool(TutorialShownKey, false)) Events.LuckyWheelTutorialShown.Call();
        PlayerPrefsX.SetBool(TutorialShownKey, true);
    }

    public int GetNextSpinPrice() => settings.spinPrice;

    public bool HasFreeSpin() => GetWaitForFreeSpin() <= TimeSpan.Zero;

    public DateTime GetLastFreeSpinDate() => PlayerPrefsX.GetDateTime(LastFreeSpinTimeKey, Clock.UtcNow - 2 * FreeSpinInterval);

    /// <summary>A last spin at the calendar's very end, which a clock set far ahead can leave, has its next one there too.</summary>
    public DateTime GetNextFreeSpinDate() => GetLastFreeSpinDate() is var last && last > DateTime.MaxValue - FreeSpinInterval
        ? DateTime.MaxValue
        : last + FreeSpinInterval;

    public TimeSpan GetWaitForFreeSpin() => GetNextFreeSpinDate() - Clock.UtcNow;

    public string GetTimeToNextFreeSpin()
    {
        var wait = GetWaitForFreeSpin();
        return $"{wait.Hours:00}:{wait.Minutes:00}:{wait.Seconds:00}";
    }

    public void OnUsedFreeSpin()
    {
        PlayerPrefsX.SetBool(IsNeedToUpdateInfoWhenFreeSpinAvailableKey, true);
        PlayerPrefsX.SetDateTime(LastFreeSpinTimeKey, Clock.UtcNow);
        StartTrackFreeSpinEvent();
    }

    public void StartTrackFreeSpinEvent()
    {
        if (HasFreeSpin()) Events.LuckyWheelFreeSpinAvailable.Call();
        else StartRoutine(AwaitFreeSpin());
    }

    public void DevPanelAddSeconds(int seconds) => MoveLastFreeSpinBack(TimeSpan.FromSeconds(seconds));
    public void DevPanelAddMinutes(int minutes) => MoveLastFreeSpinBack(TimeSpan.FromMinutes(minutes));
    public void DevPanelAddHours(int hours) => MoveLastFreeSpinBack(TimeSpan.FromHours(hours));

    protected override void OnWake()
    {
        base.OnWake();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        settings = ScriptableManager.GetScriptableObject<LuckyWheelSettings>();
    }

    protected override void OnBegin()
    {
        PayInterruptedSpin();
        StartTrackFreeSpinEvent();
    }

    protected override void OnQuit() => ApplyReward();

    // Counts in a double: a float of a day's seconds is too coarse to have a frame's time taken off it.
    IEnumerable<Wait> AwaitFreeSpin()
    {
        for (var left = (GetWaitForFreeSpin() + AnnouncementMargin).TotalSeconds; left > 0; left -= Clock.DeltaTime)
            yield return Wait.Frame;
        if (HasFreeSpin()) Events.LuckyWheelFreeSpinAvailable.Call();
    }

    void MoveLastFreeSpinBack(TimeSpan span)
    {
        if (PlayerPrefsX.GetString(LastFreeSpinTimeKey, "") is "") return;
        var last = GetLastFreeSpinDate();
        PlayerPrefsX.SetDateTime(LastFreeSpinTimeKey, last - DateTime.MinValue < span ? DateTime.MinValue : last - span);
        StopAllRoutines();
        StartTrackFreeSpinEvent();
    }
}
