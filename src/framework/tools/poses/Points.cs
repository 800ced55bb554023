/*
 * Holds positions with rotations: BasePoint makes up the recorder's trail, while
 * BasePointWithParent takes a node's local pose and can put it back.
 */
namespace Marrowkit.Utils;

public record struct BasePoint(Vector3 position, Quaternion rotation)
{
    /// <summary>
    /// Runs for new BasePoint() only: default and fresh array elements skip it and hold an all-zero
    /// rotation, not the identity.
    /// </summary>
    public BasePoint() : this(Vector3.Zero, Quaternion.Identity) { }
}

/// <param name="eulerRotation">Degrees.</param>
public record struct BaseEulerPoint(Vector3 position, Vector3 eulerRotation);

/// <summary>A local pose, with the parent that it is local to.</summary>
public sealed class BasePointWithParent(Vector3 position, Quaternion rotation, Node? parent)
{
    public BasePointWithParent() : this(Vector3.Zero, Quaternion.Identity, null) { }

    public BasePointWithParent(Node target) : this(target.LocalPosition, target.LocalRotation, target.Parent) { }

    public Vector3 Position { get; set; } = position;
    public Quaternion Rotation { get; set; } = rotation;
    public Node? Parent { get; set; } = parent;

    public void Restore(Node target)
    {
        // The parent comes first, since the local pose set after it is relative to that parent.
        target.SetParent(Parent);
        target.LocalPosition = Position;
        target.LocalRotation = Rotation;
    }
}
