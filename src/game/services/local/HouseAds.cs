/*
 * Plays the part of an ad network with the game's own ads. Load records one unit per format and
 * reports the outcome, IsReady checks that record, and Show uses it up and starts the full-screen
 * view. Outcomes and clicks reach the listeners through AnswerLater and the callbacks of their
 * format. Failing can make starting, loading or displaying go wrong.
 */
using static Fenwobble.LocalServices;

namespace Fenwobble;

/// <summary>
/// Ad mediation that has only the game's own ads to offer, and earns nothing. <see cref="HouseAdDisplay"/> draws them.
/// </summary>
public sealed class HouseAds : IAdMediation
{
    const string NetworkName = "house";

    /// <summary>
    /// Filled for every format at the start, so listeners can be attached before anything is
    /// loaded.
    /// </summary>
    readonly Dictionary<AdFormat, AdCallbacks> callbacks =
        Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new AdCallbacks());
    /// <summary>
    /// One entry per format, made by Load: loading another id in the same format replaces the
    /// earlier one.
    /// </summary>
    readonly Dictionary<AdFormat, Unit> units = [];
    /// <summary>
    /// Only shown on the debugger page.
    /// </summary>
    string setUp = "not started";

    public event Action<AdConfiguration>? Initialised;

    /// <summary>
    /// Powers of two, so that failures combine: Load with Display is 6, and HasFlag finds each.
    /// </summary>
    [Flags]
    public enum Steps
    {
        None = 0,
        Start = 1,
        Load = 2,
        Display = 4,
    }

    enum UnitState
    {
        Empty,
        Loading,
        Ready,
        Showing,
    }

    /// <summary>The steps that go wrong, as they now and then do with a real network.</summary>
    public Steps Failing { get; set; }

    public AdConfiguration Configuration { get; } = new("ZZ");
    /// <summary>
    /// Null until the game has passed on an answer.
    /// </summary>
    public bool? HasUserConsent { get; private set; }
    public bool IsAgeRestricted { get; private set; }
    public IReadOnlyList<string> DataProcessingOptions { get; private set; } = [];

    static HouseAdDisplay Display => HouseAdDisplay.GetInstance();

    public AdCallbacks CallbacksOf(AdFormat format) => callbacks[format];

    public void SetKey(string key) => setUp = "key given";

    public void Initialise() => AnswerLater(() =>
    {
        // A failed start is silent: Initialised is not raised, and the debugger page keeps the
        // previous state.
        if (Failing.HasFlag(Steps.Start)) return;
        setUp = "started";
        Initialised?.Invoke(Configuration);
    });

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void SetIsAgeRestricted(bool isRestricted) => IsAgeRestricted = isRestricted;

    public void SetDataProcessingOptions(IReadOnlyList<string> options) => DataProcessingOptions = options;

    public void CreateBanner(string adUnitId, Rgba background)
    {
        // The click handler needs the unit's id, which the Load below records before the banner
        // can be shown.
        Display.banner.SetUp(background, () => Report(AdFormat.Banner, on => on.Clicked));
        Load(AdFormat.Banner, adUnitId);
    }

    public void ShowBanner(string adUnitId) => Display.banner.Activate();

    public void HideBanner(string adUnitId) => Display.banner.Deactivate();

    public void Load(AdFormat format, string adUnitId)
    {
        units[format] = new(adUnitId, UnitState.Loading);
        AnswerLater(() =>
        {
            var hasFailed = Failing.HasFlag(Steps.Load);
            // The state changes before the callback, so a listener that asks IsReady sees the
            // outcome.
            units[format] = new(adUnitId, hasFailed ? UnitState.Empty : UnitState.Ready);
            (hasFailed ? callbacks[format].LoadFailed : callbacks[format].Loaded).Call(adUnitId);
        });
    }

    /// <summary>
    /// The id must match as well as the state; a format that was never loaded compares as an empty
    /// unit and gives false.
    /// </summary>
    public bool IsReady(AdFormat format, string adUnitId) =>
        units.GetValueOrDefault(format) == new Unit(adUnitId, UnitState.Ready);

    public void Show(AdFormat format, string adUnitId)
    {
        // One full-screen ad at a time: a second request while the view is active fails.
        var canShow = IsReady(format, adUnitId) && !Failing.HasFlag(Steps.Display) && !Display.fullScreen.Node.IsActive;
        // Success or failure, the loaded ad is spent, and IsReady stays false until the next Load.
        units[format] = new(adUnitId, canShow ? UnitState.Showing : UnitState.Empty);
        Report(format, on => canShow ? on.Displayed : on.DisplayFailed);
        if (!canShow) return;

        AnswerLater(() => callbacks[format].RevenuePaid.Call(adUnitId, new(adUnitId, NetworkName, Revenue: 0)));
        Display.fullScreen.Play(
            onClicked: () => Report(format, on => on.Clicked),
            onEarned: format == AdFormat.Rewarded ? () => Report(format, on => on.RewardReceived) : null,
            onClosed: () => Report(format, on => on.Hidden));
    }

    /// <summary>
    /// Lists only formats that have been loaded, and leaves the consent blank while it is null.
    /// </summary>
    public void ShowDebugger() => Display.ShowDebugger(string.Join('\n',
        [
            $"Service: {setUp}",
            $"Consent: {HasUserConsent}",
            .. units.Select(unit => $"{unit.Key} ({unit.Value.Id}): {unit.Value.State}"),
        ]));

    /// <summary>
    /// The id is looked up when the answer runs, so the format must have been through Load or Show,
    /// and a newer load's id is the one reported.
    /// </summary>
    void Report(AdFormat format, Func<AdCallbacks, Event<string>> happening) =>
        AnswerLater(() => happening(callbacks[format]).Call(units[format].Id));

    readonly record struct Unit(string Id, UnitState State);
}
