namespace Fenwobble.Content;

public static partial class Skins
{
    static SkinSettings.UnlockSettings[] ProgressionSkins() =>
    [
        Progression(10, Heads.Pirate, SkinBackdrops.Day, levels: 2),
        Progression(11, Heads.Chef, SkinBackdrops.Day, levels: 4),
        Progression(12, Heads.Viking, SkinBackdrops.Day, levels: 5),
        Progression(13, Heads.Sheriff, SkinBackdrops.Day, levels: 3, costsAd: true),
        Progression(14, Heads.Clown, SkinBackdrops.Day, levels: 3),
        Progression(15, Heads.Granny, SkinBackdrops.Day, levels: 7),
        Progression(16, Heads.Knight, SkinBackdrops.Day, levels: 4, costsAd: true),
        Progression(17, Heads.Punk, SkinBackdrops.Day, levels: 4),
        Progression(18, Heads.Wizard, SkinBackdrops.Day, levels: 8),
    ];
}
