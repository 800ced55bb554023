/*
 * Lists the skins that have a price, which Settings puts into randomSettings.
 */
namespace Fenwobble.Content;

public static partial class Skins
{
    /// <summary>
    /// Prices rise down the list from 250 to 1000, so a new line belongs where its price fits.
    /// </summary>
    static SkinSettings.RandomSettings[] CasualSkins() =>
    [
        Casual(1, Heads.Pig, SkinBackdrops.Rainbow, price: 250),
        Casual(2, Heads.Frog, SkinBackdrops.Lagoon, price: 500),
        Casual(3, Heads.Rooster, SkinBackdrops.Sunset, price: 600),
        Casual(4, Heads.Rabbit, SkinBackdrops.Rainbow, price: 700),
        Casual(5, Heads.Cow, SkinBackdrops.Day, price: 750),
        Casual(6, Heads.Strawberry, SkinBackdrops.Rainbow, price: 800),
        Casual(7, Heads.Bee, SkinBackdrops.Day, price: 900),
        Casual(8, Heads.Toadstool, SkinBackdrops.Night, price: 1000),
    ];
}
