namespace Fenwobble.UI;

/// <summary>The hint that shows how to steer, while the head hangs in slow motion.</summary>
public sealed class SlideTutorialScreen : CanvasElement
{
    /// <summary>For this long a press does not dismiss the hint.</summary>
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
    }

    protected override void OnStartHiding()
    {
        Events.SlideTutorialUIHidden.Call();
        Events.PointerDown -= OnPointerDown;
    }

    void OnPointerDown()
    {
        if (timeLog > tutorialTimeOut) Hide();
    }
}
