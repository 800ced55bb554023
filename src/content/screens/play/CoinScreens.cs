/*
 * Builds the coin counter and the bursts of coins as node trees and wires them to the components
 * that run them. The counter's label, icon and holder are picked out while it is built, then
 * handed to Coins. Both bursts go through Burst, which makes the coins and passes them to the
 * caller's factory, so they differ just in the animation that comes back.
 */
namespace Fenwobble.Content;

/// <summary>The coin counter, and the coins that fly across the screen.</summary>
public static class CoinScreens
{
    const float CounterHeight = 84;
    const float CoinSide = 88;
    const int CoinsInBurst = 14;

    public static readonly Template FlyingCoin = new(() => CoinIcon().With(new CoinImage()));

    public static Node Counter()
    {
        var counter = Kit.Counter(
            UiRect.TopRight(240, CounterHeight, Kit.Margin, Kit.Margin + 18).Pivoted(1, 0.5f), Icons.Coin, "0")
            .AsBase(out var holder).With(out Label number).Piece("Icon", out Image icon);
        // The counter keeps one letter size instead of fitting the text to its rectangle.
        number.BestFit = false;
        return Kit.Screen("Coins", counter).With(new Coins
        {
            holder = holder,
            text = number,
            holderImage = counter.Get<Image>(),
            coinImage = icon,
            extendSize = CounterHeight * 1.6f,
        });
    }

    public static Node BurstIntoCounter(UiRect counter) =>
        Burst(
            "Coins into the counter",
            (spot, coins) => new CoinsPickUpAnimation { coinHolder = spot, coins = coins, coinsMoveTo = counter });

    public static Node BurstBetweenPoints() =>
        Burst("Coins between points", (spot, coins) => new CoinsPickUpAnimationFromTo { coinHolder = spot, coins = coins });

    static Node Burst(string name, Func<Base, Base[], ICoinsPickUpAnimation> animation)
    {
        // The animation gets these handles in the same order as the coins hang under the spot.
        Base[] coins = [.. Enumerable.Range(0, CoinsInBurst).Select(_ => CoinIcon().Add(new Base()))];
        return Kit.Screen(name, Kit.Group("Spot", UiRect.Centre(0, 0), coins.Select(coin => coin.Node)).AsBase(out var spot))
            .With(animation(spot, coins));
    }

    static Node CoinIcon() => Kit.Icon(UiRect.Centre(CoinSide, CoinSide), Icons.Coin).Named("Coin");
}
