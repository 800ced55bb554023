namespace Marrowkit.Engine;

/// <summary>A recipe for a tree of nodes. Each copy is built whole and placed before any of it wakes.</summary>
public class Template(Func<Node> build)
{
    /// <summary>
    /// What the first build would make that needs no scene and is kept for later builds, such as the meshes of a model: run on
    /// a worker thread beside the game, it makes the first build as quick as the others. A build that comes before it is done
    /// waits for it or does it itself.
    /// </summary>
    public Action? Groundwork { get; init; }

    /// <summary>A copy that never wakes, for reading the template's values.</summary>
    public Node Prototype => field ??= Build();

    /// <summary>A new dormant copy, to be made part of a larger template or brought to life later.</summary>
    public Node Build() => build();

    /// <summary>A live copy with the template's own local pose.</summary>
    public Node Spawn(Node? parent = null) => parent is null ? Stage.Add(Build()) : parent.Add(Build());

    /// <summary>A live copy at a world pose.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Build();
        if (parent is null)
        {
            copy.SetPose(position, rotation);
            return Stage.Add(copy);
        }
        copy.SetPose(parent.ToLocal(position), Quaternion.Conjugate(parent.Rotation) * rotation);
        return parent.Add(copy);
    }
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(Func<Node> build) : Template(build) where T : Component
{
    public new T Prototype => base.Prototype.Get<T>();

    public new T Spawn(Node? parent = null) => base.Spawn(parent).Get<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, Node? parent = null) =>
        base.Spawn(position, rotation, parent).Get<T>();
}
