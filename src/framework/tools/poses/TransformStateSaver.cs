/*
 * Holds the parent, local position, rotation and scale of the node that it is given. Save replaces
 * the snapshot, and Restore writes it back whole or, through the other methods, piece by piece.
 * Before the first Save the snapshot is no parent and a neutral pose.
 */
namespace Marrowkit.Utils;

/// <summary>A snapshot of a node's parent and local pose.</summary>
public sealed class TransformStateSaver(Node transform)
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Node? parent;

    public void Save() => (localPosition, localRotation, localScale, parent) =
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale, transform.Parent);

    public void Restore()
    {
        // First, because the three values after it are relative to the parent.
        RestoreParent();
        RestoreLocalPosition();
        RestoreLocalRotation();
        RestoreScale();
    }

    public void RestoreParent() => transform.SetParent(parent);

    public void RestoreLocalPosition() => transform.LocalPosition = localPosition;

    public void RestoreLocalRotation() => transform.LocalRotation = localRotation;

    public void RestoreScale() => transform.LocalScale = localScale;
}
