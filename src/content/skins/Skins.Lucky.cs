namespace Fenwobble.Content;

public static partial class Skins
{
    static SkinSettings.LuckySettings[] LuckySkins() =>
    [
        Lucky(20, Heads.Shark, SkinBackdrops.Day),
        Lucky(21, Heads.Cupcake, SkinBackdrops.Day),
        Lucky(22, Heads.Octopus, SkinBackdrops.Day),
        Lucky(23, Heads.Pineapple, SkinBackdrops.Day),
        Lucky(24, Heads.Lion, SkinBackdrops.Day),
        Lucky(25, Heads.Elephant, SkinBackdrops.Day),
        Lucky(26, Heads.Alien, SkinBackdrops.Day),
        Lucky(27, Heads.Robot, SkinBackdrops.Day),
        Lucky(28, Heads.Unicorn, SkinBackdrops.Day),
    ];
}
