namespace Fenwobble.Content;

public static partial class Skins
{
    static SkinSettings.AdWatchSettings[] AdWatchSkins() =>
    [
        AdWatch(30, new("skin 30", () => new(Rgba.Hex(0xFFD37F))), SkinBackdrops.Day, ads: 2),
        AdWatch(31, new("skin 31", () => new(Rgba.Hex(0xC1FF7F))), SkinBackdrops.Day, ads: 2),
        AdWatch(32, new("skin 32", () => new(Rgba.Hex(0x7FFFA6))), SkinBackdrops.Day, ads: 3),
        AdWatch(33, new("skin 33", () => new(Rgba.Hex(0x7FEEFF))), SkinBackdrops.Day, ads: 2),
        AdWatch(34, new("skin 34", () => new(Rgba.Hex(0x7F86FF))), SkinBackdrops.Day, ads: 3),
        AdWatch(35, new("skin 35", () => new(Rgba.Hex(0xE17FFF))), SkinBackdrops.Day, ads: 4),
        AdWatch(50, new("skin 50", () => new(Rgba.Hex(0xFF7FF2))), SkinBackdrops.Day, ads: 4),
        AdWatch(51, new("skin 51", () => new(Rgba.Hex(0xFF7F89))), SkinBackdrops.Day, ads: 5),
        AdWatch(52, new("skin 52", () => new(Rgba.Hex(0xFFDE7F))), SkinBackdrops.Day, ads: 5),
    ];
}
