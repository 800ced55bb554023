namespace Marrowkit.Engine;

// The moments of making content. Content code or a test brings them about; the running game never does.
public abstract partial class Component
{
    /// <summary>Lets the component set up the node that it has just been put on.</summary>
    public void NotifyAdded() => OnAdded();

    /// <summary>Lets the component act on changed values of its fields.</summary>
    public void NotifyEdited() => OnEdited();

    /// <summary>Has the component draw its aids, and gives back what it drew.</summary>
    public IReadOnlyList<Mark> DrawSceneView(bool isSelected = true) => SceneView.Record(OnSceneView, isSelected);

    protected virtual void OnAdded() { }
    protected virtual void OnEdited() { }

    /// <summary>Draws with the ambient <see cref="Ambient.SceneView"/>.</summary>
    protected virtual void OnSceneView() { }
}
