namespace Fenwobble;

public sealed class LevelDeadTrigger : Component
{
    protected override void OnZoneEnter(Collider2D other) => other.Node.FindAbove<Character>()?.OnHitDeadTrigger();
}

public sealed class LevelSimpleFinishTrigger : Component
{
    protected override void OnZoneEnter(Collider2D other) => other.Node.FindAbove<Character>()?.OnHitFinishSimpleTrigger();
}
