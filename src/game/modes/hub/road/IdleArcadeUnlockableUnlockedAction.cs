/*
 * Swaps the road at the pivot as the pad's state changes. A waiting pad gets the closed road, one
 * already unlocked on start gets the open road and its pads at once, and one unlocked in play gets
 * the animated reveal. When the reveal ends, its callback puts the open road in place of the
 * closed and the animated one.
 */
namespace Fenwobble.IdleArcade;

/// <summary>Has a pad open the next stretch of the road, with the pads that stand along it.</summary>
public sealed class IdleArcadeUnlockableUnlockedAction : Base
{
    public required IdleArcadeUnlockable unlockable;

    /// <summary>Where the stretch begins.</summary>
    public required Node pivot;

    public required Template notUnlockedRoadPrefab;
    public required Template<IdleArcadeRoadAnimation> unlockedRoadShowAnimationPrefab;
    public required Template unlockedRoadPrefab;
    public required Template unlockablesPrefab;
    public required Template unlockablesWithRoadShowAnimationPrefab;

    Node? notUnlockedRoad;
    Node? unlockedRoad;

    protected override void OnWake()
    {
        unlockable.onStartWaitForUnlock += () => notUnlockedRoad = notUnlockedRoadPrefab.Spawn(pivot);
        unlockable.onUnlockedOnStart += PutUpOpenRoad;
        unlockable.onUnlockInGameAnimationFinished += RevealRoad;
    }

    void PutUpOpenRoad()
    {
        unlockedRoad = unlockedRoadPrefab.Spawn(pivot);
        unlockablesPrefab.Spawn(pivot);
    }

    void RevealRoad()
    {
        // The pads come before the road, so that they are there to hear its checkpoints.
        unlockablesWithRoadShowAnimationPrefab.Spawn(pivot);
        var reveal = unlockedRoadShowAnimationPrefab.Spawn(pivot);
        reveal.AnimateTiles(() =>
        {
            unlockedRoad = unlockedRoadPrefab.Spawn(pivot);
            notUnlockedRoad?.Destroy();
            reveal.Node.Destroy();
        });
    }
}
