/*
 * Spawns the monetization manager on waking unless one is already alive, so waking again makes no
 * second one.
 */
namespace Marrowkit.Monetization;

public sealed class MonetizationManagerLoader : Component
{
    public required Template<MonetizationManagerCorvantisGames> monetizationManagerPrefab;

    protected override void OnWake()
    {
        if (!MonetizationManagerCorvantisGames.GetInstance().IsAlive()) monetizationManagerPrefab.Spawn();
    }
}
