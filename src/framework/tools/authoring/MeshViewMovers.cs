/*
 * Editing steps that run once, at the moment the component is added. MeshViewMover copies mesh,
 * materials and sorting order to a view on the node its subclass picks, then removes the source
 * view. ToMeshRenderer looks for a view whose mesh has blend shapes and puts a copy without them
 * on its own node.
 */
namespace Marrowkit.Tools;

/// <summary>When it is added, hands what its node shows to another node.</summary>
public abstract class MeshViewMover : Component
{
    protected abstract Node Destination();

    protected sealed override void OnAdded()
    {
        // Comes before Destination, which may add a child, so a node with no view gains no empty
        // one.
        if (Node.Find<MeshView>() is not { } source) return;
        var destination = Destination();
        var view = destination.Find<MeshView>() ?? destination.Add(new MeshView());
        (view.Mesh, view.SharedMaterials, view.SortingOrder) = (source.Mesh, source.SharedMaterials, source.SortingOrder);
        // Removed last, once its values are copied.
        source.RemoveNow();
    }
}

public sealed class MeshRendererToChild : MeshViewMover
{
    protected override Node Destination() => Node.Add(new Node("view"));
}

public sealed class MeshRendererToParent : MeshViewMover
{
    protected override Node Destination() => Node.Parent ?? throw new InvalidOperationException($"{Node.Name} has no parent.");
}

/// <summary>When added, swaps a deforming mesh on or below its node for a rigid one on the node, and leaves.</summary>
public sealed class ToMeshRenderer : Component
{
    protected override void OnAdded()
    {
        if (Node.FindAllBelow<MeshView>().Find(view => view.Mesh?.BlendShapes is [_, ..]) is not { Mesh: { } mesh } skinned)
        {
            Log.Error($"No SkinnedMeshRenderer found on {Node.Name}");
            return;
        }

        // On its own node only the view may go, since this component lives there too. It must go
        // before the Find below, which could otherwise return this same view as the rigid one.
        if (skinned.Node == Node) skinned.RemoveNow();
        else skinned.Node.DestroyNow();

        var rigid = Node.Find<MeshView>() ?? Node.Add(new MeshView());
        (rigid.Mesh, rigid.SharedMaterials) = (AtRest(mesh), skinned.SharedMaterials);
        RemoveNow();
    }

    /// <summary>
    /// Carries over everything listed but the blend shapes, whose absence makes the mesh rigid.
    /// </summary>
    static Mesh AtRest(Mesh mesh) => new()
    {
        Name = mesh.Name,
        Positions = mesh.Positions,
        Normals = mesh.Normals,
        Uvs = mesh.Uvs,
        Colours = mesh.Colours,
        Indices = mesh.Indices,
        SubMeshes = mesh.SubMeshes,
    };
}
