using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Marrowkit.Engine;

sealed partial class Hull3D
{
    /// <summary>Keeps the inertia of a flat or missing shape above zero.</summary>
    const float ThinnestHalf = 0.05f;

    readonly List<SolverShape> shapes = [];
    Vector3 centreOfMass;
    float mass;
    bool isReshaped;

    /// <summary>Gives a solid collider a shape that matches it, and takes a zone's away.</summary>
    public void Fit(Collider3D collider)
    {
        if (collider.IsZone)
        {
            Drop(collider);
            return;
        }
        if (Body is null) Touch();

        var onNode = collider.Volume.Within(node.Position, node.Rotation);
        if (collider.Shape is { } shape)
        {
            if (shape.OnNode.IsAbout(onNode)) return;
            shape.OnNode = onNode;
        }
        else shapes.Add(collider.Shape = new(collider) { OnNode = onNode });
        MarkReshaped();
    }

    public void Drop(Collider3D collider)
    {
        if (collider.Shape is not { } shape) return;
        if (shape.RigidBody is not null)
        {
            using (space.Meter.Measure()) twin.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        shapes.Remove(shape);
        collider.Shape = null;
        MarkReshaped();
    }

    /// <summary>Lets a collider go for good. A hull without a body goes with it.</summary>
    public void Release(Collider3D collider)
    {
        if (IsDiscarded) return;
        if (Body is null) Discard();
        else Drop(collider);
    }

    void MarkReshaped()
    {
        isReshaped = true;
        Touch();
    }

    /// <summary>Answers whether the twin must be placed anew to suit its shapes.</summary>
    bool Rebalance()
    {
        if (IsDynamic && (isReshaped || mass != Body!.Mass)) Weigh();
        if (!isReshaped) return false;

        isReshaped = false;
        foreach (var shape in shapes)
        {
            shape.CentreOfMass = centreOfMass;
            if (shape.RigidBody is not null) continue;
            if (!isPlaced) Place(node.Position, node.Rotation);
            using (space.Meter.Measure()) twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        return true;
    }

    // The body weighs as the box around all its shapes would, which is close enough for crates and shards.
    void Weigh()
    {
        var (low, high) = shapes is [var first, ..] ? (first.OnNode.Centre, first.OnNode.Centre) : default;
        foreach (var shape in shapes)
        {
            low = Vector3.Min(low, shape.OnNode.Centre - shape.OnNode.Reach);
            high = Vector3.Max(high, shape.OnNode.Centre + shape.OnNode.Reach);
        }
        (mass, centreOfMass, isReshaped) = (Body!.Mass, (low + high) / 2, true);

        var half = Vector3.Max((high - low) / 2, new(ThinnestHalf));
        var spread = half * half * mass / 3;
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        twin.SetMassInertia(inertia, mass);
    }

    Collider3D? ColliderIn(ArbiterKey pair)
    {
        foreach (var shape in shapes)
        {
            if (shape.ShapeId == pair.Key1 || shape.ShapeId == pair.Key2) return shape.Collider;
        }
        return null;
    }
}
