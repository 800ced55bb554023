/*
 * Links the parts of the volleyball mode through static events: the steps of an attempt, the start
 * menu's showing and hiding, and the cycle of a conceded ball, a wait and the next serve.
 */
namespace Fenwobble.Voleyball;

public static class VoleyballEvents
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

    public static Event RequestVoleyballEventPopUp = new();
    public static Event StartUIShown = new();
    public static Event StartUIHidden = new();

    /// <summary>The ball, and the side on which it landed.</summary>
    public static Event<VoleyballBall, VoleyballCharacterType> PlayerConcededBall = new();

    /// <summary>
    /// Puts the ball back over the net and brings up the prompt for a tap.
    /// </summary>
    public static Event StartWaitForNextGameStage = new();
    /// <summary>
    /// Serves the ball, hides the prompt and lets the ground count landings again.
    /// </summary>
    public static Event NextGameStageStarted = new();
}
