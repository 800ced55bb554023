namespace Fenwobble.Content;

public static partial class Skins
{
    static SkinSettings.UnlockSettings[] ProgressionSkins() =>
    [
        Progression(10, new("skin 10", () => new(Rgba.Hex(0x7FFF9B))), SkinBackdrops.Day, levels: 2),
        Progression(11, new("skin 11", () => new(Rgba.Hex(0x7FF9FF))), SkinBackdrops.Day, levels: 4),
        Progression(12, new("skin 12", () => new(Rgba.Hex(0x7F90FF))), SkinBackdrops.Day, levels: 5),
        Progression(13, new("skin 13", () => new(Rgba.Hex(0xD67FFF))), SkinBackdrops.Day, levels: 3, costsAd: true),
        Progression(14, new("skin 14", () => new(Rgba.Hex(0xFF7FBE))), SkinBackdrops.Day, levels: 3),
        Progression(15, new("skin 15", () => new(Rgba.Hex(0xFFA97F))), SkinBackdrops.Day, levels: 7),
        Progression(16, new("skin 16", () => new(Rgba.Hex(0xEBFF7F))), SkinBackdrops.Day, levels: 4, costsAd: true),
        Progression(17, new("skin 17", () => new(Rgba.Hex(0x82FF7F))), SkinBackdrops.Day, levels: 4),
        Progression(18, new("skin 18", () => new(Rgba.Hex(0x7FFFE4))), SkinBackdrops.Day, levels: 8),
    ];
}
