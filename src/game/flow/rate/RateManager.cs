/*
 * Asks for a rating at one level and acts on the answer. After a generation reset TryAsk raises
 * RequestRatePopUp, and the pop-up later calls the static Rate, which needs the settings that
 * OnWake has loaded.
 */
namespace Fenwobble.GameFlow;

public sealed class RateSettings : IAutoLoadableScriptable
{
    /// <summary>Counting from 1.</summary>
    public required int showOnLevel;

    /// <summary>The fewest stars that lead to the store page.</summary>
    public required int minRate;

    public required string googlePlayBundleID;
}

/// <summary>Asks for a rating, once in an installation's life.</summary>
public sealed class RateManager : Component
{
    public const string RateShownKey = "rate";

    static RateSettings settings = null!;

    public static bool IsShown() => PlayerPrefsX.GetBool(RateShownKey, false);

    public static void Rate(int rate)
    {
        Events.RateStarGiven.Call(rate);
        // With a minRate of 4, 4 or 5 stars open the store page, while 3 end with the event.
        if (rate >= settings.minRate) Services.Get<ILinkOpener>().Open($"market://details?id={settings.googlePlayBundleID}");
    }

    protected override void OnWake()
    {
        settings = ScriptableManager.GetScriptableObject<RateSettings>();
        Events.AfterGenerationReset += TryAsk;
    }

    void TryAsk()
    {
        // The level must match exactly: a player who is already past it is not asked.
        if (IsShown() || LevelsManager.GetLevel() != settings.showOnLevel) return;
        // Stored before the pop-up is requested, so a player who closes it without an answer is
        // not asked again.
        PlayerPrefsX.SetBool(RateShownKey, true);
        Events.RequestRatePopUp.Call();
    }
}
