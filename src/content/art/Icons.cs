/*
 * Keeps one shared Picture for each icon, so that screens reuse it where a call to Art.Load would
 * make another. The fields are all set together, at the latest when the first of them is read.
 * None passes a border, so each picture has the default SliceBorder. The path is a plain string
 * that the compiler does not check against the embedded files: a wrong one shows only as a
 * FileNotFoundException when the picture's text is read.
 */
namespace Fenwobble.Content;

/// <summary>
/// Square pictures with the same ink outline and shadow as the lettering. Sparkle, glow and rays are plain white, for tinting.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Art turns this path into the resource name Fenwobble.Content.art.icons.arrow_down.svg.
    /// Resource names are case-sensitive, so the path must match the file's spelling exactly. The
    /// field's own name plays no part in it and can change without the file.
    /// </summary>
    public static readonly Picture ArrowDown = Art.Load("icons/arrow_down");
    public static readonly Picture ArrowLeft = Art.Load("icons/arrow_left");
    public static readonly Picture ArrowRight = Art.Load("icons/arrow_right");
    public static readonly Picture ArrowUp = Art.Load("icons/arrow_up");
    public static readonly Picture Arrows = Art.Load("icons/arrows");
    public static readonly Picture Back = Art.Load("icons/back");
    public static readonly Picture Bell = Art.Load("icons/bell");
    public static readonly Picture Clock = Art.Load("icons/clock");
    public static readonly Picture Close = Art.Load("icons/close");
    public static readonly Picture Coin = Art.Load("icons/coin");
    public static readonly Picture Coins = Art.Load("icons/coins");
    public static readonly Picture Crown = Art.Load("icons/crown");
    public static readonly Picture Gear = Art.Load("icons/gear");
    public static readonly Picture Gift = Art.Load("icons/gift");
    /// <summary>
    /// Being white, it takes on the tint's own colour when multiplied by it; an outline in ink
    /// would stay dark.
    /// </summary>
    public static readonly Picture Glow = Art.Load("icons/glow");
    public static readonly Picture Hand = Art.Load("icons/hand");
    public static readonly Picture Home = Art.Load("icons/home");
    public static readonly Picture Hub = Art.Load("icons/hub");
    /// <summary>
    /// Within this class the simple name Lava means this picture, not the Lava whose Catalogue the
    /// game definition lists. The same goes for Volleyball below.
    /// </summary>
    public static readonly Picture Lava = Art.Load("icons/lava");
    public static readonly Picture Lock = Art.Load("icons/lock");
    public static readonly Picture Missions = Art.Load("icons/missions");
    public static readonly Picture Music = Art.Load("icons/music");
    /// <summary>
    /// The off state is a drawing of its own, not a tint of the other, so a switch has to exchange
    /// the pictures. Sound, vibration and the star come in such pairs too.
    /// </summary>
    public static readonly Picture MusicOff = Art.Load("icons/music_off");
    public static readonly Picture Next = Art.Load("icons/next");
    public static readonly Picture NoWifi = Art.Load("icons/no_wifi");
    public static readonly Picture Play = Art.Load("icons/play");
    public static readonly Picture PlayAd = Art.Load("icons/play_ad");
    public static readonly Picture Player = Art.Load("icons/player");
    public static readonly Picture Plus = Art.Load("icons/plus");
    public static readonly Picture Question = Art.Load("icons/question");
    public static readonly Picture RaceFlag = Art.Load("icons/race_flag");
    public static readonly Picture Rays = Art.Load("icons/rays");
    public static readonly Picture Replay = Art.Load("icons/replay");
    public static readonly Picture Search = Art.Load("icons/search");
    public static readonly Picture Shield = Art.Load("icons/shield");
    public static readonly Picture Skip = Art.Load("icons/skip");
    public static readonly Picture Sound = Art.Load("icons/sound");
    public static readonly Picture SoundOff = Art.Load("icons/sound_off");
    public static readonly Picture Sparkle = Art.Load("icons/sparkle");
    public static readonly Picture Star = Art.Load("icons/star");
    public static readonly Picture StarEmpty = Art.Load("icons/star_empty");
    public static readonly Picture Store = Art.Load("icons/store");
    public static readonly Picture Tick = Art.Load("icons/tick");
    public static readonly Picture Ticket = Art.Load("icons/ticket");
    public static readonly Picture Trophy = Art.Load("icons/trophy");
    public static readonly Picture Vibration = Art.Load("icons/vibration");
    public static readonly Picture VibrationOff = Art.Load("icons/vibration_off");
    public static readonly Picture Volleyball = Art.Load("icons/volleyball");
    public static readonly Picture Wheel = Art.Load("icons/wheel");
}
