namespace Fenwobble;

public sealed class WagonMoveable : Base
{
    public required Node from;
    public required Node to;
    public required float moveTime;
    public required Ease moveEase;

    protected override void OnWake()
    {
        SetLocalPosition(from.LocalPosition);
        Sequence(MoveLocal(to.LocalPosition, moveTime).Eased(moveEase)).Endless(LoopType.Yoyo).UpdatedIn(UpdateType.Step);
    }
}

/// <summary>Hangs upright at its pivot while the wheel turns.</summary>
public sealed class FerrisWheelCabin : Base
{
    protected override void OnPhysicsStep()
    {
        SetLocalPosition(Vector3.Zero);
        SetRotation(Quaternion.Identity);
    }
}

/// <summary>Marks a push zone for whoever lays out the level; the zone's effector does the pushing.</summary>
public sealed class PlayerAreaEffector : Base
{
    protected override void OnSceneView()
    {
        var box = Node.Get<BoxCollider2D>();
        var centre = Node.ToWorld(box.Offset.AtDepth());
        SceneView.Colour = Rgba.Red;
        GizmosDrawer.DrawArrow(centre, Node.Right);
        GizmosDrawer.DrawBox(centre, box.Size.AtDepth() / 2, GetRotation());
    }
}
