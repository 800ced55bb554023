/*
 * Tells a character that it has entered a death zone or a simple finish; colliders without an
 * owner are ignored.
 */
namespace Fenwobble;

public sealed class LevelDeadTrigger : Component
{
    protected override void OnZoneEnter(Collider2D other) => other.Owner?.OnHitDeadTrigger();
}

public sealed class LevelSimpleFinishTrigger : Component
{
    protected override void OnZoneEnter(Collider2D other) => other.Owner?.OnHitFinishSimpleTrigger();
}
