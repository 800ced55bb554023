namespace Marrowkit.Editor;

/// <summary>Lists what may stand at a point. The game itself spawns nothing there.</summary>
public sealed class RandomPointSpawner : Component
{
    public bool withNesting = true;
    public Template[] randomObjects = [];

    public void Spawn() { }
}
