namespace Fenwobble.Content;

public static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x1E285A);

    /// <summary>Goes on.</summary>
    public static readonly Rgba Green = Rgba.Hex(0x4CD964);

    /// <summary>Costs an ad.</summary>
    public static readonly Rgba Amber = Rgba.Hex(0xFFB020);

    /// <summary>Is locked, or the lesser choice.</summary>
    public static readonly Rgba Grey = Rgba.Hex(0xA9B3CF);

    public static readonly Rgba Coin = Rgba.Hex(0xFFD23F);
    public static readonly Rgba Danger = Rgba.Hex(0xFF5A5F);
    public static readonly Rgba Sky = Rgba.Hex(0x5AB4FF);
    public static readonly Rgba Purple = Rgba.Hex(0xA974FF);

    /// <summary>Panels, and the wells that are sunk into them.</summary>
    public static readonly Rgba Paper = Rgba.Hex(0xF6F9FF);

    /// <inheritdoc cref="Paper"/>
    public static readonly Rgba Well = Rgba.Hex(0xDCE6FA);

    /// <summary>The colour in shadow. It leans to purple, because plain darkening turns yellows to mud.</summary>
    public static Rgba Shade(Rgba colour) => colour * new Rgba(0.78f, 0.72f, 0.84f);
}
