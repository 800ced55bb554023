/*
 * Looks up the node's collider or rigid body on each call: the getters return null where there is
 * none, while the setters throw. The setters go through the virtual getters, so an override there
 * redirects them too.
 */
namespace Marrowkit.Core;

public partial class Base
{
    public virtual Collider3D? GetCollider() => Node.Find<Collider3D>();
    public virtual BoxCollider3D? GetBoxCollider() => Node.Find<BoxCollider3D>();
    public virtual SphereCollider3D? GetSphereCollider() => Node.Find<SphereCollider3D>();
    public virtual CapsuleCollider3D? GetCapsuleCollider() => Node.Find<CapsuleCollider3D>();
    public virtual void SetColliderTrigger(bool isTrigger) => Need(GetCollider()).IsZone = isTrigger;

    public virtual Body3D? GetRigidbody() => Node.Find<Body3D>();
    public virtual void SetRigidbodyKinematic(bool isKinematic) => Need(GetRigidbody()).IsKinematic = isKinematic;
    public virtual void SetRigidbodyCollisionDetection(CollisionDetection3D mode) =>
        Need(GetRigidbody()).CollisionDetection = mode;
}
