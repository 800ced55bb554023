/*
 * Turns game events into analytics events. OnWake subscribes handlers for levels, skins, rating,
 * sound and the two event modes, and OnDestroyed removes them; the handlers gather their values
 * from the game's managers and hand them to Service.ReportAndLog. Soft currency and tutorial steps
 * have no subscription here and are for other code to call. A pause stores a running level and
 * then flushes what is buffered.
 */
using System.Globalization;

namespace Marrowkit.Analytics;

/// <summary>Tells the analytics service what the player does. It hears most of that on the bus.</summary>
public sealed partial class AnalyticsManagerCorvantisGames : BaseSingleton<AnalyticsManagerCorvantisGames>
{
    public const string ShowRateReason = "new_player";

    static IAppAnalytics Service => Services.Get<IAppAnalytics>();

    public void TryRepostSoftCurrencyEvent(string category, string reason, int value)
    {
        if (value == 0) return;
        // soft_balance is read at this moment, so it includes the change only if the caller has
        // already applied it.
        Service.ReportAndLog("soft_currency", new()
        {
            ["category"] = category,
            ["item_id"] = reason,
            ["value"] = value.ToString(CultureInfo.InvariantCulture),
            ["soft_balance"] = CoinsManager.GetInstance().GetCoinsCount(),
        });
    }

    public void ReportTutorialEvent(string stepName) => Service.ReportAndLog("tutorial", new() { ["step_name"] = stepName });

    public void ReportSkinUnlockEvent(string skinType, string skinName, string skinRarity, string unlockType) =>
        Service.ReportAndLog("skin_unlock", new()
        {
            ["skin_type"] = skinType,
            ["skin_name"] = skinName,
            ["skin_rarity"] = skinRarity,
            ["unlock_type"] = unlockType,
        });

    public void ReportRateEvent(int rate, string showReason) =>
        Service.ReportAndLog("rate_us", new() { ["show_reason"] = showReason, ["rate_result"] = rate });

    public void ReportSoundEnabledEvent(bool enabled) =>
        Service.ReportAndLog("sound", new() { ["enabled"] = enabled ? "true" : "false" });

    protected override void OnWake()
    {
        base.OnWake();
        // A restart has to be reported ahead of the leave check below: it clears the stored
        // record, so the same level is not reported again as left.
        Events.BeforeDataReinitializationReset += TryReportLevelRestartEvent;
        Events.AfterGenerationReset += TryReportLevelLeftEvent;
        Events.GameStarted += OnGameStarted;
        Events.GameSucceed += OnGameSucceed;
        Events.GameLosed += OnGameLosed;
        Events.SkinUnlocked += OnSkinUnlocked;
        Events.RatePopUpClosed += OnRatePopUpClosed;
        Events.RateStarGiven += OnRateStarGiven;
        Events.SoundEnabled += OnSoundEnabled;
        Events.SoundDisabled += OnSoundDisabled;
        SubscribeToMode(EventMode.Lava, ReportLavaModeProgressionEvent);
        SubscribeToMode(EventMode.Volleyball, ReportVolleyballProgressionEvent);
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused) return;
        // A mobile system may end a paused app without a quit, so the record and the buffer are
        // dealt with here and not left to OnQuit.
        TrySaveLevelLeftData();
        Service.Flush();
    }

    protected override void OnQuit() => Service.Flush();

    protected override void OnDestroyed()
    {
        Events.BeforeDataReinitializationReset -= TryReportLevelRestartEvent;
        Events.AfterGenerationReset -= TryReportLevelLeftEvent;
        Events.GameStarted -= OnGameStarted;
        Events.GameSucceed -= OnGameSucceed;
        Events.GameLosed -= OnGameLosed;
        Events.SkinUnlocked -= OnSkinUnlocked;
        Events.RatePopUpClosed -= OnRatePopUpClosed;
        Events.RateStarGiven -= OnRateStarGiven;
        Events.SoundEnabled -= OnSoundEnabled;
        Events.SoundDisabled -= OnSoundDisabled;
        UnsubscribeFromModes();
    }

    /// <summary>
    /// Gives the rarity and unlock type to report, or null for a skin in none of these groups. The
    /// first match wins, so a skin that is both casual and ad-watch counts as casual.
    /// </summary>
    static (string Rarity, string UnlockType)? RouteOf(int skinHash)
    {
        var skins = SkinManager.GetInstance();
        if (skins.IsCasualSkinByHash(skinHash)) return ("casual", "predefined_random_button");
        if (skins.IsLegendarySkinByHash(skinHash))
        {
            var costsAd = ProgressionSkinManager.GetInstance().GetSkinSettingsByHash(skinHash).isNeedToWatchAds;
            return ("legendary", costsAd ? "watch_ads" : "watch_ads_but_for_free");
        }
        if (skins.IsLuckyWheelSkinByHash(skinHash)) return ("lucky_wheel", "spin_lucky_wheel");
        return skins.IsAdWatchSkinByHash(skinHash) ? ("hot", "watch_ad") : null;
    }

    void OnSkinUnlocked(int skinHash)
    {
        // A null route does not match this pattern, so such a skin goes unreported.
        if (RouteOf(skinHash) is var (rarity, unlockType))
            ReportSkinUnlockEvent("skin", SkinManager.GetInstance().GetSkinSettingsByHash(skinHash).name, rarity, unlockType);
    }

    /// <summary>
    /// Closing the pop-up brings no number with it, so it is reported as a rate of 0.
    /// </summary>
    void OnRatePopUpClosed() => ReportRateEvent(0, ShowRateReason);

    void OnRateStarGiven(int rate) => ReportRateEvent(rate, ShowRateReason);

    void OnSoundEnabled() => ReportSoundEnabledEvent(true);

    void OnSoundDisabled() => ReportSoundEnabledEvent(false);
}
