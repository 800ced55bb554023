/*
 * Lists the skins that are earned by watching ads, which Settings puts into adWatchSettings.
 */
namespace Fenwobble.Content;

public static partial class Skins
{
    /// <summary>
    /// The first number is the hash kept in saved progress, so a new skin needs one that no list
    /// uses.
    /// </summary>
    static SkinSettings.AdWatchSettings[] AdWatchSkins() =>
    [
        AdWatch(30, Heads.Astronaut, SkinBackdrops.Space, ads: 2),
        AdWatch(31, Heads.Zombie, SkinBackdrops.Night, ads: 2),
        AdWatch(32, Heads.Yeti, SkinBackdrops.Aurora, ads: 3),
        AdWatch(33, Heads.Disco, SkinBackdrops.Space, ads: 2),
        AdWatch(34, Heads.Pharaoh, SkinBackdrops.Sunset, ads: 3),
        AdWatch(35, Heads.Dragon, SkinBackdrops.Sunset, ads: 4),
        AdWatch(50, Heads.Lifeguard, SkinBackdrops.Lagoon, ads: 4),
        AdWatch(51, Heads.Volcano, SkinBackdrops.Sunset, ads: 5),
        AdWatch(52, Heads.King, SkinBackdrops.Fair, ads: 5),
    ];
}
