/*
 * Reports starts, losses and wins of the event modes. SubscribeToMode notes each handler in
 * modeReports, so that UnsubscribeFromModes can remove the very same delegates; a newly made
 * lambda would not match.
 */
namespace Marrowkit.Analytics;

public sealed partial class AnalyticsManagerCorvantisGames
{
    readonly List<(Event Occasion, Action Report)> modeReports = [];

    public void ReportLavaModeProgressionEvent(string result) =>
        Service.ReportAndLog("lava_event", new() { ["result"] = result });

    public void ReportVolleyballProgressionEvent(string result) =>
        Service.ReportAndLog("volleyball_event", new() { ["result"] = result });

    void SubscribeToMode(EventMode mode, Action<string> report)
    {
        Hear(mode.Attempt.GameStarted, "start");
        Hear(mode.Attempt.GameLosed, "fail");
        Hear(mode.Attempt.GameSucceed, "win");

        void Hear(Event occasion, string result)
        {
            // The level is read when the event fires, not at subscription: a loss with Current at
            // 3 reports level_3_fail.
            Action handler = () => report($"level_{mode.Levels.Current}_{result}");
            occasion.Add(handler);
            modeReports.Add((occasion, handler));
        }
    }

    void UnsubscribeFromModes()
    {
        foreach (var (occasion, report) in modeReports) occasion.Remove(report);
    }
}
