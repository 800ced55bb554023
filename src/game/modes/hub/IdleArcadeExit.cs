/*
 * Handles the way out of the park with two zones that react only to the player's head: one swings
 * the turnstiles, the other enters the game state. On each entry to the park the bars are set shut
 * at once, without a swing.
 */
namespace Fenwobble.IdleArcade;

/// <summary>Walking into it starts the next level.</summary>
public sealed class PlayerIdleArcadeExitTrigger : Base
{
    protected override void OnZoneEnter(Collider3D other)
    {
        if (CharacterIdleArcade.Owns(other)) GlobalGameManager.GetInstance().EnterGameState();
    }
}

/// <summary>Turnstiles that swing open for the player.</summary>
public sealed class PlayerIdleArcadeExitTurnicetes : Base
{
    /// <summary>
    /// These are weights of the shutting blend shape, so 0 is open and full weight closed.
    /// </summary>
    const float Open = 0;
    const float Closed = BlendShape.FullWeight;
    const float SwingTime = 0.2f;

    /// <summary>Its first blend shape shuts the bars.</summary>
    public required MeshView tolls;

    public void AnimateOpen() => Animate(Open);

    public void AnimateClose() => Animate(Closed);

    protected override void OnWake() => IdleArcadeEvents.EnterIdleArcadeFinish += Close;

    protected override void OnZoneEnter(Collider3D other)
    {
        if (CharacterIdleArcade.Owns(other)) AnimateOpen();
    }

    protected override void OnZoneExit(Collider3D other)
    {
        if (CharacterIdleArcade.Owns(other)) AnimateClose();
    }

    protected override void OnDestroyed() => IdleArcadeEvents.EnterIdleArcadeFinish -= Close;

    void Close() => SetWeight(Closed);

    void SetWeight(float weight) => tolls.SetBlendWeight(0, weight);

    void Animate(float weight)
    {
        // A swing still under way is stopped first, or two would write the same weight.
        KillSequences();
        // Starting from the present weight lets a half-open turnstile turn back without a jump.
        Sequence(Tweens.Number(tolls.GetBlendWeight(0), weight, SwingTime, SetWeight));
    }
}
