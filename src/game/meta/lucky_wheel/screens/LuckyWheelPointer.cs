namespace Fenwobble.UI;

/// <summary>The wheel's pointer may swing on its body, but never drifts.</summary>
public sealed class LuckyWheelArrowPositionReseter : Base
{
    Vector2 position;

    protected override void OnWake() => position = GetAnchoredPosition();

    protected override void OnEnabled()
    {
        var body = Node.Get<Body2D>();
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        SetLocalRotationZ(0);
    }

    protected override void OnPhysicsStep() => SetAnchoredPosition(position);
    protected override void OnFrame() => SetAnchoredPosition(position);
    protected override void OnLateFrame() => SetAnchoredPosition(position);
}

/// <summary>Is flicked aside by the peg between each two sections, and springs back.</summary>
public sealed class LuckyWheelPointer : Component
{
    const float SectionAngle = 360f / LuckyWheelManager.RewardsCount;

    /// <summary>Degrees. The nearer the pointer already is to this, the less a peg adds.</summary>
    const float WidestSwing = 38;

    const float FlickRate = 22;
    const float Stiffness = 420;
    const float Damping = 14;

    public required Node disc;
    public required Body2D body;

    int? lastSection;

    protected override void OnEnabled() => lastSection = null;

    protected override void OnPhysicsStep()
    {
        var section = (int)MathF.Round(disc.LocalEuler.Z / SectionAngle) % LuckyWheelManager.RewardsCount;
        if (section != (lastSection ?? section)) body.AngularVelocity = (WidestSwing - body.Rotation) * FlickRate;
        else body.AngularVelocity -= (Stiffness * body.Rotation + Damping * body.AngularVelocity) * Clock.DeltaTime;
        lastSection = section;
    }
}
