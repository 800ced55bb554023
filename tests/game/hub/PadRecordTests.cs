/*
 * Loads pad records with payments out of range from the store, checks what the manager makes of
 * them, then saves a new one.
 */
namespace Fenwobble.Tests;

public sealed class PadRecordTests : TestWorld
{
    [Fact]
    public void A_pad_whose_saved_payment_is_out_of_range_stays_bought_or_paid_with_its_payment_held_in_range()
    {
        Prefs.SetString(IdleArcadeUnlocksManager.UnlockedHashesKey, """
            {"list":[{"hash":"owed","isUnlocked":true,"spentCoinsCount":-5},
            {"hash":"rich","isUnlocked":false,"spentCoinsCount":2000000000}]}
            """);
        var pads = Stage.Add(new Node("Pads") { new IdleArcadeUnlocksManager() }).Get<IdleArcadeUnlocksManager>();

        // The payment of -5 is held at 0, and the 2000000000 below at MostCount; neither changes
        // whether the pad is bought.
        Assert.Equal((true, 0), (pads.IsUnlocked("owed"), pads.GetSpentCoinsAmount("owed")));
        Assert.Equal((false, PlayerPrefsX.MostCount), (pads.IsUnlocked("rich"), pads.GetSpentCoinsAmount("rich")));
        pads.SetSpentCoinsAmount("new", 10);
        // Saving the new pad must keep the loaded records, in their order.
        Assert.Equal(["owed", "rich", "new"], PlayerPrefsX.GetList<IdleArcadeFinishPurchasableData>(
            IdleArcadeUnlocksManager.UnlockedHashesKey).Select(record => record.hash));
    }
}
