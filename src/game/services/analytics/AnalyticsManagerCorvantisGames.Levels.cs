/*
 * Builds and sends the start and finish events of the main levels, and keeps what they need: a
 * stored start count, the play time and a stored record of a level left running. OnGameStarted
 * opens a level; a win, a loss or a restart closes it. On pause, TrySaveLevelLeftData stores
 * progress and time, and if no finish clears that record, TryReportLevelLeftEvent later reports it
 * as a leave. Each finish goes through ReportLevelFinishEventWithElapsedTime, which wipes the
 * record.
 */
namespace Marrowkit.Analytics;

// The funnel of the main levels: every start is answered by one finish, if need be in the next run.
public sealed partial class AnalyticsManagerCorvantisGames
{
    public const string StartLevelCountKey = "corvantisLevelStartCount";
    public const string LeaveProgressKey = "anal.leave.progress";

    float elapsedTime;

    public enum LevelFinishType
    {
        lose,
        win,
        leave,
        restart,
    }

    /// <summary>
    /// False as well while there is no manager or no game state, since the pattern does not match
    /// null.
    /// </summary>
    static bool IsLevelInPlay => GlobalGameManager.GetInstance()?.GetGameState() is { } game
        && game.IsGameStarted() && !game.IsGameSucceed() && !game.IsGameLosed();

    static int Progress => ChurnAnalyticsManager.GetPlayerLastBlockNumber();

    public int GetStartLevelCount() => PlayerPrefsX.GetCount(StartLevelCountKey);

    public void IncreaseStartLevelCount() => PlayerPrefsX.Increment(StartLevelCountKey, 0);

    public EventParameters GetBaseLevelParameters() => new()
    {
        ["level_number"] = LevelsManager.GetLevel(),
        ["level_name"] = $"level_{LevelsManager.GetLevelIndex() + 1}",
        ["level_count"] = GetStartLevelCount(),
        ["level_loop"] = LevelsManager.GetLevelLoops(),
        ["level_type"] = MultiplayerManager.GetInstance().IsMultiplayer() ? "multiplayer" : "normal",
    };

    public void ReportLevelStartEvent()
    {
        var parameters = GetBaseLevelParameters();
        parameters["skin_name"] = SkinManager.GetInstance().GetCurrentSkinName();
        Service.ReportAndLog("level_start", parameters);
    }

    public void ReportLevelFinishEvent(LevelFinishType finishType, int progress, int reviveTimes) =>
        ReportLevelFinishEventWithElapsedTime(finishType, progress, reviveTimes, elapsedTime);

    public void ReportLevelFinishEventWithElapsedTime(
        LevelFinishType finishType, int progress, int reviveTimes, float elapsedTime)
    {
        var parameters = GetBaseLevelParameters();
        parameters["result"] = finishType.ToString();
        // Whole seconds, cut off rather than rounded: 12.9 is sent as 12.
        parameters["time"] = (int)elapsedTime;
        parameters["progress"] = progress;
        parameters["continue"] = reviveTimes;
        parameters["skin_name"] = SkinManager.GetInstance().GetCurrentSkinName();
        parameters["soft_reward"] = CoinsManager.GetInstance().GetCoinsCountOnLevel();
        parameters["multiplier"] = CoinsManager.GetInstance().GetCoinsMultiplierOnLevel();
        Service.ReportAndLog("level_finish", parameters);
        // A finish drops the record of an earlier pause; otherwise a level paused, resumed and
        // then won would be reported a second time as left.
        AnulateLevelLeftData();
    }

    public void SetLevelLeftData(int progress, float elapsedTime) =>
        PlayerPrefsX.Write(LeaveProgressKey, new LevelLeftData(progress, elapsedTime));

    public LevelLeftData GetLevelLeftData() => PlayerPrefsX.Read<LevelLeftData>(LeaveProgressKey);

    public void AnulateLevelLeftData() => PlayerPrefsX.Write(LeaveProgressKey, new LevelLeftData());

    public void TrySaveLevelLeftData()
    {
        if (IsLevelInPlay) SetLevelLeftData(Progress, elapsedTime);
    }

    public void TryReportLevelLeftEvent()
    {
        // Progress and time come from the record, since both counters start from 0 after a
        // relaunch. level_count is not raised before OnGameStarted, so it still belongs to the
        // abandoned start.
        if (GetLevelLeftData() is { HasData: true } left)
            ReportLevelFinishEventWithElapsedTime(LevelFinishType.leave, left.progress, reviveTimes: 0, left.elapsedTime);
    }

    public void TryReportLevelRestartEvent()
    {
        if (IsLevelInPlay) ReportLevelFinishEvent(LevelFinishType.restart, Progress, reviveTimes: 0);
    }

    protected override void OnFrame()
    {
        if (IsLevelInPlay) elapsedTime += Clock.DeltaTime;
    }

    void OnGameStarted()
    {
        // The count goes up before the report: with 4 stored, level_start and its later finish
        // both carry 5.
        elapsedTime = 0;
        IncreaseStartLevelCount();
        ReportLevelStartEvent();
    }

    void OnGameSucceed() => ReportLevelFinishEvent(LevelFinishType.win, ChurnAnalyticsManager.FinishBlock, reviveTimes: 0);

    void OnGameLosed() => ReportLevelFinishEvent(LevelFinishType.lose, Progress, reviveTimes: 0);

    /// <summary>A level that was still running when the game was last paused.</summary>
    public sealed class LevelLeftData(int progress, float elapsedTime)
    {
        /// <summary>
        /// Lies outside real progress, so a level left at block 0 still has data.
        /// </summary>
        const int NoProgress = -1;

        public int progress = progress;
        public float elapsedTime = elapsedTime;

        public LevelLeftData() : this(NoProgress, 0) { }

        public bool HasData => progress != NoProgress;
    }
}
