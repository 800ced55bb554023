/*
 * Works out the next casual skin afresh from what SkinManager reports as owned, and keeps no
 * position of its own. Price, affordability and purchase all go through that same lookup, so they
 * agree until ownership changes.
 */
namespace Fenwobble;

/// <summary>Sells the casual skins, always the first in the list that is not owned.</summary>
public sealed class RandomSkinManager : BaseSingleton<RandomSkinManager>
{
    const int NoPrice = -1;

    SkinSettings settings = null!;

    SkinSettings.RandomSettings Next => settings.randomSettings[GetNextRandomSkinLocalIndex()];

    /// <summary>
    /// Throws when every skin in the list is owned, so callers check HasNextRandomSkinToUnlock
    /// first.
    /// </summary>
    public int GetNextRandomSkinLocalIndex() => CalculateRandomNotUnlockedSkinLocalIndexes() is [var first, ..]
        ? first
        : throw new InvalidOperationException("Try to GetNextRandomSkinLocalIndex but All random skins unlocked.");

    public List<int> CalculateRandomNotUnlockedSkinLocalIndexes() =>
    [
        .. Enumerable.Range(0, settings.randomSettings.Length)
            .Where(index => !SkinManager.GetInstance().IsSkinUnlockedByHash(settings.randomSettings[index].skinHash)),
    ];

    public bool HasNextRandomSkinToUnlock() => CalculateRandomNotUnlockedSkinLocalIndexes().Count > 0;

    public int GetNextRandomSkinPrice() => HasNextRandomSkinToUnlock() ? Next.price : NoPrice;

    public bool CanUnlockNextRandomSkin() => HasNextRandomSkinToUnlock() && CoinsManager.GetInstance().IsCoinsEnough(Next.price);

    /// <summary>
    /// Hash and price are both read before the unlock, so they belong to the same skin. With too
    /// few coins nothing is bought or selected, as the skin stays unowned.
    /// </summary>
    public void UnlockAndSelectNextRandomSkin() => SkinManager.GetInstance().UnlockAndSelect(Next.skinHash, Next.price);

    protected override void OnWake()
    {
        base.OnWake();
        settings = ScriptableManager.GetScriptableObject<SkinSettings>();
    }
}
