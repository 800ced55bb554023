namespace Fenwobble.Content;

public static partial class Skins
{
    static SkinSettings.AdWatchSettings[] AdWatchSkins() =>
    [
        AdWatch(30, Heads.Astronaut, SkinBackdrops.Day, ads: 2),
        AdWatch(31, Heads.Zombie, SkinBackdrops.Day, ads: 2),
        AdWatch(32, Heads.Yeti, SkinBackdrops.Day, ads: 3),
        AdWatch(33, Heads.Disco, SkinBackdrops.Day, ads: 2),
        AdWatch(34, Heads.Pharaoh, SkinBackdrops.Day, ads: 3),
        AdWatch(35, Heads.Dragon, SkinBackdrops.Day, ads: 4),
        AdWatch(50, Heads.Lifeguard, SkinBackdrops.Day, ads: 4),
        AdWatch(51, Heads.Volcano, SkinBackdrops.Day, ads: 5),
        AdWatch(52, Heads.King, SkinBackdrops.Day, ads: 5),
    ];
}
