namespace Marrowkit.Engine;

/// <summary>
/// A solid shape or a zone, scaled by its node. It belongs to the nearest <see cref="Body3D"/> on or above its node; without
/// one it follows the node as a kinematic body would.
/// </summary>
public abstract class Collider3D : Component, IPoseWatcher
{
    Space3D? space;
    Vector3? firstLocalPosition;
    bool hasLeftItsPlace;

    /// <summary>A zone stops nothing. It notices every solid collider that has a body or has moved within its parent.</summary>
    public bool IsZone { get; set => Change(ref field, value); }

    public Vector3 Centre { get; set => Change(ref field, value); }

    public Body3D? Body => Node.FindAbove<Body3D>() is { IsRunning: true } body ? body : null;

    /// <summary>Scenery has no body and has never moved within its parent.</summary>
    internal bool IsScenery => Hull?.Body is null && !hasLeftItsPlace;

    internal Hull3D? Hull { get; private set; }
    internal SolverShape? Shape { get; set; }

    /// <summary>Its place in the world when last synchronised.</summary>
    internal Volume Volume { get; private set; }

    /// <summary>Where the zones last saw its centre.</summary>
    internal Vector3 Trail { get; set; }

    void IPoseWatcher.OnPoseChanged() => Touch();

    internal override void OnLayerChanged()
    {
        Hull?.Drop(this);
        Touch();
    }

    internal void Touch() => space?.Touch(this);

    /// <summary>Catches up with whatever has happened to it and its node.</summary>
    internal void Synchronise(Space3D owner)
    {
        var (halfCore, radius) = Measure(Vector3.Abs(Node.WorldScale));
        Volume = new(Node.ToWorld(Centre), Node.Rotation, halfCore, radius);
        if (firstLocalPosition is null) (firstLocalPosition, Trail) = (Node.LocalPosition, Volume.Centre);
        hasLeftItsPlace |= Node.LocalPosition != firstLocalPosition;

        var body = Body;
        if (Hull is null || Hull.Body != body || Hull.IsDiscarded)
        {
            Hull?.Release(this);
            Hull = body?.Hull ?? new(owner, Node, null);
        }
        Hull.Fit(this);
    }

    protected override void OnEnabled()
    {
        space = Physics3D;
        space.Add(this);
    }

    protected override void OnDisabled()
    {
        space?.Remove(this);
        Hull?.Release(this);
        (space, Hull, firstLocalPosition) = (null, null, null);
    }

    /// <summary>Its shape at that scale, as a <see cref="Engine.Volume"/> has it.</summary>
    private protected abstract (Vector3 HalfCore, float Radius) Measure(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Touch();
    }
}
