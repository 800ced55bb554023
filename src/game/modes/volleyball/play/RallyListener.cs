namespace Fenwobble.Voleyball;

/// <summary>A part of the court that answers each conceded ball, and starts every match afresh.</summary>
public abstract class RallyListener : Base
{
    protected override void OnWake()
    {
        VoleyballEvents.AfterGenerationReset += OnReset;
        VoleyballEvents.PlayerConcededBall += OnPlayerConcededBall;
    }

    protected override void OnDestroyed()
    {
        VoleyballEvents.AfterGenerationReset -= OnReset;
        VoleyballEvents.PlayerConcededBall -= OnPlayerConcededBall;
    }

    protected abstract void OnReset();

    protected abstract void OnPlayerConcededBall(VoleyballBall ball, VoleyballCharacterType side);
}
