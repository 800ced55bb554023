/*
 * Widens or narrows a button while its two contents cross-fade. Enabling it snaps to the closed
 * look without animation; both clicks go through Switch, which differs only in the target width
 * and in which holder fades in or out.
 */
namespace Fenwobble.UI;

/// <summary>A button that widens into a tray, and narrows again.</summary>
public sealed class OpenCloseButton : Base
{
    const float SwitchTime = 0.2f;

    public required float openSize;
    public required float closeSize;
    public required Base closedHolder;
    public required Base openedHolder;

    public void Click_Open() => Switch(openSize, shown: openedHolder, hidden: closedHolder);

    public void Click_Close() => Switch(closeSize, shown: closedHolder, hidden: openedHolder);

    protected override void OnEnabled()
    {
        openedHolder.Deactivate();
        closedHolder.Activate();
        closedHolder.SetFadeAll(1);
        SetRectWidth(closeSize);
    }

    void Switch(float width, Base shown, Base hidden)
    {
        // Stops a switch that is still running, whose onFinish could otherwise deactivate the
        // holder now being shown.
        KillSequences();
        shown.KillSequences();
        hidden.KillSequences();

        Sequence(DoRectWidth(width, SwitchTime).Eased(Ease.InSine));
        shown.Activate();
        shown.SetFadeAll(0);
        shown.FadeAll(1, SwitchTime);
        hidden.FadeAll(0, SwitchTime, onFinish: hidden.Deactivate);
        Feedback.BuzzAndClick();
    }
}
