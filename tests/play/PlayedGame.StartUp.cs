using System.Text.Json.Nodes;

namespace Fenwobble.Play;

public sealed partial class PlayedGame
{
    /// <summary>Nothing listens here, so the connectivity probe fails without leaving the machine.</summary>
    public const string DeadAddress = "http://127.0.0.1:9/";

    readonly List<string> reportLines;

    /// <param name="saved">The player's progress. Handing the same store to a second game is a restart of the program.</param>
    /// <param name="prepare">Changes the game or its services before it starts.</param>
    public PlayedGame(KeyValueStore? saved = null, int seed = 1, Action<Catalogue, ServiceLocker>? prepare = null)
        : this(SetUp(Returning(saved ?? new()), seed, prepare)) => AwaitMenu();

    PlayedGame(Launching start) : base(start.Game, start.Customise) => reportLines = start.Reports;

    public static HouseAds Ads => (HouseAds)Services.Get<IAdMediation>();
    public static SettableReachability Network => (SettableReachability)Services.Get<IReachability>();
    public static FullScreenHouseAd FullScreenAd => HouseAdDisplay.GetInstance().fullScreen;

    /// <summary>
    /// A game that has only just been launched, with the store as it is: an empty one makes it a true first start.
    /// </summary>
    public static PlayedGame Launch(KeyValueStore saved, Action<Catalogue, ServiceLocker>? prepare = null, int seed = 1) =>
        new(SetUp(saved, seed, prepare));

    /// <summary>The parameters of every reported event of that name, oldest first.</summary>
    public List<JsonNode> Reports(string name)
    {
        Services.Get<IAppAnalytics>().Flush();
        var lines = reportLines.Select(line => JsonNode.Parse(line)!);
        return [.. lines.Where(line => $"{line["event"]}" == name).Select(line => line["parameters"]!)];
    }

    /// <summary>Sits through the rewarded ad that has been asked for.</summary>
    public void WatchAd()
    {
        RunUntil(() => FullScreenAd.Node.IsActive);
        RunUntil(() => !FullScreenAd.Node.IsActive);
        Frames(3);
    }

    /// <summary>Closes the ad that has been asked for, as soon as it allows that.</summary>
    public void CloseAd()
    {
        Tap<FullScreenHouseAd>("Close");
        Frames(3);
    }

    /// <summary>Answers everything that is asked only once, but for a rate prompt that the store already has a word on.</summary>
    public static KeyValueStore Returning(KeyValueStore saved)
    {
        saved.SetInt(TutorialManager.TutorialPopUpShownKey, 1);
        saved.SetInt(RateManager.RateShownKey, saved.GetInt(RateManager.RateShownKey, 1));
        saved.SetInt(UserConsentManager.PlayerPrefsConsentKey, 1);
        saved.SetInt(LocalConsentForm.StatusKey, (int)ConsentStatus.Obtained);
        return saved;
    }

    static Launching SetUp(KeyValueStore saved, int seed, Action<Catalogue, ServiceLocker>? prepare)
    {
        var (game, services, reports) = (FenwobbleGame.Define(), new ServiceLocker(), new List<string>());
        new LocalReports(reports.AddRange).ProvideTo(services);
        game.Assets.Get<UserConsentSettings>().probeAddress = DeadAddress;
        prepare?.Invoke(game.Assets, services);
        return new(game, platform => platform with { Seed = seed, Prefs = saved, Services = services }, reports);
    }

    sealed record Launching(GameDefinition Game, Func<Platform, Platform> Customise, List<string> Reports);
}
