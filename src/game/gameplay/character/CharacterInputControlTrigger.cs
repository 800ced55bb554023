namespace Fenwobble;

/// <summary>A box zone that takes the hop away from whoever enters it, or gives it back.</summary>
public sealed class CharacterInputControlTrigger : Base
{
    public enum TriggerType
    {
        StopInput,
        ResumeInput,
    }

    public TriggerType type;

    protected override void OnZoneEnter(Collider2D other) =>
        other.Node.FindAbove<IPhysicsHead>()?.OnTriggerCharacterInputControlTrigger(this);

    protected override void OnSceneView() => Node.Get<BoxCollider2D>().DrawOutline(Rgba.Yellow);
}
