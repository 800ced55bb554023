/*
 * Switches the physics gravity on events: to the finish value when the player triggers the finish,
 * and to the default after a generation reset of the main game or of volleyball.
 */
namespace Fenwobble.GameFlow;

public sealed class GravityManager : BaseSingleton<GravityManager>
{
    protected override void OnWake()
    {
        base.OnWake();
        var settings = ScriptableManager.GetScriptableObject<GameSettings>();
        Events.AfterGenerationReset += () => Physics2D.Gravity = settings.defaultGravity;
        // The hub leads straight from a finish to the court.
        VoleyballEvents.AfterGenerationReset += () => Physics2D.Gravity = settings.defaultGravity;
        Events.PlayerTriggeredFinish += () => Physics2D.Gravity = settings.finishGravity;
    }
}
