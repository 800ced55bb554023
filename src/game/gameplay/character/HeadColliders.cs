namespace Fenwobble;

/// <summary>Fills the gap between the halves, so that nothing gets into the open mouth.</summary>
public sealed class PhysicsHeadBarFix : Base
{
    public required Body2D up;
    public required Body2D bottom;

    CapsuleCollider2D capsuleCollider = null!;

    protected override void OnWake() => capsuleCollider = Node.Get<CapsuleCollider2D>();

    protected override void OnPhysicsStep()
    {
        var width = capsuleCollider.Size.X;
        Node.SetPose(((up.Position + bottom.Position) / 2).AtDepth(), bottom.Node.Rotation);
        capsuleCollider.Size = new(width, width + Vector2.Distance(up.Position, bottom.Position));
    }
}

/// <summary>The head as 3D things feel it: glass, boxes, scenery that leans away.</summary>
public sealed class CharacterCollider3D : Base
{
    public required Node up;
    public required Node bottom;

    CapsuleCollider3D capsuleCollider = null!;

    protected override void OnWake() => capsuleCollider = Node.Get<CapsuleCollider3D>();

    protected override void OnPhysicsStep()
    {
        Node.SetPose((up.Position + bottom.Position) / 2, bottom.Rotation);
        capsuleCollider.Height = Vector2.Distance(up.Position.XY, bottom.Position.XY) + 2 * capsuleCollider.Radius;
    }
}
