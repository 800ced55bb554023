/*
 * Connects a locked pad's sign to the pad. The locked state spawns the sign below the pad, and in
 * OnBegin the sign and its widgets look upwards to find it. Widgets then receive the pad's events
 * as virtual calls until the purchase: the pre event makes them unsubscribe, and the post event
 * destroys the sign.
 */
namespace Fenwobble.IdleArcade;

/// <summary>All that a locked pad shows. It goes when the pad is bought.</summary>
public sealed class IdleArcadeUnlockableUI : Base
{
    IdleArcadeUnlockable unlockable = null!;

    protected override void OnBegin()
    {
        unlockable = Node.GetAbove<IdleArcadeUnlockable>();
        unlockable.onPostUnlockedInGame += Node.Destroy;
    }
}

/// <summary>A piece of a locked pad's sign, which listens to the pad above it until that is bought.</summary>
public abstract class IdleArcadeUnlockableWidget : Base
{
    protected IdleArcadeUnlockable unlockable = null!;

    /// <summary>
    /// Sealed so that a subclass starts in OnPadFound, when unlockable is set and the events are
    /// hooked. Events raised earlier are missed, so OnPadFound has to bring the widget up to date
    /// by itself.
    /// </summary>
    protected sealed override void OnBegin()
    {
        unlockable = Node.GetAbove<IdleArcadeUnlockable>();
        unlockable.onStartPurchase += OnStartPurchase;
        unlockable.onStopPurchase += OnStopPurchase;
        unlockable.onEnterPurchaseZone += OnEnterPurchaseZone;
        unlockable.onExitPurchaseZone += OnExitPurchaseZone;
        unlockable.onNotEnoughCoins += OnNotEnoughCoins;
        unlockable.onWaitForAdsProgressChanged += OnWaitForAdsProgressChanged;
        unlockable.onSpentCoinsCountChanged += OnSpentCoinsCountChanged;
        unlockable.onPreUnlockedInGame += Unsubscribe;
        IdleArcadeEvents.ExitIdleArcadeFinish += OnExitIdleArcade;
        OnPadFound();
    }

    /// <summary>
    /// The park event does not belong to the pad and would otherwise keep calling a destroyed
    /// widget.
    /// </summary>
    protected sealed override void OnDestroyed() => IdleArcadeEvents.ExitIdleArcadeFinish -= OnExitIdleArcade;

    protected abstract void OnPadFound();
    protected abstract void OnExitIdleArcade();
    protected virtual void OnStartPurchase() { }
    protected virtual void OnStopPurchase() { }
    protected virtual void OnEnterPurchaseZone() { }
    protected virtual void OnExitPurchaseZone() { }
    protected virtual void OnNotEnoughCoins() { }
    protected virtual void OnWaitForAdsProgressChanged(float progress) { }
    protected virtual void OnSpentCoinsCountChanged() { }

    /// <summary>
    /// Mirrors the list in OnBegin: an event added there must be removed here too. The last payment
    /// still reaches the widgets, as the locked state announces it before it unlocks.
    /// </summary>
    void Unsubscribe()
    {
        unlockable.onStartPurchase -= OnStartPurchase;
        unlockable.onStopPurchase -= OnStopPurchase;
        unlockable.onEnterPurchaseZone -= OnEnterPurchaseZone;
        unlockable.onExitPurchaseZone -= OnExitPurchaseZone;
        unlockable.onNotEnoughCoins -= OnNotEnoughCoins;
        unlockable.onWaitForAdsProgressChanged -= OnWaitForAdsProgressChanged;
        unlockable.onSpentCoinsCountChanged -= OnSpentCoinsCountChanged;
        unlockable.onPreUnlockedInGame -= Unsubscribe;
        IdleArcadeEvents.ExitIdleArcadeFinish -= OnExitIdleArcade;
    }
}
