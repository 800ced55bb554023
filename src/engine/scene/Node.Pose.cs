/*
 * Keeps a node's local pose and derives its world matrix and rotation from the chain of parents,
 * caching both until they go stale. Changes to the local pose pass through SetLocal, whose
 * Invalidate marks this node and those below it. Reading Rotation or WorldMatrix runs UpdateWorld,
 * which brings the parents up to date first. A fresh node therefore has fresh parents, and
 * Invalidate can stop at a stale node because all below it is stale already.
 */
namespace Marrowkit.Engine;

// Axes: x right, y up, z away from the camera. The world pose is worked out when it is asked for.
public sealed partial class Node
{
    Pose local = Pose.Identity;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isWorldStale = true;
    List<IPoseWatcher>? watchers;

    public Vector3 LocalPosition { get => local.Position; set => SetLocal(local with { Position = value }); }
    public Quaternion LocalRotation { get => local.Rotation; set => SetLocal(local with { Rotation = value }); }
    public Vector3 LocalScale { get => local.Scale; set => SetLocal(local with { Scale = value }); }
    public Vector3 LocalEuler { get => LocalRotation.Euler; set => LocalRotation = Rotations.FromEuler(value); }

    public Vector3 Position { get => WorldMatrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }
    public Vector3 Euler { get => Rotation.Euler; set => Rotation = Rotations.FromEuler(value); }
    /// <summary>
    /// Multiplied axis by axis with rotations left out, so below a turned parent of uneven scale it
    /// differs from the scaling in WorldMatrix.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? local.Scale : Parent.WorldScale * local.Scale;

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        set => LocalRotation = ToLocal(value, Parent);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorld();
            return worldMatrix;
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocal(new(Parent?.ToLocal(position) ?? position, ToLocal(rotation, Parent), local.Scale));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>
    /// The conjugate undoes the parent's rotation only while that has unit length, hence the
    /// normalising against rounding.
    /// </summary>
    static Quaternion ToLocal(Quaternion rotation, Node? parent) =>
        parent is null ? rotation : Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * rotation);

    void SetLocal(in Pose pose)
    {
        if (pose == local) return;
        // Runs before the assignment, while the old pose is still in place.
        RememberPoseBeforeStep(pose);
        local = pose;
        Invalidate();
    }

    void OnReparented()
    {
        StopBlending();
        Invalidate();
        foreach (var component in components) component.OnParentChanged();
    }

    void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        // Runs once Parent is the new one: a world scale of 6 below a parent scale of 2 gives a
        // local 3. If any axis of the parent is 0 the division has no answer, and the local scale
        // stays.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0) LocalScale = scale / parentScale;
        StopBlending();
    }

    void Invalidate()
    {
        if (isWorldStale) return;
        isWorldStale = true;
        for (var i = 0; i < watchers?.Count; i++) watchers[i].OnPoseChanged();
        foreach (var child in children) child.Invalidate();
    }

    void UpdateWorld()
    {
        if (!isWorldStale) return;
        // The matrix comes first because Parent.WorldMatrix refreshes the parent, and the next
        // line reads the parent's worldRotation field directly.
        worldMatrix = Parent is null ? local.Matrix : local.Matrix * Parent.WorldMatrix;
        worldRotation = Parent is null ? local.Rotation : Parent.worldRotation * local.Rotation;
        isWorldStale = false;
    }
}
