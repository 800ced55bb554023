namespace Fenwobble;

/// <summary>
/// Scenery that belongs to one location. <see cref="LocationManager"/> subscribes it, since it may be inactive.
/// </summary>
public abstract class LocationScenery : Base
{
    public required int locationIndex;

    protected bool IsCurrentLocation => locationIndex == LocationManager.GetCurrentLocationIndex();

    public virtual void OnSubscribe() => Events.AfterGenerationReset += OnAfterGenerationReset;

    public virtual void OnUnsubscribe() => Events.AfterGenerationReset -= OnAfterGenerationReset;

    protected abstract void OnAfterGenerationReset();

    protected override void OnDestroyed() => OnUnsubscribe();
}

public sealed class LocationActivator : LocationScenery
{
    protected override void OnAfterGenerationReset() => Node.SetActive(IsCurrentLocation);
}

/// <summary>Holds a copy of its scenery for as long as its location is the current one.</summary>
public sealed class LocationActivatorSpawner : LocationScenery
{
    public required Template prefab;

    protected override void OnAfterGenerationReset()
    {
        var isSpawned = Node.Children.Count > 0;
        if (IsCurrentLocation && !isSpawned) prefab.Spawn(Node.Position, Node.Rotation, Node);
        if (!IsCurrentLocation && isSpawned) Node.Children[0].Destroy();
    }
}
