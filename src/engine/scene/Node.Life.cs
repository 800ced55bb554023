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

        var doomed = Subtree().ToList();
        foreach (var node in doomed) node.IsDestroyed = true;
        Refresh();
        foreach (var component in doomed.SelectMany(node => node.components).ToList()) component.Perish();
        Siblings?.Remove(this);
        Parent = null;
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
