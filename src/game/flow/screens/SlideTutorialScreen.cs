namespace Fenwobble.UI;

/// <summary>
/// The hint that shows how to steer, while the head hangs in slow motion. It goes at the next press, or when the finger that
/// steers lifts: slow motion lasts only as long as the player is learning, and a retry after a fall costs no more than that.
/// </summary>
public sealed class SlideTutorialScreen : CanvasElement
{
    /// <summary>For this long a press or a release does not dismiss the hint.</summary>
    public required float tutorialTimeOut;

    float tutorialStartTime;

    public float timeLog => Clock.UnscaledTime - tutorialStartTime;

    public override void Subscribe()
    {
        Events.RequestSlideTutorialUIShow += Show;
        Events.RequestSlideTutorialUIHide += Hide;
    }

    protected override void OnStartShowing()
    {
        tutorialStartTime = Clock.UnscaledTime;
        Events.PointerDown += OnPointerDown;
        Events.PointerUp += OnPointerUp;
    }

    protected override void OnStartHiding()
    {
        Events.SlideTutorialUIHidden.Call();
        Events.PointerDown -= OnPointerDown;
        Events.PointerUp -= OnPointerUp;
    }

    void OnPointerDown()
    {
        if (timeLog > tutorialTimeOut) Hide();
    }

    void OnPointerUp() => OnPointerDown();
}
