namespace Marrowkit.Core;

/// <summary>
/// What nearly every component of the game derives from: short ways to read, write and tween its own node, and ownership of the
/// sequences that it starts. A subclass that overrides <see cref="OnDisabled"/> calls this one's.
/// </summary>
public partial class Base : Component
{
    public static bool IsPointerOverUIElement() => IsPointerOverUIElement(Canvases.HitsAt(Input.PointerPosition));

    public static bool IsPointerOverUIElement(IReadOnlyList<Graphic> hits)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Node.Layer == Layer.UI) return true;
        }
        return false;
    }

    public virtual void Activate() => Node.SetActive(true);
    public virtual void Deactivate() => Node.SetActive(false);

    /// <summary>Keeps the world pose.</summary>
    public virtual void SetParent(Node? parent) => Node.SetParent(parent);
    public virtual void Unparent() => Node.SetParent(null);
    public virtual void SetSiblingIndex(int index) => Node.SiblingIndex = index;

    T Need<T>() where T : Component => Need(Node.Find<T>());

    T Need<T>(T? found) where T : Component =>
        found ?? throw new NotImplementedException($"{Node.Path} has no {typeof(T).Name}.");
}
