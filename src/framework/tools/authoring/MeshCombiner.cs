namespace Marrowkit.Tools;

/// <summary>Merges the meshes below its node into one on the node itself, which draws in one call for each material.</summary>
public sealed class MeshCombiner : Component
{
    public string savingPath = "/Main/CombinedMeshes/";
    public bool includeInactiveChildren;
    public bool deactivateCombinedChildren = true;

    /// <summary>The choice for children whose colliders or behaviour must live on.</summary>
    public bool deactivateCombinedChildrenMeshRenderers;

    public bool destroyCombinedChildren;
    public MeshView?[] _meshFiltersToSkip = [];

    public void CombineMeshes()
    {
        var own = Node.Find<MeshView>() ?? Node.Add(new MeshView());
        var children = Node.FindAllBelow<MeshView>(includeInactiveChildren)
            .FindAll(view => view != own && !_meshFiltersToSkip.Contains(view));
        var partsByMaterial = children.SelectMany(PartsOf).GroupBy(part => part.View.MaterialOf(part.SubMesh)).ToList();

        var merger = new MeshMerger();
        foreach (var parts in partsByMaterial)
        {
            foreach (var (view, mesh, subMesh) in parts) merger.Add(mesh, subMesh, MatrixFrom(view.Node));
            merger.EndSubMesh();
        }
        own.Mesh = merger.ToMesh(Node.Name);
        if (partsByMaterial.Count > 0) own.SharedMaterials = [.. partsByMaterial.Select(parts => parts.Key)];

        children.ForEach(Retire);
        Log.Info($"<color=#00FF00><b> Mesh Combined Successfully. {partsByMaterial.Count}  submesh combined.</b></color>");
    }

    /// <summary>Does nothing: meshes are built by code, and have no files.</summary>
    public void SaveMeshToAsset() { }

    static IEnumerable<(MeshView View, Mesh Mesh, int SubMesh)> PartsOf(MeshView view) =>
        view.Mesh is { } mesh ? Enumerable.Range(0, mesh.SubMeshCount).Select(subMesh => (view, mesh, subMesh)) : [];

    Matrix4x4 MatrixFrom(Node below) => below == Node || below.Parent is null
        ? Matrix4x4.Identity
        : new Pose(below.LocalPosition, below.LocalRotation, below.LocalScale).Matrix * MatrixFrom(below.Parent);

    void Retire(MeshView view)
    {
        // A further view on the combiner's own node must not take the node with it.
        if (view.Node == Node) view.IsEnabled = false;
        else if (destroyCombinedChildren) view.Node.DestroyNow();
        else
        {
            if (deactivateCombinedChildren) view.Node.SetActive(false);
            if (deactivateCombinedChildrenMeshRenderers) view.IsEnabled = false;
        }
    }
}
