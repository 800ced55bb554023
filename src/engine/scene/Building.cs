namespace Marrowkit.Engine;

/// <summary>
/// The words that templates are written in. A template is one nested initialiser, and <c>As</c> names a piece so that a
/// later line can refer to it:
/// <code>
/// new Node("Lift")
/// {
///     new Node("Top", 0, 6).As(out var top),
///     new Node("Platform") { new Body2D().As(out var platform) }.Turned(z: 5),
///     new Lift { lift = platform, moveUpPosition = top },
/// }
/// </code>
/// </summary>
public static class Building
{
    public static T As<T>(this T piece, out T name) where T : class => name = piece;

    /// <summary>Names the node's <typeparamref name="T"/>: <c>Caption("Play").With(out Label label)</c>.</summary>
    public static Node With<T>(this Node node, out T component) where T : Component
    {
        component = node.GetBelow<T>();
        return node;
    }

    /// <summary>Adds components to a node that was built elsewhere.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) node.Add(component);
        return node;
    }

    /// <summary>Adds children to a node that was built elsewhere.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        node.Add(children);
        return node;
    }

    public static Node At(this Node node, float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

    public static Node At(this Node node, Vector3 localPosition)
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static Node Turned(this Node node, float x = 0, float y = 0, float z = 0)
    {
        node.LocalEuler = new(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale, scale);

    public static Node Scaled(this Node node, float x, float y, float z = 1)
    {
        node.LocalScale = new(x, y, z);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Puts the node and everything below it on a layer.</summary>
    public static Node OnLayer(this Node node, Layer layer)
    {
        foreach (var each in node.Subtree()) each.Layer = layer;
        return node;
    }
}
