namespace Marrowkit.Core;

/// <summary>
/// Puts the application's own happenings on the bus. Losing focus and being paused are each reported, so a handler may hear
/// the same thing twice in a row.
/// </summary>
public sealed class ApplicationManager : Component
{
    public bool isNeedToChangeTimeScale;

    protected override void OnWake() => Scenes.Loaded += _ => Events.SceneLoaded.Call();

    protected override void OnFrame() => Events.OnUpdate.Call();

    protected override void OnFocusChanged(bool hasFocus) => Announce(isPaused: !hasFocus);

    protected override void OnPauseChanged(bool isPaused) => Announce(isPaused);

    void Announce(bool isPaused)
    {
        if (isNeedToChangeTimeScale) Clock.TimeScale = isPaused ? 0 : 1;
        (isPaused ? Events.ApplicationPaused : Events.ApplicationResumed).Call();
    }
}

public sealed class ApplicationManagerLoader : IAutoLoadable
{
    public static void SetUp() => AutoLoader.CreatePersistent<ApplicationManager>();
}
