namespace Fenwobble.UI;

/// <summary>The click and the buzz that answer an accepted press, and the bump of a counter.</summary>
public static class Feedback
{
    const float BumpScale = 1.2f;
    const float BumpTime = 0.125f;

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

    public static void Bump(Base holder)
    {
        if (holder.IsAnySequenceRunning()) return;
        holder.Sequence(holder.Scale(BumpScale, BumpTime).Eased(Ease.InSine), holder.Scale(1, BumpTime).Eased(Ease.OutSine));
    }
}
