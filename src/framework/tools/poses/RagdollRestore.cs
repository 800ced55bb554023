/*
 * Handles the bodies and colliders of a ragdoll in bulk: saves and restores local poses, and
 * switches velocity, kinematic, trigger and layer state, with the root or without it. The generic
 * base finds the components and walks them, while the 2D and 3D classes say what is done to a
 * single body or collider. Both lists are looked up once and then kept. Save has to run before
 * either restore method.
 */
namespace Marrowkit.Utils;

/// <summary>
/// Works on a whole tree of bodies at once. The root is the body on the component's own node; the others are those that were
/// active below it at the first use.
/// </summary>
public abstract class RagdollRestore<TBody, TCollider> : Component where TBody : Component where TCollider : Component
{
    /// <summary>
    /// Null until the first Save, which is how Restore knows that there is nothing to put back. The
    /// three arrays run in parallel: index i means the same node in each.
    /// </summary>
    Node[]? transforms;
    Vector3[] positions = [];
    Quaternion[] rotations = [];
    TBody? cachedRootBody;
    TCollider? cachedRootCollider;
    List<TBody>? cachedBodies;
    List<TCollider>? cachedColliders;

    /// <summary>
    /// The list is kept after the first read, so a limb that is switched off later stays in it and
    /// can be switched on again through it.
    /// </summary>
    protected IEnumerable<TBody> Bodies => cachedBodies ??= Node.FindAllBelow<TBody>();
    protected IEnumerable<TBody> LimbBodies => Bodies.Where(body => body != RootBody);

    IEnumerable<TCollider> Colliders => cachedColliders ??= Node.FindAllBelow<TCollider>();
    IEnumerable<TCollider> LimbColliders => Colliders.Where(collider => collider != RootCollider);
    /// <summary>
    /// Looked up again once the cached body is no longer alive. While the lookup finds none, the
    /// limb filter excludes nothing.
    /// </summary>
    TBody? RootBody => cachedRootBody.IsAlive() ? cachedRootBody : cachedRootBody = Node.Find<TBody>();
    TCollider? RootCollider => cachedRootCollider.IsAlive() ? cachedRootCollider : cachedRootCollider = Node.Find<TCollider>();

    public void Save()
    {
        transforms = [.. Bodies.Select(body => body.Node)];
        // Built from the stored nodes, not from a new search, so that the indices agree.
        positions = [.. transforms.Select(node => node.LocalPosition)];
        rotations = [.. transforms.Select(node => node.LocalRotation)];
    }

    /// <summary>
    /// No saved node equals null, so each of them is written.
    /// </summary>
    public void RestoreWithRoot() => Restore(except: null);
    /// <summary>
    /// The component's own node stays where it is, and the limbs regain their poses relative to
    /// their parents.
    /// </summary>
    public void RestoreWithoutRoot() => Restore(except: Node);

    public void ResetVelocityWithRoot() => Bodies.ForEach(ResetVelocity);
    public void ResetVelocityWithoutRoot() => LimbBodies.ForEach(ResetVelocity);

    public void SetKinematicWithRoot(bool isKinematic) => Bodies.ForEach(body => SetKinematic(body, isKinematic));
    public void SetKinematicWithoutRoot(bool isKinematic) => LimbBodies.ForEach(body => SetKinematic(body, isKinematic));

    public void SetIsTriggerWithRoot(bool isTrigger) => Colliders.ForEach(collider => SetIsTrigger(collider, isTrigger));
    public void SetIsTriggerWithoutRoot(bool isTrigger) => LimbColliders.ForEach(collider => SetIsTrigger(collider, isTrigger));

    public void SetLayerWithRoot(Layer layer) => Bodies.ForEach(body => body.Node.Layer = layer);
    public void SetLayerWithoutRoot(Layer layer) => LimbBodies.ForEach(body => body.Node.Layer = layer);

    protected abstract void ResetVelocity(TBody body);

    protected abstract void SetKinematic(TBody body, bool isKinematic);

    protected abstract void SetIsTrigger(TCollider collider, bool isTrigger);

    void Restore(Node? except)
    {
        if (transforms is null) throw new NoSavedPoseException(this);
        // The poses are local, so it doesn't matter whether a parent or its child is written
        // first.
        foreach (var (i, node) in transforms.Index())
        {
            if (node != except) (node.LocalPosition, node.LocalRotation) = (positions[i], rotations[i]);
        }
    }
}

public sealed class RagdollRestore2D : RagdollRestore<Body2D, Collider2D>
{
    protected override void ResetVelocity(Body2D body) => body.ResetVelocity();

    protected override void SetKinematic(Body2D body, bool isKinematic) => body.IsKinematic = isKinematic;

    protected override void SetIsTrigger(Collider2D collider, bool isTrigger) => collider.IsZone = isTrigger;
}

public sealed class RagdollRestore3D : RagdollRestore<Body3D, Collider3D>
{
    public void SetActiveWithRoot(bool isActive) => Bodies.ForEach(body => body.Node.SetActive(isActive));
    /// <summary>
    /// Leaves the root body's node as it is, so the limbs can be hidden while that node stays
    /// active.
    /// </summary>
    public void SetActiveWithoutRoot(bool isActive) => LimbBodies.ForEach(body => body.Node.SetActive(isActive));

    protected override void ResetVelocity(Body3D body) => body.ResetVelocity();

    protected override void SetKinematic(Body3D body, bool isKinematic) => body.IsKinematic = isKinematic;

    protected override void SetIsTrigger(Collider3D collider, bool isTrigger) => collider.IsZone = isTrigger;
}
