namespace Fenwobble.Content;

public static partial class Skins
{
    static SkinSettings.RandomSettings[] CasualSkins() =>
    [
        Casual(1, new("skin 1", () => new(Rgba.Hex(0xFFE87F))), SkinBackdrops.Day, price: 250),
        Casual(2, new("skin 2", () => new(Rgba.Hex(0xACFF7F))), SkinBackdrops.Day, price: 500),
        Casual(3, new("skin 3", () => new(Rgba.Hex(0x7FFFBA))), SkinBackdrops.Day, price: 600),
        Casual(4, new("skin 4", () => new(Rgba.Hex(0x7FDAFF))), SkinBackdrops.Day, price: 700),
        Casual(5, new("skin 5", () => new(Rgba.Hex(0x8D7FFF))), SkinBackdrops.Day, price: 750),
        Casual(6, new("skin 6", () => new(Rgba.Hex(0xF67FFF))), SkinBackdrops.Day, price: 800),
        Casual(7, new("skin 7", () => new(Rgba.Hex(0xFF7F9E))), SkinBackdrops.Day, price: 900),
        Casual(8, new("skin 8", () => new(Rgba.Hex(0xFFC87F))), SkinBackdrops.Day, price: 1000),
    ];
}
