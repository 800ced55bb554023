/*
 * Turns the ball's landing on one side into a conceded point. The zone reports to the spawned
 * court, which counts the ball and raises PlayerConcededBall, and that event shuts the triggers of
 * both sides. They open again on a reset, at the start of a match and at the next serve.
 */
namespace Fenwobble.Voleyball;

/// <summary>The ground of one side. Only the first landing of a rally counts, on whichever side it is.</summary>
public sealed class VoleyballBallTrigger : Component
{
    /// <summary>Who concedes a ball that lands here.</summary>
    public required VoleyballCharacterType characterTypeField;

    bool isTriggeredBall;

    public void DisableTrigger() => isTriggeredBall = true;

    protected override void OnWake()
    {
        VoleyballEvents.PlayerConcededBall += OnPlayerConcededBall;
        VoleyballEvents.AfterGenerationReset += EnableTrigger;
        VoleyballEvents.GameStarted += EnableTrigger;
        VoleyballEvents.NextGameStageStarted += EnableTrigger;
    }

    protected override void OnDestroyed()
    {
        VoleyballEvents.PlayerConcededBall -= OnPlayerConcededBall;
        VoleyballEvents.AfterGenerationReset -= EnableTrigger;
        VoleyballEvents.GameStarted -= EnableTrigger;
        VoleyballEvents.NextGameStageStarted -= EnableTrigger;
    }

    protected override void OnZoneEnter(Collider2D other)
    {
        if (isTriggeredBall || other.Node.Find<VoleyballBall>() is not { } ball) return;
        // Shut before the report, so that nothing the report sets off can count the same landing
        // again.
        DisableTrigger();
        VoleyballGenerationManager.GetInstance().SpawnedLevel.PlayerConcededBall(ball, characterTypeField);
    }

    /// <summary>
    /// Reaches the other side's ground as well, where the ball may bounce after it has landed.
    /// </summary>
    void OnPlayerConcededBall(VoleyballBall ball, VoleyballCharacterType side) => DisableTrigger();

    void EnableTrigger() => isTriggeredBall = false;
}
