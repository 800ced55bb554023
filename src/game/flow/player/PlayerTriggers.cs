/*
 * Reacts to the player's character entering a zone. The base class filters the colliders and
 * remembers whether a one-time zone has fired, and the subclasses pass the hit on to the
 * character. The main mode's reset arms a zone again, and the tutorial zones are armed by a
 * respawn too.
 */
namespace Fenwobble.GameFlow;

/// <summary>A zone that only the player's character sets off.</summary>
public abstract class IPlayerTrigger : Component
{
    /// <summary>
    /// Can become true only in one-time zones; while true, entries are ignored.
    /// </summary>
    bool isTriggeredWithPlayer;

    protected abstract bool IsOneTimeTrigger();

    protected abstract void OnPlayerTriggered(Character player);

    protected virtual void ResetTrigger() => isTriggeredWithPlayer = false;

    protected override void OnWake() => Events.AfterGenerationReset += OnAfterGenerationReset;

    protected override void OnDestroyed() => Events.AfterGenerationReset -= OnAfterGenerationReset;

    protected override void OnZoneEnter(Collider2D other)
    {
        if (isTriggeredWithPlayer || !PlayerManager.IsPlayer(other)) return;
        // Set before the handler runs, so a ResetTrigger caused by the handler is not overwritten.
        // It also makes a one-time zone fire once when several colliders of the character enter.
        isTriggeredWithPlayer = IsOneTimeTrigger();
        OnPlayerTriggered(PlayerManager.GetPlayer());
    }

    void OnAfterGenerationReset() => ResetTrigger();
}

public sealed class RespawnTrigger : IPlayerTrigger
{
    public required Node respawnPoint;

    /// <summary>
    /// Never latches, so the character can be sent back any number of times.
    /// </summary>
    protected override bool IsOneTimeTrigger() => false;

    protected override void OnPlayerTriggered(Character player) => player.OnHitRespawnTrigger(respawnPoint.Position);
}

/// <summary>Fires once an attempt at the steering lesson: a respawn arms it again.</summary>
public abstract class SlideTutorialTrigger : IPlayerTrigger
{
    protected override bool IsOneTimeTrigger() => true;

    protected override void OnWake()
    {
        // The base call subscribes to the level reset; without it only a respawn would arm the
        // zone again.
        base.OnWake();
        // PlayerManager raises this event when the character reports onHitRespawnTrigger.
        Events.PlayerHitRespawnTrigger += ResetTrigger;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Events.PlayerHitRespawnTrigger -= ResetTrigger;
    }
}

public sealed class SlideTutorialEnterTrigger : SlideTutorialTrigger
{
    protected override void OnPlayerTriggered(Character player) => player.OnHitSlideTutorialEnterTrigger();
}

public sealed class SlideTutorialExitTrigger : SlideTutorialTrigger
{
    protected override void OnPlayerTriggered(Character player) => player.OnHitSlideTutorialExitTrigger();
}
