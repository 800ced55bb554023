/*
 * Lists the skins won on the wheel, which Settings puts into luckySettings.
 */
namespace Fenwobble.Content;

public static partial class Skins
{
    /// <summary>
    /// Lucky adds nothing to what Look makes, so a line has neither price nor count.
    /// </summary>
    static SkinSettings.LuckySettings[] LuckySkins() =>
    [
        Lucky(20, Heads.Shark, SkinBackdrops.Lagoon),
        Lucky(21, Heads.Cupcake, SkinBackdrops.Rainbow),
        Lucky(22, Heads.Octopus, SkinBackdrops.Lagoon),
        Lucky(23, Heads.Pineapple, SkinBackdrops.Sunset),
        Lucky(24, Heads.Lion, SkinBackdrops.Sunset),
        Lucky(25, Heads.Elephant, SkinBackdrops.Fair),
        Lucky(26, Heads.Alien, SkinBackdrops.Space),
        Lucky(27, Heads.Robot, SkinBackdrops.Space),
        Lucky(28, Heads.Unicorn, SkinBackdrops.Rainbow),
    ];
}
