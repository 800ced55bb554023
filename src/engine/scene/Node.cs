using System.Collections;

namespace Marrowkit.Engine;

/// <summary>
/// An object of the scene: a pose, components and children. A new node is dormant, and a collection initialiser fills it
/// with components and children. It comes to life when it joins the <see cref="SceneTree"/> or a live parent.
/// </summary>
public sealed partial class Node(string name) : IEnumerable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Layer layer;

    public Node(string name, float x, float y, float z = 0) : this(name, new Vector3(x, y, z)) { }

    public Node(string name, Vector3 localPosition) : this(name) => LocalPosition = localPosition;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Layer Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            foreach (var component in components) component.OnLayerChanged();
        }
    }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            tree?.Revise();
        }
    }

    List<Node>? Siblings => Parent?.children ?? tree?.TopLevel;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is IPoseWatcher watcher) (watchers ??= []).Add(watcher);
        if (IsActiveInTree) component.Settle();
        return component;
    }

    /// <summary>Adopts a child, whose local pose stays as it is.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren) Add(child);
    }

    /// <summary>Moves the node below another, or to the top level of its tree.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Path} or its new parent is destroyed.");
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot hang below itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        if (parent is not null) JoinTree(parent.tree);
        Siblings?.Add(this);
        OnReparented();
        if (keepWorldPose) RestoreWorldPose(position, rotation, scale);
        Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or hangs anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name;

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (component is IPoseWatcher watcher) watchers?.Remove(watcher);
    }
}
