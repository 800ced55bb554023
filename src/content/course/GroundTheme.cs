/*
 * Holds one set of ground colours per location and picks the current one by the index that
 * LocationManager gives. Terrain uses a theme both to colour its models and as part of the key to
 * its shared meshes, where records compare by value.
 */
namespace Fenwobble.Content;

/// <summary>The colours of a location's ground.</summary>
/// <param name="Turf">The striped layer on top.</param>
/// <param name="Soil">The checked cliff below it.</param>
/// <param name="Deep">What the cliff fades to.</param>
/// <param name="Block">Walls and ceilings.</param>
public sealed record GroundTheme(TwoTone Turf, TwoTone Soil, Rgba Deep, TwoTone Block)
{
    public static readonly GroundTheme Meadow =
        new(new(0x62DB4E, 0x4BC444), new(0xE39A55, 0xD28545), Rgba.Hex(0xA8623F), new(0xFFB347, 0xFF9A33));

    public static readonly GroundTheme Desert =
        new(new(0xFFDD85, 0xF8C766), new(0xE9814A, 0xD86C3E), Rgba.Hex(0xA84A3C), new(0x35CDBE, 0x22B3AB));

    public static readonly GroundTheme Snow =
        new(new(0xFFFFFF, 0xDDEDFF), new(0x62BDF5, 0x4DA6EB), Rgba.Hex(0x3C6FCB), new(0x9A8CFA, 0x8372EC));

    public static readonly GroundTheme Candy =
        new(new(0xFFF3F6, 0xFF8FB0), new(0x9A5B3C, 0x84492F), Rgba.Hex(0x5C3029), new(0x63E3B8, 0x41CBA2));

    public static readonly GroundTheme NightCity =
        new(new(0x52F0E4, 0x2CCFDB), new(0x5A50B8, 0x4A41A2), Rgba.Hex(0x28235F), new(0xFFA94D, 0xF58B38));

    /// <summary>
    /// Must stay below the themes, since static fields are set in textual order and would still be
    /// null here. The order is that of the location indices, 0 to 4.
    /// </summary>
    static readonly GroundTheme[] ByLocation = [Meadow, Desert, Snow, Candy, NightCity];

    public static GroundTheme Current => ByLocation[LocationManager.GetCurrentLocationIndex()];
}

public readonly record struct TwoTone(Rgba Light, Rgba Dark)
{
    public TwoTone(uint light, uint dark) : this(Rgba.Hex(light), Rgba.Hex(dark)) { }

    /// <summary>
    /// Lets a checked pattern ask for column + row: cell (2, 1) gives 3, hence Dark.
    /// </summary>
    public Rgba this[int index] => int.IsEvenInteger(index) ? Light : Dark;
}
