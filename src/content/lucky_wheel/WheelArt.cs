/*
 * Holds one shared set of the wheel's pictures, loaded together by the time a field is first read,
 * for the wheel's screen and the prize icons in its settings.
 */
namespace Fenwobble.Content;

public static class WheelArt
{
    public static readonly Picture Disc = Art.Load("wheel/disc");
    public static readonly Picture Rim = Art.Load("wheel/rim");
    public static readonly Picture Hub = Art.Load("wheel/hub");
    public static readonly Picture Wedge = Art.Load("wheel/wedge");
    public static readonly Picture Pointer = Art.Load("wheel/pointer");
    public static readonly Picture Bulb = Art.Load("wheel/bulb");
    public static readonly Picture Sack = Art.Load("wheel/sack");
    public static readonly Picture Chest = Art.Load("wheel/chest");
}
