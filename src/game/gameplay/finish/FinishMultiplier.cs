/*
 * Announces the multiplier of the zone that the player enters and flashes its coloured part,
 * unless the level is already won.
 */
namespace Fenwobble;

/// <summary>A zone that wins the level and multiplies its coins.</summary>
public sealed class FinishMultiplier : Base
{
    const float FlashTime = 0.2f;
    const int Flashes = 3;

    public required int multiplier;

    /// <summary>The coloured part, which flashes.</summary>
    public required Base animator;

    protected override void OnZoneEnter(Collider2D other)
    {
        if (GlobalGameManager.GetInstance().GetGameState().IsGameSucceed() || !PlayerManager.IsPlayer(other)) return;
        Flash();
        Events.PlayerTriggeredMultiplier.Call(multiplier);
    }

    void Flash()
    {
        // Finishing a flash that still runs puts the resting colour back, so GetColor below does
        // not read a half-white one as the colour to end on.
        animator.KillSequences(complete: true);
        animator.Sequence(
            animator.Color(Rgba.White, FlashTime).Eased(Ease.InSine),
            animator.Color(animator.GetColor(), FlashTime).Eased(Ease.InSine)).Looped(Flashes);
    }
}
