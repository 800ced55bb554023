namespace Fenwobble.UI;

/// <summary>The click and the buzz that answer an accepted press.</summary>
public static class Feedback
{
    public static void Click()
    {
        Events.RequestClickSound.Call();
        Events.RequestContiniousRigidVibration.Call();
    }

    public static void BuzzAndClick()
    {
        Events.RequestContiniousRigidVibration.Call();
        Events.RequestClickSound.Call();
    }

    /// <summary>With a buzz that is never skipped for coming too soon after another.</summary>
    public static void FirmClick()
    {
        Events.RequestRigidVibration.Call();
        Events.RequestClickSound.Call();
    }
}
