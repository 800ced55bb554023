/*
 * Searches the stage, clears a node's children, and adds or removes components by type. The
 * component helpers act on the node that holds the component they are called on.
 */
namespace Marrowkit.Utils;

public static partial class Extensions
{
    public static List<T> FindObjectsOfTypeIncludingDisabled<T>() where T : class => Stage.FindAll<T>(includeInactive: true);

    extension(Node node)
    {
        public Node[] GetChilds() => [.. node.Children];

        public void DestroyChildren()
        {
            // Reverse buffers the children before the first one goes, so removals cannot upset the
            // loop.
            foreach (var child in node.Children.Reverse()) child.Destroy();
        }

        public void DestroyChildrenImmediate()
        {
            foreach (var child in node.Children.Reverse()) child.DestroyNow();
        }

        /// <summary>Adds a copy to a node that is still being authored. In the running game it does nothing.</summary>
        public Node? InstantiateInEditor(Template original) => node.IsDormant ? original.Spawn(node) : null;
    }

    extension(Component component)
    {
        // Returns the component already there or a new one, so the result does not tell which.
        public T TryAddComponent<T>() where T : Component, new() => component.Node.Find<T>() ?? component.Node.Add(new T());

        public bool TryAddComponent(Type componentType)
        {
            // An instance of a derived type counts as present too.
            if (component.Node.Components.Any(componentType.IsInstanceOfType)) return false;
            // Throws unless the type is a Component with a public parameterless constructor.
            component.Node.Add((Component)Activator.CreateInstance(componentType)!);
            return true;
        }

        public bool TryRemoveComponent(Type componentType)
        {
            var found = component.Node.Components.FirstOrDefault(componentType.IsInstanceOfType);
            found?.Remove();
            return found is not null;
        }
    }
}
