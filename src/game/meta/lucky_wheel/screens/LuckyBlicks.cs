/*
 * Turns the wheel's lights on and off with the wheel's events and keeps each follower on the pose
 * of the single holder. Both components connect through LightSwitch on waking and disconnect only
 * on destruction, not when disabled, because a light that is off must still hear the event that
 * turns it on again.
 */
namespace Fenwobble.UI;

/// <summary>Marks the pose of the wheel's lights.</summary>
public sealed class LuckyBlickHolder : BaseSingleton<LuckyBlickHolder>
{
    protected override void OnWake()
    {
        base.OnWake();
        LightSwitch.Connect(this);
    }

    protected override void OnDestroyed() => LightSwitch.Disconnect(this);
}

public sealed class LuckyBlickFollower : Base
{
    protected override void OnWake() => LightSwitch.Connect(this);
    protected override void OnPhysicsStep() => Follow();
    protected override void OnFrame() => Follow();
    protected override void OnLateFrame() => Follow();
    protected override void OnDestroyed() => LightSwitch.Disconnect(this);

    /// <summary>
    /// Runs in the physics step, the frame and the late frame, so a move of the holder in one is
    /// caught by the next.
    /// </summary>
    void Follow()
    {
        var holder = LuckyBlickHolder.GetInstance();
        Node.SetPose(holder.GetPosition(), holder.GetRotation());
    }
}

/// <summary>The lights are on while the wheel stands, and off while it turns.</summary>
file static class LightSwitch
{
    public static void Connect(Base light)
    {
        Events.RequestLuckyWheelShow += light.Activate;
        Events.LuckyWheelFinishSpin += light.Activate;
        Events.LuckyWheelStartSpin += light.Deactivate;
    }

    public static void Disconnect(Base light)
    {
        Events.RequestLuckyWheelShow -= light.Activate;
        Events.LuckyWheelFinishSpin -= light.Activate;
        Events.LuckyWheelStartSpin -= light.Deactivate;
    }
}
