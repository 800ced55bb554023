/*
 * Holds the palette that the rides and visitors share, and deals out a run of six of its colours
 * by index.
 */
namespace Fenwobble.Content;

public static class RideColours
{
    public static readonly Rgba Cherry = Rgba.Hex(0xFF4F5E);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9838);
    public static readonly Rgba Lemon = Rgba.Hex(0xFFD93F);
    public static readonly Rgba Lime = Rgba.Hex(0x6FD84F);
    public static readonly Rgba Teal = Rgba.Hex(0x25CFC0);
    public static readonly Rgba Azure = Rgba.Hex(0x3A9DFF);
    public static readonly Rgba Violet = Rgba.Hex(0x9B68FF);
    public static readonly Rgba Candy = Rgba.Hex(0xFF82C3);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF8EA);
    public static readonly Rgba Timber = Rgba.Hex(0xB8703C);
    public static readonly Rgba Navy = Rgba.Hex(0x364382);

    /// <summary>
    /// Must stay below the colours, as static fields are set in the order they are written.
    /// Assorted wraps round, so 5 gives Orange and 6 gives Cherry again; a negative index throws.
    /// </summary>
    static readonly Rgba[] Rainbow = [Cherry, Lemon, Azure, Lime, Violet, Orange];

    /// <summary>A colour for each of a row of things, unlike its neighbours'.</summary>
    public static Rgba Assorted(int index) => Rainbow[index % Rainbow.Length];
}
