namespace Marrowkit.Engine;

/// <summary>Everything that is alive. Scenes only ever add to it, so whatever is put here outlives every scene load.</summary>
public sealed class SceneTree
{
    readonly Queue<Node> doomedNodes = [];
    readonly Queue<Component> doomedComponents = [];

    internal SceneTree(FrameClock clock) => Clock = clock;

    public IReadOnlyList<Node> Roots => TopLevel;

    /// <summary>Grows whenever a node is activated, deactivated, moved to another parent or reordered.</summary>
    public int Revision { get; private set; }

    internal FrameClock Clock { get; }
    internal Hooks Hooks { get; } = new();
    internal List<Node> TopLevel { get; } = [];

    /// <summary>A stack of the components that have yet to hear of a change of activity; nested changes push on top.</summary>
    internal List<Component> Pending { get; } = [];

    internal bool IsSettling => Pending.Count > 0;

    /// <summary>Brings a dormant node to life at the top level.</summary>
    public Node Add(Node node)
    {
        if (node.Tree is not null || node.Parent is not null)
            throw new InvalidOperationException($"{node.Path} has a place already.");
        node.JoinTree(this);
        TopLevel.Add(node);
        node.Refresh();
        return node;
    }

    /// <summary>Walks the whole tree: not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. TopLevel.Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindAllBelow<T>(includeInactive))];

    internal void Revise() => Revision++;

    internal void SettleFrom(int first)
    {
        Revise();
        var end = Pending.Count;
        for (var i = first; i < end; i++) Pending[i].Settle();
        Pending.RemoveRange(first, end - first);
    }

    internal void DestroyLater(Node node) => doomedNodes.Enqueue(node);

    internal void RemoveLater(Component component) => doomedComponents.Enqueue(component);

    internal void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out var component)) component.RemoveNow();
        while (doomedNodes.TryDequeue(out var node)) node.DestroyNow();
    }
}
