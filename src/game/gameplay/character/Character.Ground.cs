/*
 * Finds out whether the character's bodies stand on the ground and raises events when the answer
 * changes. Two checkers share one cast per body and ask different questions of it, whether some
 * part or every part is grounded. ReportGround compares their answers with those of its previous
 * call.
 */
namespace Fenwobble;

public partial class Character
{
    readonly AnyPartGroundedChecker anyPartGroundedChecker;
    readonly AllPartsGroundedChecker allPartsGroundedChecker;
    /// <summary>
    /// Holds the answer of the last ReportGround, which runs once per physics step.
    /// </summary>
    bool isOnePartGroundedPreviousFrame;
    bool isAllPartsGroundedPreviousFrame;

    public event Action? onAired;
    public event Action? onOnePartGrounded;
    public event Action? onAllPartsGrounded;

    public bool IsAnyPartGrounded() => anyPartGroundedChecker.GetValue();
    public bool IsAllPartsGrounded() => allPartsGroundedChecker.GetValue();

    void ReportGround()
    {
        var isOnePartGrounded = IsAnyPartGrounded();
        // Raised on a change only. The flag starts out false, so a character that begins in the
        // air reports nothing until it lands.
        if (isOnePartGrounded != isOnePartGroundedPreviousFrame) (isOnePartGrounded ? onOnePartGrounded : onAired)?.Invoke();
        isOnePartGroundedPreviousFrame = isOnePartGrounded;

        var isAllPartsGrounded = IsAllPartsGrounded();
        // Only the landing is reported here; onAired waits until the last part has left the
        // ground.
        if (isAllPartsGrounded && !isAllPartsGroundedPreviousFrame) onAllPartsGrounded?.Invoke();
        isAllPartsGroundedPreviousFrame = isAllPartsGrounded;
    }

    abstract class IGroundChecker(Character character) : FrameCachedValue<bool>
    {
        protected bool HasPart(bool grounded)
        {
            foreach (var body in character.resetBodies)
            {
                // With one of two bodies on the ground, both HasPart(true) and HasPart(false)
                // hold.
                if (IsGrounded(body) == grounded) return true;
            }
            return false;
        }

        bool IsGrounded(Body2D body)
        {
            var (radius, settings) = (body.Node.GetBelow<CircleCollider2D>().Radius, character.settings);
            var (distance, ground) = (settings.groundCheckDistance, settings.groundDetectionLayerMask);
            // A body that hovers within groundCheckDistance counts as grounded.
            return Physics2D.CastCircle(body.Position, radius, -Vector2.UnitY, distance, ground) is not null;
        }
    }

    sealed class AnyPartGroundedChecker(Character character) : IGroundChecker(character)
    {
        protected override bool CalculateValue() => HasPart(grounded: true);
    }

    sealed class AllPartsGroundedChecker(Character character) : IGroundChecker(character)
    {
        /// <summary>
        /// All are grounded when none is off the ground.
        /// </summary>
        protected override bool CalculateValue() => !HasPart(grounded: false);
    }
}
