namespace Fenwobble.Content;

public static partial class Skins
{
    static SkinSettings.LuckySettings[] LuckySkins() =>
    [
        Lucky(20, new("skin 20", () => new(Rgba.Hex(0xB77FFF))), SkinBackdrops.Day),
        Lucky(21, new("skin 21", () => new(Rgba.Hex(0xFF7FDD))), SkinBackdrops.Day),
        Lucky(22, new("skin 22", () => new(Rgba.Hex(0xFF8A7F))), SkinBackdrops.Day),
        Lucky(23, new("skin 23", () => new(Rgba.Hex(0xFFF37F))), SkinBackdrops.Day),
        Lucky(24, new("skin 24", () => new(Rgba.Hex(0xA2FF7F))), SkinBackdrops.Day),
        Lucky(25, new("skin 25", () => new(Rgba.Hex(0x7FFFC5))), SkinBackdrops.Day),
        Lucky(26, new("skin 26", () => new(Rgba.Hex(0x7FCFFF))), SkinBackdrops.Day),
        Lucky(27, new("skin 27", () => new(Rgba.Hex(0x987FFF))), SkinBackdrops.Day),
        Lucky(28, new("skin 28", () => new(Rgba.Hex(0xFF7FFC))), SkinBackdrops.Day),
    ];
}
