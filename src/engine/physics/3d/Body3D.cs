namespace Marrowkit.Engine;

public enum CollisionDetection3D
{
    Discrete,

    /// <summary>Looks ahead along the body's motion, so that it cannot pass through thin things.</summary>
    Continuous,
}

/// <summary>World axes along or around which the solver may not move a body.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Makes one rigid thing of the colliders on and below its node, and moves the node. A kinematic body follows its node instead,
/// and pushes whatever is in its way.
/// </summary>
public sealed class Body3D : Component, IPoseWatcher
{
    Vector3 velocity;
    Vector3 angularVelocity;

    public bool IsKinematic { get; set => Change(ref field, value); }
    public bool UsesGravity { get; set => Change(ref field, value); } = true;
    public float Friction { get; set => Change(ref field, value); } = Hull3D.DefaultFriction;
    public float Bounciness { get; set => Change(ref field, value); }
    public FrozenAxes Frozen { get; set => Change(ref field, value); }
    public CollisionDetection3D CollisionDetection { get; set => Change(ref field, value); }

    public float Mass
    {
        get;
        set => Change(ref field, value > 0 ? value : throw new ArgumentException("A body needs a mass."));
    } = 1;

    public Vector3 Velocity { get => velocity; set => Change(ref velocity, value); }

    /// <summary>Degrees a second around the world's axes.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => Change(ref angularVelocity, value); }

    public bool IsAwake => Hull is { IsAwake: true };

    internal Hull3D? Hull { get; private set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    void IPoseWatcher.OnPoseChanged() => Hull?.Touch();

    internal void SetSolvedMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnabled()
    {
        Hull = new(Physics3D, Node, this);
        TouchColliders();
    }

    protected override void OnDisabled()
    {
        Hull?.Discard();
        Hull = null;
        TouchColliders();
    }

    void TouchColliders() => Node.VisitBelow<Collider3D>(static collider => collider.Touch());

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Hull?.Touch();
    }
}
