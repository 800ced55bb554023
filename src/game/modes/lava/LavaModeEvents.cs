/*
 * Links the parts of the lava mode through static events, which outlive a scene's objects, so a
 * listener must remove its handlers when it is destroyed.
 */
namespace Fenwobble.LavaMode;

public static class LavaModeEvents
{
    public static Event EnterState = new();
    public static Event ExitState = new();

    public static Event BeforeGenerationReset = new();
    public static Event Generation = new();
    public static Event AfterGenerationPreReset = new();
    public static Event AfterGenerationReset = new();
    public static Event AfterGenerationPostReset = new();

    public static Event GameStarted = new();
    public static Event GamePostStarted = new();
    public static Event GameSucceed = new();
    public static Event GameLosed = new();

    public static Event RequestLavaEventPopUp = new();
}
