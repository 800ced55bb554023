namespace Fenwobble.GameFlow;

/// <summary>
/// Loads the scene of the ad services, waits for them to start, and loads the main scene, all behind a progress bar.
/// </summary>
public sealed class LoadScreenStartScene : Base
{
    /// <summary>Logged as the menu first takes a tap. Whatever times the start looks for it.</summary>
    public const string HiddenLine = "ScreenLoader: hidden, the game takes taps.";

    const int ServicesSceneIndex = 1;
    const int MainSceneIndex = 2;

    /// <summary>The bar's pace while it waits for the ad services.</summary>
    const float Crawl = 0.1f;

    /// <summary>How long each frame behind the bar spends making screens ready, so that the bar keeps moving.</summary>
    static readonly TimeSpan RehearsalPart = TimeSpan.FromMilliseconds(50);

    public required ProgressBarFill progressBar;
    public required float loadTimeBeforeScene;
    public required float loadTimeAfterScene;

    /// <summary>The seconds at the end of the bar that are kept until the ad services have started.</summary>
    public required float preLoadTimeBeforeMonetizationInitialized;

    /// <summary>The seconds at the end of the bar that are kept until the main scene has loaded.</summary>
    public required float preLoadTimeBeforeDeactivate;

    float passedTime;
    bool isMonetizationInitialized;
    Routine? progressRoutine;

    float TotalLoaderTime => loadTimeBeforeScene + loadTimeAfterScene;

    protected override void OnWake()
    {
        Events.AppLovinInitializeFinished += OnAppLovinInitializeFinished;
        progressRoutine = StartRoutine(RunProgress());
    }

    protected override void OnDestroyed() => Events.AppLovinInitializeFinished -= OnAppLovinInitializeFinished;

    IEnumerable<Wait> RunProgress()
    {
        Log.Info("ScreenLoader: delay before loading scenes.");
        yield return Wait.For(LoadBeforeDeactivationTime(loadTimeAfterScene, false));

        Log.Info("ScreenLoader: start load SDK scene.");
        yield return Wait.For(LoadSceneAsync(ServicesSceneIndex, preLoadTimeBeforeMonetizationInitialized));
        yield return Wait.For(LoadBeforeDeactivationTime(preLoadTimeBeforeMonetizationInitialized, true));
        while (!isMonetizationInitialized) yield return Wait.Frame;

        Log.Info("ScreenLoader: start load main scene.");
        yield return Wait.For(LoadSceneAsync(MainSceneIndex, preLoadTimeBeforeDeactivate));
        yield return Wait.For(FillWhileRehearsing());

        progressRoutine = null;
        HideLoader();
    }

    // Whatever any screen draws first is made while the bar still covers them all, in memory and on the graphics card: a part in
    // each frame as the bar fills, and the loader hides only once all is made. Without a painter yet, the painter makes it all
    // before it first draws.
    IEnumerable<Wait> FillWhileRehearsing()
    {
        if (!Canvases.IsPainted)
        {
            Canvases.RehearseBeforeNextFrame();
            yield return Wait.For(LoadBeforeDeactivationTime(0, false));
            yield break;
        }
        using var parts = CanvasPainter.RehearseInParts(RehearsalPart).GetEnumerator();
        for (var isRehearsing = true; isRehearsing || passedTime < TotalLoaderTime;)
        {
            isRehearsing = isRehearsing && parts.MoveNext();
            if (passedTime < TotalLoaderTime) Advance(crawlsUntilAdsAreReady: false);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> LoadBeforeDeactivationTime(float timeBeforeDeactivation, bool loadSlowerUntilMonetizationInitialized)
    {
        while (passedTime < TotalLoaderTime - timeBeforeDeactivation)
        {
            Advance(loadSlowerUntilMonetizationInitialized);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> LoadSceneAsync(int sceneIndex, float maxTimeBeforeLoaderTimeExpried)
    {
        var load = Scenes.Load(sceneIndex);
        while (!load.IsDone)
        {
            if (passedTime < TotalLoaderTime - maxTimeBeforeLoaderTimeExpried) Advance(crawlsUntilAdsAreReady: true);
            yield return Wait.Frame;
        }
    }

    void Advance(bool crawlsUntilAdsAreReady)
    {
        passedTime += Clock.DeltaTime * (crawlsUntilAdsAreReady && !isMonetizationInitialized ? Crawl : 1);
        SetProgressTime(passedTime);
    }

    void SetProgressTime(float time) => progressBar.SetProgress(time / TotalLoaderTime);

    void OnAppLovinInitializeFinished()
    {
        isMonetizationInitialized = true;
        if (progressRoutine is null) HideLoader();
    }

    void HideLoader()
    {
        Deactivate();
        Log.Info(HiddenLine);
        Events.LoadScreenStartHiding.Call();
    }
}
