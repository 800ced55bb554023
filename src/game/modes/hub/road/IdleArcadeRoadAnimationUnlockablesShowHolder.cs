/*
 * Hides every batch of pads on waking, then scales up the batch whose place in the array matches
 * the index of each checkpoint that the rising road reports.
 */
namespace Fenwobble.IdleArcade;

/// <summary>Has the pads of a stretch spring up in batches, as the rising road passes them.</summary>
public sealed class IdleArcadeRoadAnimationUnlockablesShowHolder : Base
{
    public required UnlockablesBatch[] unlockables;

    protected override void OnWake()
    {
        foreach (var batch in unlockables) batch.Hide();
        IdleArcadeEvents.IdleArcadeRoadUnlockCheckPointReached += OnCheckpointReached;
    }

    protected override void OnDestroyed() => IdleArcadeEvents.IdleArcadeRoadUnlockCheckPointReached -= OnCheckpointReached;

    void OnCheckpointReached(int index)
    {
        // A checkpoint past the last batch is ignored, so a clip may report more of them than
        // there are batches.
        if (index < unlockables.Length) unlockables[index].AnimateShow();
    }

    public sealed class UnlockablesBatch
    {
        const float ShowTime = 0.3f;

        public required Base[] unlockables;

        public void Hide()
        {
            foreach (var unlockable in unlockables) unlockable.SetScale(0);
        }

        public void AnimateShow()
        {
            // OutBack overshoots full size before it settles, which gives the spring.
            foreach (var unlockable in unlockables) unlockable.Sequence(unlockable.Scale(1, ShowTime).Eased(Ease.OutBack));
        }
    }
}
