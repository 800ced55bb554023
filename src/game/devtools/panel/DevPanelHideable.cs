/*
 * Switches its node off at a pause and on again at the resume, but only if the pause was what
 * switched it off.
 */
namespace Fenwobble;

/// <summary>Keeps its node out of the picture from the developer panel's pause until its resume.</summary>
public sealed class DevPanelHideable : Base
{
    bool isNeedActivationAfterPause;

    public void OnSubscribe()
    {
        Events.DebugPanelRequestPause += OnPause;
        Events.DebugPanelRequestResume += OnResume;
    }

    public void OnUnsubsribe()
    {
        Events.DebugPanelRequestPause -= OnPause;
        Events.DebugPanelRequestResume -= OnResume;
    }

    protected override void OnDestroyed() => OnUnsubsribe();

    void OnPause()
    {
        // A node that was already off leaves the flag unset and so stays off after the resume. A
        // second pause in a row also ends here and keeps the flag.
        if (!Node.IsActive) return;
        isNeedActivationAfterPause = true;
        Deactivate();
    }

    void OnResume()
    {
        if (!isNeedActivationAfterPause) return;
        isNeedActivationAfterPause = false;
        Activate();
    }
}
