/*
 * Lists the skins unlocked by passing levels, which Settings puts into unlockSettings.
 */
namespace Fenwobble.Content;

public static partial class Skins
{
    /// <summary>
    /// The level counts don't rise with the order of the lines. Sheriff and Knight also ask for
    /// ads; costsAd is false where it is left out.
    /// </summary>
    static SkinSettings.UnlockSettings[] ProgressionSkins() =>
    [
        Progression(10, Heads.Pirate, SkinBackdrops.Lagoon, levels: 2),
        Progression(11, Heads.Chef, SkinBackdrops.Fair, levels: 4),
        Progression(12, Heads.Viking, SkinBackdrops.Aurora, levels: 5),
        Progression(13, Heads.Sheriff, SkinBackdrops.Sunset, levels: 3, costsAd: true),
        Progression(14, Heads.Clown, SkinBackdrops.Fair, levels: 3),
        Progression(15, Heads.Granny, SkinBackdrops.Fair, levels: 7),
        Progression(16, Heads.Knight, SkinBackdrops.Aurora, levels: 4, costsAd: true),
        Progression(17, Heads.Punk, SkinBackdrops.Night, levels: 4),
        Progression(18, Heads.Wizard, SkinBackdrops.Night, levels: 8),
    ];
}
