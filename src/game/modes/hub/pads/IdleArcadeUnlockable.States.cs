/*
 * Defines the pad's states other than the locked one. The base class makes the zone callbacks do
 * nothing, so a pad that is reset or bought ignores the character. Reset clears what runs on the
 * pad before SelectState picks a state. A saved purchase goes straight to the finished attraction,
 * while a fresh one is stored, grown in and announced.
 */
namespace Fenwobble.IdleArcade;

public sealed partial class IdleArcadeUnlockable
{
    public abstract class IdleArcadeUnlockableState(IdleArcadeUnlockable host) : State<IdleArcadeUnlockable>(host)
    {
        public virtual void OnDestroyed() { }
        public virtual void OnZoneEnter(Collider3D other) { }
        public virtual void OnZoneStay(Collider3D other) { }
        public virtual void OnZoneExit(Collider3D other) { }
    }

    sealed class IdleArcadeUnlockableStateReset(IdleArcadeUnlockable host) : IdleArcadeUnlockableState(host)
    {
        public override void OnEnter()
        {
            host.StopAllRoutines();
            host.KillSequences();
        }
    }

    /// <summary>Bought on an earlier day.</summary>
    sealed class IdleArcadeUnlockableStateUnlockedOnStart(IdleArcadeUnlockable host) : IdleArcadeUnlockableState(host)
    {
        public override void OnEnter()
        {
            host.Node.Layer = GameLayers.Default.Layer;
            host.attractionPrefab.Spawn(host.Node);
            host.onUnlockedOnStart?.Invoke();
        }
    }

    /// <summary>Bought just now.</summary>
    sealed class IdleArcadeUnlockableStateUnlockedInGame(IdleArcadeUnlockable host) : IdleArcadeUnlockableState(host)
    {
        const float SeedScale = 0.01f;
        const float PeakScale = 1.3f;
        const float GrowTime = 0.3f;
        const float SettleTime = 0.1f;

        public override void OnEnter()
        {
            // The purchase is stored before the events announce it. The pre event lets the sign's
            // widgets unsubscribe; the post event then destroys the sign and, for a skin pad, the
            // pad itself.
            host.SaveSpentCoins();
            Unlocks.AddUnlocked(host.hash);
            Grow(host.attractionPrefab.Spawn(host.Node));
            host.Node.Layer = GameLayers.Default.Layer;
            host.onPreUnlockedInGame?.Invoke();
            host.onPostUnlockedInGame?.Invoke();
        }

        // Not a sequence of the attraction's own: leaving the park would kill that, and the road would never open.
        void Grow(Base attraction)
        {
            // Grows from 0.01 to 1.3 in 0.3 s and settles to 1 in 0.1 s, so the finished event
            // comes about 0.4 s after the purchase.
            attraction.SetScale(SeedScale);
            Tweens.Sequence(attraction.Scale(PeakScale, GrowTime).Eased(Ease.InSine))
                .Append(attraction.Scale(1, SettleTime).Eased(Ease.InSine))
                .AppendCallback(() => host.onUnlockInGameAnimationFinished?.Invoke())
                .BoundTo(attraction.Node);
        }
    }
}
