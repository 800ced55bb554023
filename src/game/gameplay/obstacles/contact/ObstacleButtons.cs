/*
 * The base class takes the first collider that has an owner, latches, and only then calls
 * OnPressAction, where a subclass turns a bridge or spawns a template. Nothing here clears the
 * latch.
 */
namespace Fenwobble;

/// <summary>A floor button, which the first character to reach it presses for good.</summary>
public abstract class IObstacleButton : Base
{
    bool isButtonPressed;

    protected abstract void OnPressAction();

    protected override void OnZoneEnter(Collider2D other)
    {
        if (isButtonPressed || other.Owner is null) return;
        isButtonPressed = true;
        OnPressAction();
    }
}

public sealed class ButtonBridge : IObstacleButton
{
    public required Base bridge;
    public required float openTime;
    public required Ease openEase;

    protected override void OnPressAction() => bridge.Sequence(bridge.RotateLocalZ(0, openTime).Eased(openEase));
}

public sealed class ButtonSpawner : IObstacleButton
{
    public required Node spawnPoint;
    public required Template spawnPrefab;

    /// <summary>
    /// The copy goes under the level's node, not the spawn point's, so spawnedLevel must be set
    /// before the press.
    /// </summary>
    protected override void OnPressAction() =>
        spawnPrefab.Spawn(spawnPoint.Position, spawnPoint.Rotation, IGenerationManager.spawnedLevel!.Node);
}
