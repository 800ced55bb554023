namespace Marrowkit.Engine;

// Get throws when there is no such component; Find answers null.
public sealed partial class Node
{
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    public T GetAbove<T>() where T : class => FindAbove<T>() ?? throw Missing<T>("on or above");

    public T GetBelow<T>() where T : class => FindBelow<T>(includeInactive: true) ?? throw Missing<T>("on or below");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The nearest one on this node or up its chain of parents.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first one in tree order, starting with this node.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.FindBelow<T>(includeInactive) is { } match) return match;
        }
        return null;
    }

    /// <summary>All of them in tree order, starting with this node.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        VisitBelow<T>(found.Add, includeInactive);
        return found;
    }

    /// <summary>
    /// Hands each of them to <paramref name="visit"/> in tree order, starting with this node, with no list made. The visit must
    /// leave the branch as it is.
    /// </summary>
    public void VisitBelow<T>(Action<T> visit, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) visit(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsActive) child.VisitBelow(visit, includeInactive);
        }
    }

    /// <summary>This node and everything below it, in tree order, active or not.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>This node and the active ones below it, in tree order.</summary>
    public IEnumerable<Node> ActiveSubtree() =>
        children.Where(child => child.IsActive).SelectMany(child => child.ActiveSubtree()).Prepend(this);

    InvalidOperationException Missing<T>(string where) => new($"No {typeof(T).Name} {where} {Path}.");
}
