namespace Marrowkit.Tools;

/// <summary>Leafs through templates, showing one at a time as its node's only child.</summary>
public sealed class PrefabsGenerator : Base
{
    public int selectionIndex = -1;
    public required List<Template> prefabs;

    public void SpawnNext()
    {
        selectionIndex = Math.Min(selectionIndex + 1, prefabs.Count - 1);
        SpawnPrefab();
    }

    public void SpawnPrevious()
    {
        selectionIndex = Math.Max(selectionIndex - 1, 0);
        SpawnPrefab();
    }

    public void SpawnPrefab()
    {
        var selected = prefabs[selectionIndex];
        Node.DestroyChildrenImmediate();
        selected.Spawn(GetPosition(), GetRotation(), Node);
    }

    /// <summary>Does nothing: the game has no selection.</summary>
    public void Select() { }
}
