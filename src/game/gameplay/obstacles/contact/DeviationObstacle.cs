/*
 * Counts the characters in its zone and turns a little each frame towards a target: the lean while
 * the count is not zero, the rotation it woke with otherwise. The zone callbacks only keep the
 * count, OnFrame does the turning, and OnPhysicsStep holds the body in its place.
 */
namespace Fenwobble;

/// <summary>Leans away from the player while a character is near, the further the nearer the player is.</summary>
public sealed class DeviationObstacle : Base
{
    public required float lerp;

    /// <summary>The distance at which it begins to lean.</summary>
    public required float deviationPlayerOffset;

    public required float deviationAngle;

    int characterTriggerCount;
    Quaternion startRotation;
    Vector3 startLocalPosition;
    Body3D body = null!;

    /// <summary>
    /// The latest character to enter. Leaving does not clear it.
    /// </summary>
    public Character? triggerCharacter { get; private set; }

    protected override void OnWake() =>
        (body, startRotation, startLocalPosition) = (GetRigidbody()!, GetRotation(), GetLocalPosition());

    protected override void OnZoneEnter(Collider3D other)
    {
        if (other.Owner is not { } character) return;
        characterTriggerCount++;
        triggerCharacter = character;
    }

    protected override void OnZoneExit(Collider3D other)
    {
        if (other.Owner is not null) characterTriggerCount--;
    }

    protected override void OnFrame()
    {
        var target = characterTriggerCount == 0 ? startRotation : Lean() * startRotation;
        // A dot product of 1 or -1 means the same rotation, hence the absolute value. Once
        // settled, the rotation is no longer written.
        if (MathF.Abs(Quaternion.Dot(GetRotation(), target)) < 0.999999f)
            SetRotation(Quaternion.Lerp(GetRotation(), target, Maths.Clamp01(lerp * Clock.DeltaTime)));
    }

    protected override void OnPhysicsStep()
    {
        body.ResetVelocity();
        SetLocalPosition(startLocalPosition);
    }

    protected override void OnAdded() => OnEdited();

    protected override void OnEdited()
    {
        SetColliderTrigger(true);
        var own = this.TryAddComponent<Body3D>();
        (own.IsKinematic, own.Frozen) = (false, FrozenAxes.All);
    }

    Quaternion Lean()
    {
        var away = GetPosition() - PlayerManager.GetPlayer().GetAveragePosition();
        // The tilt grows as the distance shrinks: with an offset of 4, a player 4 away gives no
        // tilt, and one 1 away gives 0.75 of deviationAngle.
        return Rotations.Look(away) * Rotations.FromEuler(x: deviationAngle * (1 - away.Length() / deviationPlayerOffset));
    }
}
