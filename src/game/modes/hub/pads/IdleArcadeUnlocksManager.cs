/*
 * Stores each pad's payment and unlock as records in one saved list. Queries read the list afresh,
 * and Change reads it, edits or adds one record, writes the list back and asks for a save, so no
 * copy is kept here that could go stale. A pad without a record counts as locked with nothing
 * paid.
 */
namespace Fenwobble.IdleArcade;

/// <summary>The stored form of one pad.</summary>
public sealed class IdleArcadeFinishPurchasableData
{
    public string hash = "";
    public bool isUnlocked;
    public int spentCoinsCount;
}

/// <summary>Keeps what has been paid into each pad, and which of them are bought.</summary>
public sealed class IdleArcadeUnlocksManager : Base
{
    public const string UnlockedHashesKey = "idle.arcade.unl.hash";

    static readonly IReadOnlyList<IdleArcadeFinishPurchasableData> DefaultHashes = [];
    static IdleArcadeUnlocksManager? instance;

    /// <summary>
    /// Searches again when the cached manager is gone. The stage must hold one, as index 0 of an
    /// empty result throws.
    /// </summary>
    public static IdleArcadeUnlocksManager GetInstance() =>
        instance.IsAlive() ? instance : instance = Stage.FindAll<IdleArcadeUnlocksManager>()[0];

    public bool IsUnlocked(string hash) => ReadRecords().Exists(record => record.hash == hash && record.isUnlocked);

    public int GetSpentCoinsAmount(string hash) => ReadRecords().Find(record => record.hash == hash)?.spentCoinsCount ?? 0;

    public void SetSpentCoinsAmount(string hash, int amount) => Change(hash, record => record.spentCoinsCount = amount);

    /// <summary>
    /// Leaves the paid amount alone: a pad opened by an ad may be unlocked with less than its price
    /// paid.
    /// </summary>
    public void AddUnlocked(string hash) => Change(hash, record => record.isUnlocked = true);

    static List<IdleArcadeFinishPurchasableData> ReadRecords() =>
        PlayerPrefsX.GetList(UnlockedHashesKey, DefaultHashes, mend: HoldPaymentInRange);

    // The pad stays bought, or paid as far as it can be.
    static bool HoldPaymentInRange(IdleArcadeFinishPurchasableData record)
    {
        // The result tells whether the record was altered: a stored -5 becomes 0 and gives true, a
        // count in range gives false.
        var held = Math.Clamp(record.spentCoinsCount, 0, PlayerPrefsX.MostCount);
        if (held == record.spentCoinsCount) return false;
        record.spentCoinsCount = held;
        return true;
    }

    static void Change(string hash, Action<IdleArcadeFinishPurchasableData> change)
    {
        var records = ReadRecords();
        var record = records.Find(record => record.hash == hash);
        if (record is null) records.Add(record = new() { hash = hash });
        change(record);
        PlayerPrefsX.SetList(UnlockedHashesKey, records);
        Prefs.SaveSoon();
    }
}
