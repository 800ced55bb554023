/*
 * Offers the first skin in skinHashes that the player lacks, on a pad spawned below this node,
 * while a table shows the offer. TrySpawnNextUnlockable runs on enable and on begin, swaps the pad
 * when the choice changes and tells the table through two events. A purchase removes the pad and
 * unlocks the skin; the next pad comes with the next enable.
 */
namespace Fenwobble.IdleArcade;

/// <summary>Puts up a pad that sells the first of its skins which the player lacks: one skin a visit.</summary>
public sealed class IdleArcadeUnlockableSkin : Base
{
    const int NoSkin = -1;

    public required int price;
    public required Template<IdleArcadeUnlockable> unlockablePrefab;
    public required int[] skinHashes;

    int currentSkinHash = NoSkin;
    IdleArcadeUnlockable? unlockable;

    public event Action? onNoSkinAvailable;
    public event Action<int>? onSkinAvailable;

    public void PrintSkinNames()
    {
        var offered = Assets.GetAll<SkinSettings>().First().adWatchSettings.Where(skin => skinHashes.Contains(skin.skinHash));
        foreach (var skin in offered) Log.Info(skin.name);
    }

    protected override void OnEnabled() => TrySpawnNextUnlockable();

    protected override void OnBegin() => TrySpawnNextUnlockable();

    void TrySpawnNextUnlockable()
    {
        var skins = SkinManager.GetInstance();
        // With hashes 5, 8, 9 and 5 owned, this picks 8. It gives NoSkin when the whole list is
        // owned, and also while the skin manager is not alive, so a real skin must not have that
        // hash.
        var next = skinHashes.FirstOrDefault(hash => skins.IsAlive() && !skins.IsSkinUnlockedByHash(hash), NoSkin);
        if (next != currentSkinHash)
        {
            DestroyUnlockable();
            if (next != NoSkin) SpawnUnlockable(next);
        }

        currentSkinHash = next;
        // Raised even when the choice is unchanged, so a listener that missed the call from
        // OnEnabled hears the one from OnBegin.
        if (next == NoSkin) onNoSkinAvailable?.Invoke();
        else onSkinAvailable?.Invoke(next);
    }

    void SpawnUnlockable(int skinHash)
    {
        unlockable = unlockablePrefab.Spawn(Node);
        // The save key follows the skin, not its place in the list, so a part payment stays with
        // its skin.
        unlockable.SetHash($"atr_skin_{skinHash}");
        unlockable.SetPrice(price);
        unlockable.onPostUnlockedInGame += OnUnlocked;
    }

    void DestroyUnlockable()
    {
        unlockable?.onPostUnlockedInGame -= OnUnlocked;
        unlockable?.Node.Destroy();
        unlockable = null;
    }

    void OnUnlocked()
    {
        DestroyUnlockable();
        AdWatchSkinManager.GetInstance().ForceUnlockSkin(currentSkinHash);
        Events.SkinInLuckyWheelUnlocked.Call(currentSkinHash, true, null);
        // Cleared last, as both calls above need the hash.
        currentSkinHash = NoSkin;
    }
}

/// <summary>Shows what the skin pad has on offer.</summary>
public sealed class IdleArcadeUnlockableSkinTable : Base
{
    public required IdleArcadeUnlockableSkin unlockableSkin;
    public required Node noAvailableHolder;
    public required Node availableHolder;
    public required SpriteView skinSpriteRenderer;

    protected override void OnWake()
    {
        unlockableSkin.onNoSkinAvailable += () => ShowOffer(false);
        unlockableSkin.onSkinAvailable += skinHash =>
        {
            ShowOffer(true);
            skinSpriteRenderer.Picture = SkinManager.GetInstance().GetSkinSpriteByHash(skinHash);
        };
    }

    void ShowOffer(bool isAvailable)
    {
        availableHolder.SetActive(isAvailable);
        noAvailableHolder.SetActive(!isAvailable);
    }
}
