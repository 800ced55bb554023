namespace Fenwobble.Content;

/// <summary>
/// Made meshes, shared for as long as something shows them: a level played again finds its ground ready, and ground that
/// no level shows any more is let go, however many levels are played.
/// </summary>
sealed class SharedMeshes<TKey> where TKey : notnull
{
    const int FewestBeforeSweep = 64;

    readonly Dictionary<TKey, WeakReference<Mesh>> meshes = [];
    readonly Lock gate = new();
    int sweepAt = FewestBeforeSweep;

    public Mesh GetOrMake(TKey key, Func<Mesh> make)
    {
        lock (gate)
        {
            if (meshes.TryGetValue(key, out var known) && known.TryGetTarget(out var mesh)) return mesh;
            mesh = make();
            meshes[key] = new(mesh);
            if (meshes.Count >= sweepAt) Sweep();
            return mesh;
        }
    }

    void Sweep()
    {
        foreach (var (key, known) in meshes)
        {
            if (!known.TryGetTarget(out _)) meshes.Remove(key);
        }
        sweepAt = Math.Max(FewestBeforeSweep, 2 * meshes.Count);
    }
}
