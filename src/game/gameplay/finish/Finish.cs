namespace Fenwobble;

/// <summary>Stands at the end of whatever level is spawned, and follows it when the first tap moves it.</summary>
public abstract class FinishMarker(Event postReset, Event postStarted) : Base
{
    protected override void OnWake()
    {
        postReset.Add(OnPostReset);
        postStarted.Add(OnGameAfterStarted);
    }

    protected override void OnDestroyed()
    {
        postReset.Remove(OnPostReset);
        postStarted.Remove(OnGameAfterStarted);
    }

    protected virtual void OnPostReset() => MoveToLevelEnd();

    protected virtual void OnGameAfterStarted() => MoveToLevelEnd();

    void MoveToLevelEnd() =>
        Node.SetPose(IGenerationManager.TryGetLevelFinishPosition(), IGenerationManager.TryGetLevelFinishRotation());
}

public class Finish() : FinishMarker(Events.AfterGenerationPostReset, Events.GamePostStarted);
