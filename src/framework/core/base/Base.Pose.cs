/*
 * Reads and writes the node's pose directly, with no tween, in world space or, for names with
 * Local, in the parent's. To change one axis of position or rotation, the whole vector is read
 * through the virtual getter, altered and handed to the virtual setter. The scale setters differ:
 * each writes Node.LocalScale itself, so an override of one is not reached through the others.
 */
namespace Marrowkit.Core;

// Angles are in degrees and scale is local. One axis goes through the whole vector, so overriding that is enough.
public partial class Base
{
    public virtual Vector3 GetPosition() => Node.Position;
    public virtual float GetPositionX() => GetPosition().X;
    public virtual float GetPositionY() => GetPosition().Y;
    public virtual float GetPositionZ() => GetPosition().Z;

    public virtual Vector3 GetLocalPosition() => Node.LocalPosition;
    public virtual float GetLocalPositionX() => GetLocalPosition().X;
    public virtual float GetLocalPositionY() => GetLocalPosition().Y;
    public virtual float GetLocalPositionZ() => GetLocalPosition().Z;

    /// <summary>
    /// The quaternion and the Euler angles are read from separate properties of the node, so a
    /// subclass that overrides one getter has to override the other to keep them in step.
    /// </summary>
    public virtual Quaternion GetRotation() => Node.Rotation;
    public virtual Vector3 GetEulerRotation() => Node.Euler;
    public virtual float GetRotationX() => GetEulerRotation().X;
    public virtual float GetRotationY() => GetEulerRotation().Y;
    public virtual float GetRotationZ() => GetEulerRotation().Z;

    public virtual Quaternion GetLocalRotation() => Node.LocalRotation;
    public virtual Vector3 GetLocalEulerRotation() => Node.LocalEuler;
    public virtual float GetLocalRotationX() => GetLocalEulerRotation().X;
    public virtual float GetLocalRotationY() => GetLocalEulerRotation().Y;
    public virtual float GetLocalRotationZ() => GetLocalEulerRotation().Z;

    public virtual Vector3 GetScale() => Node.LocalScale;
    /// <summary>
    /// Reading one axis of scale does go through GetScale, unlike writing one.
    /// </summary>
    public virtual float GetScaleX() => GetScale().X;
    public virtual float GetScaleY() => GetScale().Y;
    public virtual float GetScaleZ() => GetScale().Z;

    public virtual void SetPosition(Vector3 position) => Node.Position = position;
    /// <summary>
    /// At (1, 2, 3), setting X to 5 writes (5, 2, 3). Y and Z are written back as they were read,
    /// so an override of SetPosition sees a full position.
    /// </summary>
    public virtual void SetPositionX(float x) => SetPosition(GetPosition() with { X = x });
    public virtual void SetPositionY(float y) => SetPosition(GetPosition() with { Y = y });
    public virtual void SetPositionZ(float z) => SetPosition(GetPosition() with { Z = z });

    public virtual void SetLocalPosition(Vector3 position) => Node.LocalPosition = position;
    public virtual void SetLocalPositionX(float x) => SetLocalPosition(GetLocalPosition() with { X = x });
    public virtual void SetLocalPositionY(float y) => SetLocalPosition(GetLocalPosition() with { Y = y });
    public virtual void SetLocalPositionZ(float z) => SetLocalPosition(GetLocalPosition() with { Z = z });

    public virtual void SetRotation(Quaternion rotation) => Node.Rotation = rotation;
    public virtual void SetRotation(Vector3 euler) => Node.Euler = euler;
    /// <summary>
    /// Goes to the overload that takes Euler angles, and so never through the quaternion one.
    /// </summary>
    public virtual void SetRotationX(float x) => SetRotation(GetEulerRotation() with { X = x });
    public virtual void SetRotationY(float y) => SetRotation(GetEulerRotation() with { Y = y });
    public virtual void SetRotationZ(float z) => SetRotation(GetEulerRotation() with { Z = z });

    public virtual void SetLocalRotation(Quaternion rotation) => Node.LocalRotation = rotation;
    public virtual void SetLocalRotation(Vector3 euler) => Node.LocalEuler = euler;
    /// <summary>
    /// Uses the local angles for both the read and the write; mixing in the world ones would turn a
    /// node whose parent is rotated.
    /// </summary>
    public virtual void SetLocalRotationX(float x) => SetLocalRotation(GetLocalEulerRotation() with { X = x });
    public virtual void SetLocalRotationY(float y) => SetLocalRotation(GetLocalEulerRotation() with { Y = y });
    public virtual void SetLocalRotationZ(float z) => SetLocalRotation(GetLocalEulerRotation() with { Z = z });

    public virtual void SetScale(Vector3 scale) => Node.LocalScale = scale;
    /// <summary>
    /// The same factor on all three axes.
    /// </summary>
    public virtual void SetScale(float scale) => Node.LocalScale = new(scale);
    public virtual void SetScale(float x, float y, float z) => Node.LocalScale = new(x, y, z);
    /// <summary>
    /// Takes the other two axes from the node and not from GetScale, so an override of that getter
    /// has no effect here.
    /// </summary>
    public virtual void SetScaleX(float x) => Node.LocalScale = Node.LocalScale with { X = x };
    public virtual void SetScaleY(float y) => Node.LocalScale = Node.LocalScale with { Y = y };
    public virtual void SetScaleZ(float z) => Node.LocalScale = Node.LocalScale with { Z = z };
}
