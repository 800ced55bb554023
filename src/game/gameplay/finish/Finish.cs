namespace Fenwobble;

/// <summary>Stands at the end of whatever level is spawned, and follows it when the first tap moves it.</summary>
public class Finish : Base
{
    protected override void OnWake()
    {
        Events.AfterGenerationPostReset += OnPostReset;
        Events.GamePostStarted += OnGameAfterStarted;
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationPostReset -= OnPostReset;
        Events.GamePostStarted -= OnGameAfterStarted;
    }

    protected virtual void OnPostReset() => MoveToLevelEnd();

    protected virtual void OnGameAfterStarted() => MoveToLevelEnd();

    void MoveToLevelEnd() =>
        Node.SetPose(IGenerationManager.TryGetLevelFinishPosition(), IGenerationManager.TryGetLevelFinishRotation());
}
