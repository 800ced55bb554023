namespace Fenwobble.Content;

/// <summary>Works the mouth of a worn skin slowly and in silence, with no body behind it.</summary>
public sealed class YawningStatue : IPhysicsHead
{
    const float WidestOpening = 0.4f;

    public override void OpenMouseUtil() { }

    public override void CloseMouseUtil() { }

    public override void OnReset() { }

    public override bool IsMouseOpened() => GetOpenMouseProgress() > 0;

    public override float GetOpenMouseSize() => GetOpenMouseProgress() * Skull.Gape;

    public override float GetOpenMouseProgress() => WidestOpening * Math.Max(0, (float)Math.Sin(Clock.Time));

    public override Vector3 GetAveragePosition() => GetPosition();
}
