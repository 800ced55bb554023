namespace Marrowkit.Engine;

public sealed partial class Node
{
    SceneTree? tree;

    /// <summary>The node's own switch, whatever its parents say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node is in the tree, and it and all its parents are active.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it goes at the end of this frame, by itself or with a node above it.</summary>
    public bool IsDoomed { get => field || Parent is { IsDoomed: true }; private set; }

    /// <summary>Whether it has yet to join the tree, as a template has while it is built.</summary>
    public bool IsDormant => tree is null;

    internal SceneTree? Tree => tree;

    public void SetActive(bool active)
    {
        // While a template wakes, activating a node that the pass has not reached yet must still leave it awake.
        if (active == IsActive && tree is not { IsSettling: true }) return;
        IsActive = active;
        Refresh();
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        if (tree is null) DestroyNow();
        else tree.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed) return;

        var (doomed, perishing) = (Spare<Node>.Take(), Spare<Component>.Take());
        CollectSubtree(doomed);
        foreach (var node in doomed)
        {
            node.IsDestroyed = true;
            perishing.AddRange(node.components);
        }
        Refresh();
        foreach (var component in perishing) component.Perish();
        Siblings?.Remove(this);
        Parent = null;
        Spare<Node>.Give(doomed);
        Spare<Component>.Give(perishing);
    }

    void CollectSubtree(List<Node> found)
    {
        found.Add(this);
        foreach (var child in children) child.CollectSubtree(found);
    }

    /// <summary>Lists lent out while a branch is destroyed, since bodies fall off the world and are destroyed in play.</summary>
    static class Spare<T>
    {
        // A destruction can set off another inside it, so there may be several out at once. One set for each test's thread.
        [ThreadStatic] static Stack<List<T>>? lists;

        public static List<T> Take() => lists is { Count: > 0 } ? lists.Pop() : [];

        public static void Give(List<T> list)
        {
            list.Clear();
            (lists ??= []).Push(list);
        }
    }

    internal void JoinTree(SceneTree? joined)
    {
        if (tree == joined) return;
        tree = joined;
        foreach (var child in children) child.JoinTree(joined);
    }

    /// <summary>Brings the whole branch's activity up to date first, and only then tells its components, in tree order.</summary>
    internal void Refresh()
    {
        if (tree is null) return;
        var firstPending = tree.Pending.Count;
        UpdateActivity(tree.Pending, Parent?.IsActiveInTree ?? true);
        tree.SettleFrom(firstPending);
    }

    void UpdateActivity(List<Component> pending, bool isParentActive)
    {
        var wasActive = IsActiveInTree;
        IsActiveInTree = isParentActive && IsActive && !IsDestroyed;
        if (!wasActive && !IsActiveInTree) return;
        if (!wasActive) StopBlending();

        pending.AddRange(components);
        foreach (var child in children) child.UpdateActivity(pending, IsActiveInTree);
    }
}
