/*
 * Builds the flag pictures from short pieces of SVG markup, once, when the table of flags is
 * initialised. Bands or Pales fill the whole cloth, then Cross, Disc or a path may be appended;
 * SVG paints in document order, so whatever is appended lies on top. Flag wraps the result in a
 * rounded clip and an ink outline, which lets the pieces run over the edges.
 */
namespace Fenwobble.Content;

/// <summary>Flags as small, simplified badges, 60 by 42 units.</summary>
public static class Flags
{
    const string Red = "#E8414A", White = "#FFFFFF", Blue = "#2A5BC7", Sky = "#62B5F0";
    const string Green = "#2FA85A", Gold = "#FFD23F", Orange = "#FF8A2B", Black = "#262A3A";

    public static readonly CountryFlag[] All =
    [
        Flag("armenia", Bands(Red, Blue, Orange)),
        Flag("austria", Bands(Red, White, Red)),
        Flag("bangladesh", Bands(Green) + Disc(27, Red)),
        Flag("belgium", Pales(Black, Gold, Red)),
        Flag("bulgaria", Bands(White, Green, Red)),
        Flag("colombia", Bands(Gold, Gold, Blue, Red)),
        Flag("czechia", Bands(White, Red) + $"<path d='M0 0L30 21L0 42Z' fill='{Blue}'/>"),
        Flag("denmark", Bands(Red) + Cross(White, 7)),
        Flag("estonia", Bands(Sky, Black, White)),
        Flag("finland", Bands(White) + Cross(Blue, 11)),
        Flag("france", Pales(Blue, White, Red)),
        Flag("germany", Bands(Black, Red, Gold)),
        Flag("hungary", Bands(Red, White, Green)),
        Flag("iceland", Bands(Blue) + Cross(White, 11) + Cross(Red, 5)),
        Flag("ireland", Pales(Green, White, Orange)),
        Flag("italy", Pales(Green, White, Red)),
        Flag("japan", Bands(White) + Disc(30, Red)),
        Flag("lithuania", Bands(Gold, Green, Red)),
        Flag("netherlands", Bands(Red, White, Blue)),
        Flag("nigeria", Pales(Green, White, Green)),
        Flag("norway", Bands(Red) + Cross(White, 11) + Cross(Blue, 5)),
        Flag("poland", Bands(White, Red)),
        Flag("sweden", Bands(Blue) + Cross(Gold, 8)),
        Flag("thailand", Bands(Red, White, Blue, Blue, White, Red)),
    ];

    /// <summary>
    /// The outline is 3 wide and centred on the cloth's edge, so it reaches 1.5 beyond it. The view
    /// box leaves 2 units on each side for that, which makes 60 by 42 into 64 by 46.
    /// </summary>
    static CountryFlag Flag(string country, string field) => new(country, Picture.FromSvg($"""
        <svg xmlns='http://www.w3.org/2000/svg' width='64' height='46' viewBox='-2 -2 64 46'>
          <clipPath id='cloth'><rect width='60' height='42' rx='7'/></clipPath>
          <g clip-path='url(#cloth)'>{field}</g>
          <rect width='60' height='42' rx='7' fill='none' stroke='{Palette.Ink}' stroke-width='3'/>
        </svg>
        """));

    /// <summary>
    /// Each stripe is a full 42 high and the next one covers its lower part, so rounding leaves no
    /// gaps. The division is whole: four colours start at 0, 10, 21 and 31. A colour given twice
    /// makes a double stripe, and a single colour a plain field.
    /// </summary>
    static string Bands(params string[] colours) =>
        string.Concat(colours.Select((colour, i) => $"<rect y='{42 * i / colours.Length}' width='60' height='42' fill='{colour}'/>"));

    /// <summary>
    /// As Bands, but from left to right: three colours start at 0, 20 and 40.
    /// </summary>
    static string Pales(params string[] colours) =>
        string.Concat(colours.Select((colour, i) => $"<rect x='{60 * i / colours.Length}' width='60' height='42' fill='{colour}'/>"));

    /// <summary>
    /// The upright stands at 22, left of the middle at 30. Two crosses make a bordered one if the
    /// wider comes first: 11 under 5 leaves 3 showing on either side.
    /// </summary>
    static string Cross(string colour, int width) => $"<path d='M0 21H60M22 0V42' stroke='{colour}' stroke-width='{width}'/>";

    static string Disc(int x, string colour) => $"<circle cx='{x}' cy='21' r='12' fill='{colour}'/>";
}
