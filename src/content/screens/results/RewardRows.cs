/*
 * Builds rows of icons and numbers whose pieces a horizontal layout places side by side. Build
 * makes two versions of a reward on the same rectangle, one with coins alone and one with coins
 * and tickets, and returns a LevelReward that holds the parts of both. Row, Icon and Number can
 * also be used on their own for other rows.
 */
namespace Fenwobble.Content;

/// <summary>Icons and numbers side by side, kept centred however long the numbers are.</summary>
public static class RewardRows
{
    public static Node Build(UiRect rect, float height, out LevelReward reward)
    {
        var plain = Row(UiRect.Fill(), out var plainRow,
            Icon(Icons.Coin, height).As(out var coin),
            Number(height, out var coins));
        // The gap is a piece like the others, so the layout's spacing applies on both sides of it:
        // at a height of 64 it parts coins and tickets by 14 + 8 + 14 = 36.
        var lucky = Row(UiRect.Fill(), out var luckyRow,
            Icon(Icons.Coin, height).As(out var luckyCoin),
            Number(height, out var luckyCoins),
            Kit.Group("Gap", UiRect.Centre(height / 8, height)),
            Icon(Icons.Ticket, height),
            Number(height, out var tickets));
        // Coin labels and layout groups are listed with the plain row first and the lucky one
        // second.
        reward = new()
        {
            coinsWithLuckyHolder = lucky,
            coinsWithoutLuckyHolder = plain,
            luckyWheelTicketesCountText = tickets,
            coinsTexts = [coins, luckyCoins],
            layoutGroups = [plainRow, luckyRow],
            coinHolderWithLuckyTickets = luckyCoin,
            coinHolderWihoutLuckyTickets = coin,
        };
        return Kit.Group("Reward", rect, plain, lucky);
    }

    public static Node Row(UiRect rect, out IBaseLayoutGroup group, params Node[] pieces)
    {
        // The layout works on Base components, so a piece that has none gets one here, while an
        // existing one is reused. The order of the pieces is the order in the row.
        Base[] elements = [.. pieces.Select(piece => piece.Find<Base>() ?? piece.Add(new Base()))];
        group = new BaseHorizontalLayoutGroup { align = IBaseLayoutGroup.Align.Center, spacing = 14, elements = elements };
        return Kit.Group("Row", rect, pieces).With(group);
    }

    public static Node Icon(Picture picture, float height) => Kit.Icon(UiRect.Centre(height, height), picture);

    public static Node Number(float height, out Label label)
    {
        // The width of four heights is a starting value that leaves room for digits: at 64 the
        // label is 256 wide with letters of about 50.
        var number = Kit.Text(UiRect.Centre(height * 4, height), "0", height * 0.78f).With(out label);
        // Keeps the letters at the given size, so a longer number takes more width instead of
        // shrinking.
        label.BestFit = false;
        return number;
    }
}
