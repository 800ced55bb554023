/*
 * Moves the player's head by joystick. The two axes are stored by the setters and used on every
 * frame: Walk steps along the way the head faces, and Turn swings it towards the stick. The
 * physics body contributes only its vertical speed, as OnPhysicsStep removes the rest.
 */
namespace Fenwobble.IdleArcade;

/// <summary>The head that the player walks through the park. Any tilt of the joystick is full speed.</summary>
public sealed class CharacterIdleArcade : Base
{
    const float LeastMotion = 0.05f;

    float horizontalInput;
    float verticalInput;
    Body3D body = null!;
    IdleArcadeSettings.CharacterSettings settings = null!;

    Vector3 RawInput => new(horizontalInput, 0, verticalInput);

    public static bool Owns(Collider3D collider) => collider.Node.Find<CharacterIdleArcade>() is not null;

    public void SetHorizontalInput(float input) => horizontalInput = input;

    public void SetVerticalInput(float input) => verticalInput = input;

    /// <summary>
    /// Normalised, so tilts of 0.1 and 1 both give 1.
    /// </summary>
    public float GetInputMagnitude() => RawInput.Normalized.Length();

    public bool IsMoving() => GetInputMagnitude() > LeastMotion;

    /// <summary>
    /// Speed is cleared as well, or a fall under way would go on at the new place.
    /// </summary>
    public void Teleport(Node point)
    {
        SetPosition(point.Position);
        SetRotation(point.Rotation);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnWake()
    {
        body = Node.Get<Body3D>();
        settings = IdleArcadeSettings.Current.characterSettings;
    }

    protected override void OnFrame()
    {
        Walk();
        Turn();
    }

    /// <summary>
    /// Only vertical speed survives, so a collision can neither push the head along nor set it
    /// spinning.
    /// </summary>
    protected override void OnPhysicsStep() =>
        (body.Velocity, body.AngularVelocity) = (Vector3.UnitY * body.Velocity.Y, Vector3.Zero);

    protected override void OnAdded()
    {
        Node.Get<Body3D>().IsKinematic = false;
        Node.Get<Collider3D>().IsZone = false;
    }

    void Walk()
    {
        // The step follows the facing, not the stick, so a change of direction is walked as a
        // curve.
        var velocity = GetRotation().Rotate(Vector3.UnitZ) * settings.speed * GetInputMagnitude();
        SetPosition(GetPosition() + (velocity with { Y = body.Velocity.Y }) * Clock.DeltaTime);
    }

    void Turn()
    {
        var direction = Rotations.FromEuler(y: settings.cameraRotation + 90).Rotate(RawInput);
        // The raw input's squared length is compared, so a tilt below about 0.22 moves the head
        // without turning it. The yaw is then kept, while pitch and roll level out.
        var wanted = direction.LengthSquared() > LeastMotion ? Rotations.Look(direction) : Rotations.FromEuler(y: GetRotationY());
        // The clamp keeps a long step from turning past the wanted rotation.
        SetRotation(Quaternion.Lerp(GetRotation(), wanted, Maths.Clamp01(settings.rotationLerp * Clock.StepLength)));
    }
}
