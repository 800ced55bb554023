/*
 * Announces entering and leaving the park through static events, which outlive their listeners, so
 * a listener must unsubscribe when destroyed.
 */
namespace Fenwobble.IdleArcade;

public static class IdleArcadeEvents
{
    public static Event PreEnterIdleArcadeFinish = new();
    public static Event EnterIdleArcadeFinish = new();
    public static Event PostEnterIdleArcadeFinish = new();
    public static Event ExitIdleArcadeFinish = new();

    public static Event<int> IdleArcadeRoadUnlockCheckPointReached = new();
}
