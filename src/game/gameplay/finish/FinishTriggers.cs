namespace Fenwobble;

/// <summary>A zone of the finish that each reset arms again.</summary>
public abstract class FinishZone : Base
{
    protected bool isPlayerTriggered;

    protected abstract void OnCharacterEntered(Character character);

    protected override void OnWake() => Events.AfterGenerationReset += Rearm;

    protected override void OnDestroyed() => Events.AfterGenerationReset -= Rearm;

    protected override void OnZoneEnter(Collider2D other)
    {
        if (other.Owner is { } character) OnCharacterEntered(character);
    }

    void Rearm() => isPlayerTriggered = false;
}

/// <summary>The finish line. Crossing it does not win the level: a multiplier zone does.</summary>
public sealed class FinishTrigger : FinishZone
{
    protected override void OnCharacterEntered(Character character)
    {
        character.OnHitFinishTrigger();
        if (isPlayerTriggered || character != PlayerManager.GetPlayer()) return;

        Events.PlayerTriggeredFinish.Call();
        isPlayerTriggered = true;
    }
}

/// <summary>Stops the first character to arrive from rolling on.</summary>
public sealed class FinishTriggerChangeCharacterState : FinishZone
{
    protected override void OnCharacterEntered(Character character)
    {
        if (isPlayerTriggered) return;
        character.OnHitFinishTriggerChangeCharacterState();
        isPlayerTriggered = true;
    }
}
