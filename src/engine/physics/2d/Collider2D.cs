namespace Marrowkit.Engine;

/// <summary>
/// A shape in the plane, which follows its node's pose and scale. It is part of the nearest <see cref="Body2D"/> on or above
/// its node; without one it is scenery, which stays where its node is and carries what rides on it.
/// </summary>
public abstract class Collider2D : Component, IPoseWatcher
{
    /// <summary>A collider that is scaled to less of its area than this is not there at all.</summary>
    const float LeastAreaScale = 1e-6f;

    readonly List<Hull2D> outline = [];
    Mount2D? mount;
    Mount2D? scenery;
    Matrix3x2 fittedFrame;
    bool isReshaped;
    bool isQueued;

    /// <summary>A zone stops nothing, and reports what enters, stays and leaves. Casts pass through it.</summary>
    public bool IsZone
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Rebuild();
        }
    }

    public Vector2 Offset { get; set => Reshape(ref field, value); }
    public Surface2D? Surface { get; set; }
    public Body2D? Body => mount?.Owner;

    internal List<Piece2D> Pieces { get; } = [];
    internal Mount2D? Mount => mount;

    protected override void OnEnabled() => QueueFit();

    protected override void OnDisabled() => Rebuild();

    internal override void OnLayerChanged() => Rebuild();

    void IPoseWatcher.OnPoseChanged()
    {
        scenery?.IsMovedInStep = Clock.IsInStep;
        QueueFit();
    }

    /// <summary>Adds the convex parts of the shape, as <paramref name="frame"/> places them on the body.</summary>
    private protected abstract void Outline(in Matrix3x2 frame, List<Hull2D> hulls);

    private protected void Reshape<T>(ref T measure, T value)
    {
        if (EqualityComparer<T>.Default.Equals(measure, value)) return;
        measure = value;
        isReshaped = true;
        QueueFit();
    }

    private protected static Vector2 ScaleOf(in Matrix3x2 frame) =>
        new(new Vector2(frame.M11, frame.M12).Length(), new Vector2(frame.M21, frame.M22).Length());

    /// <summary>Leaves the simulation, and joins it afresh if it is still running.</summary>
    internal void Rebuild()
    {
        Dismount();
        QueueFit();
    }

    /// <summary>Brings the pieces up to date with the node and the measures.</summary>
    internal void Fit()
    {
        isQueued = false;
        if (!IsRunning) return;

        var body = BodyAbove(Node);
        if (mount is null || mount.Owner != body) MountOn(body);
        else if (body is null) mount.FollowNode();

        // Reading the world pose is what makes the node report its next change.
        _ = Node.WorldMatrix;
        var frame = FrameOn(mount!.Node);
        if (frame == fittedFrame && !isReshaped) return;
        (fittedFrame, isReshaped) = (frame, false);

        outline.Clear();
        if (MathF.Abs(frame.GetDeterminant()) > LeastAreaScale) Outline(frame, outline);
        mount.Shape(this, outline);
    }

    internal void QueueFit()
    {
        if (isQueued || !IsRunning) return;
        isQueued = true;
        Physics2D.QueueFit(this);
    }

    void MountOn(Body2D? body)
    {
        Dismount();
        if (body is null) (scenery ??= new(null)).Open(Node);
        mount = body?.Mount ?? scenery!;
        mount.Colliders.Add(this);
        isReshaped = true;
    }

    void Dismount()
    {
        mount?.Drop(this);
        if (mount == scenery) scenery?.Close();
        mount = null;
    }

    // Built from local poses, so that it stays exactly the same however the body moves.
    Matrix3x2 FrameOn(Node bodyNode)
    {
        var matrix = Matrix4x4.CreateTranslation(Offset.AtDepth());
        for (var node = Node; node != bodyNode; node = node.Parent!)
        {
            matrix *= new Pose(node.LocalPosition, node.LocalRotation, node.LocalScale).Matrix;
        }
        matrix *= Matrix4x4.CreateScale(bodyNode.WorldScale);
        return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    static Body2D? BodyAbove(Node? node) =>
        node?.FindAbove<Body2D>() is { } body ? body.IsRunning ? body : BodyAbove(body.Node.Parent) : null;
}
