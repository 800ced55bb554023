/*
 * Two components that each take one snapshot of a local pose in Save and bring it back in Restore.
 * The first puts its own node back under its old parent; the second moves its own node to suit a
 * child. Restore throws until Save has run, and a later Save replaces the snapshot.
 */
namespace Marrowkit.Utils;

public sealed class ParentRestore : Base
{
    Node? parent;
    Vector3? localPosition;
    Vector3 localEulerAngles;

    public void Save() => (parent, localPosition, localEulerAngles) = (Node.Parent, GetLocalPosition(), GetLocalEulerRotation());

    public void Restore()
    {
        var position = localPosition ?? throw new NoSavedPoseException(this);
        // The parent comes first, since the saved values are relative to it.
        SetParent(parent);
        SetLocalPosition(position);
        SetLocalRotation(localEulerAngles);
    }
}

/// <summary>Catches up with a child that has wandered off, so that the child has its saved local pose again.</summary>
public sealed class ChildFollower : Base
{
    public required Node child;

    Vector3? originalLocalPosition;
    Quaternion originalLocalRotation;

    public void Save() => (originalLocalPosition, originalLocalRotation) = (child.LocalPosition, child.LocalRotation);

    public void Restore()
    {
        var offset = originalLocalPosition ?? throw new NoSavedPoseException(this);
        // World rotation is parent times local, so removing the saved local part leaves the
        // rotation that this node needs.
        var rotation = child.Rotation * Quaternion.Conjugate(originalLocalRotation);
        Node.SetPose(child.Position - rotation.Rotate(offset), rotation);
        // Moving the node can carry the child along, so its local pose is written last.
        child.LocalRotation = originalLocalRotation;
        child.LocalPosition = offset;
    }
}

public sealed class NoSavedPoseException(Component restorer) : InvalidOperationException($"{restorer} has saved no pose.");
