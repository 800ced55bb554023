using System.Runtime.CompilerServices;

namespace Fenwobble.UI;

/// <summary>The click and the buzz that answer an accepted press, the bump of a counter and the pulse of a badge.</summary>
public static class Feedback
{
    const float BumpScale = 1.2f;
    const float BumpTime = 0.125f;
    const float PulseTime = 0.2f;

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

    public static void Pulse(Base badge)
    {
        badge.KillSequences();
        badge.SetScale(1);
        badge.Sequence(badge.Scale(BumpScale, PulseTime).Eased(Ease.InSine), badge.Scale(1, PulseTime).Eased(Ease.InSine))
            .Endless();
    }

    /// <summary>Made once for each holder, since a counter bumps at every coin.</summary>
    static readonly ConditionalWeakTable<Base, TweenSequence> bumps = [];

    public static void Bump(Base holder)
    {
        if (holder.IsAnySequenceRunning()) return;
        if (bumps.TryGetValue(holder, out var bump)) holder.Replay(bump);
        else bumps.Add(holder, MakeBump(holder));
    }

    /// <summary>Makes a holder's bump as its screen is built, so that the first coin does not.</summary>
    public static void PrepareBump(Base holder)
    {
        if (bumps.TryGetValue(holder, out _)) return;
        var bump = MakeBump(holder);
        bump.Kill();
        bumps.Add(holder, bump);
    }

    static TweenSequence MakeBump(Base holder) =>
        holder.Sequence(holder.Scale(BumpScale, BumpTime).Eased(Ease.InSine), holder.Scale(1, BumpTime).Eased(Ease.OutSine));
}
