namespace Fenwobble;

/// <summary>A zone that runs a hinge's motor for as long as any character is in it.</summary>
public sealed class Rake : Base
{
    public required HingeJoint2D joint;

    int triggersCount;

    protected override void OnZoneEnter(Collider2D other) => Count(other, 1);

    protected override void OnZoneExit(Collider2D other) => Count(other, -1);

    protected override void OnAdded()
    {
        Node.Get<Collider2D>().IsZone = true;
        this.TryAddComponent<Body2D>().IsKinematic = true;
    }

    void Count(Collider2D collider, int change)
    {
        if (collider.Owner is not null) joint.IsMotorOn = (triggersCount += change) > 0;
    }
}
