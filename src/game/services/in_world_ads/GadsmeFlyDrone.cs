namespace Fenwobble;

/// <summary>Carries an in-world ad along beside the player, as far as the finish.</summary>
public sealed class GadsmeFlyDrone : Component
{
    /// <summary>The share of the gap that is closed in a second.</summary>
    public required float positionLerp;
    public required Vector3 positionOffset;

    bool isNeedToTrackTarget;
    Character target = null!;

    Vector3 Station => target.GetAveragePosition() + positionOffset;

    protected override void OnWake()
    {
        Events.AfterGenerationPostReset += StartTracking;
        Events.PlayerTriggeredFinish += StopTracking;
        Events.ExitGameState += StopTracking;
    }

    protected override void OnPhysicsStep()
    {
        if (!isNeedToTrackTarget) return;
        Node.Position = Vector3.Lerp(Node.Position, Station, Maths.Clamp01(Clock.DeltaTime * positionLerp));
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationPostReset -= StartTracking;
        Events.PlayerTriggeredFinish -= StopTracking;
        Events.ExitGameState -= StopTracking;
    }

    void StartTracking()
    {
        isNeedToTrackTarget = true;
        target = PlayerManager.GetPlayer();
        Node.Position = Station;
    }

    void StopTracking() => isNeedToTrackTarget = false;
}
