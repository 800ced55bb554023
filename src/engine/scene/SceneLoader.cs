namespace Marrowkit.Engine;

/// <summary>Adds scenes to the tree by build index, one at the start of a frame.</summary>
public sealed class SceneLoader
{
    readonly IReadOnlyList<Template> scenes;
    readonly SceneTree tree;
    readonly Queue<SceneLoad> requests = [];

    internal SceneLoader(IReadOnlyList<Template> scenes, SceneTree tree) => (this.scenes, this.tree) = (scenes, tree);

    /// <summary>Raised with the build index once everything active in the scene has woken and begun.</summary>
    public event Action<int>? Loaded;

    public SceneLoad Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= scenes.Count)
            throw new ArgumentException($"No scene has the build index {buildIndex}.");
        var load = new SceneLoad(buildIndex);
        requests.Enqueue(load);
        return load;
    }

    internal void LoadNext()
    {
        if (!requests.TryDequeue(out var load)) return;

        var root = scenes[load.BuildIndex].Spawn();
        tree.Hooks.BeginNewcomers();
        load.IsDone = true;
        try
        {
            Loaded?.Invoke(load.BuildIndex);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, root);
        }
    }
}

public sealed class SceneLoad(int buildIndex)
{
    public int BuildIndex => buildIndex;
    public bool IsDone { get; internal set; }
}
