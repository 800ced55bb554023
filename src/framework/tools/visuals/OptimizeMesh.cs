namespace Marrowkit.Utils;

/// <summary>Remembers the mesh that its node began with.</summary>
public sealed class OptimizeMesh : Component
{
    public float _quality = 0.5f;

    public MeshView? _renderer { get; private set; }
    public Mesh? _mesh { get; private set; }

    protected override void OnBegin()
    {
        _renderer = Node.Get<MeshView>();
        _mesh = _renderer.Mesh;
    }
}
