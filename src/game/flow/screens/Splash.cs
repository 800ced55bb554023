namespace Fenwobble.UI;

/// <summary>Covers the screen while a level is reset or the mode changes. Requests are served one after another.</summary>
public sealed class Splash : CanvasElement
{
    public required Base background;
    public required float fadeInTime;
    public required float fadeOutTime;

    readonly Queue<Action?> requests = [];

    public override void Subscribe()
    {
        Events.SceneLoaded += OnSceneLoaded;
        Events.RequestSplash += OnRequestSplash;
        Events.RequestSplashAction += OnRequestSplashAction;
    }

    protected override void OnStartShowing() => Events.SplashShown.Call();

    protected override void OnStartHiding() => Events.SplashHiden.Call();

    void OnSceneLoaded()
    {
        Show();
        background.SetFade(1);
        Events.SceneLoaderAfterSplash.Call();
        Events.RequestForceReset.Call();
        Camera.DrawWholeSceneThisFrame();
        StartRoutine(Uncover());
    }

    void OnRequestSplash() => OnRequestSplashAction(Events.RequestForceReset.Call);

    void OnRequestSplashAction(Action? action)
    {
        requests.Enqueue(action);
        if (IsShown()) return;
        Show();
        ServeNextOrHide();
    }

    // Hiding takes no time, or a request could slip in while the screen counts as shown and nothing is left to serve it.
    void ServeNextOrHide()
    {
        if (!requests.TryDequeue(out var action))
        {
            InstantHide();
            return;
        }
        background.SetFade(0);
        background.Sequence(
            background.Fade(1, fadeInTime).Eased(Ease.InSine), OnFinish(() => StartRoutine(ServeCovered(action))));
    }

    // The action waits for a frame that was drawn covered: however long it takes, no half-faded screen stands still meanwhile.
    // What it builds is then drawn whole while the cover hides it, so that nothing there is drawn for the first time in view.
    IEnumerable<Wait> ServeCovered(Action? action)
    {
        yield return Wait.Frame;
        action?.Invoke();
        Camera.DrawWholeSceneThisFrame();
        yield return Wait.For(Uncover());
    }

    // The frame after a long one is measured as long too: the fade-out begins after it, so that none of it is skipped.
    IEnumerable<Wait> Uncover()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        background.Sequence(FadeOut(), OnFinish(ServeNextOrHide));
    }

    Tween FadeOut() => background.Fade(0, fadeOutTime).Eased(Ease.InSine);
}
