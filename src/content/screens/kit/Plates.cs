using System.Collections.Concurrent;
using static System.FormattableString;

namespace Fenwobble.Content;

/// <summary>The sliced pictures that buttons, panels and bars are made of. Equal plates are one picture.</summary>
public static class Plates
{
    public const float Outline = 6;

    // The width of the part that stretches.
    const float Middle = 8;

    static readonly ConcurrentDictionary<string, Picture> Made = [];

    /// <summary>White and without an outline, for tinting.</summary>
    public static Picture Flat(float radius) => Plate(radius, 0, size => Rounded(size, 0, radius, Rgba.White));

    /// <summary>An outlined face with a bright upper rim, standing on a darker lip.</summary>
    public static Picture Raised(Rgba colour, float radius, float lip) => Plate(radius, lip, size =>
        Rounded(size, 0, radius, Palette.Ink)
        + Rounded(size, Outline, radius, Palette.Shade(colour))
        + Face(size, colour, radius, lip));

    /// <summary>The face of <see cref="Raised"/> alone, with the room for its outline left clear.</summary>
    public static Picture Cap(Rgba colour, float radius) => Plate(radius, 0, size => Face(size, colour, radius, 0));

    public static Picture Outlined(Rgba colour, float radius) =>
        Plate(radius, 0, size => Rounded(size, 0, radius, Palette.Ink) + Rounded(size, Outline, radius, colour));

    static string Face(Vector2 size, Rgba colour, float radius, float lip) =>
        Rounded(size, Outline, radius, colour.Lighter(0.45f), bottom: lip)
        + Rounded(size, Outline, radius, colour, Outline + 1, lip);

    static string Rounded(Vector2 size, float inset, float radius, Rgba colour, float top = 0, float bottom = 0)
    {
        var (y, width, height) = (inset + top, size.X - 2 * inset, size.Y - 2 * inset - top - bottom);
        return Invariant($"<rect x='{inset}' y='{y}' width='{width}' height='{height}' rx='{radius - inset}' fill='{colour}'/>");
    }

    static Picture Plate(float radius, float lip, Func<Vector2, string> shapes)
    {
        var border = new SliceBorder(radius, radius + Middle, radius, radius + lip);
        var size = new Vector2(border.Left + border.Right, border.Top + border.Bottom) + new Vector2(Middle);
        var svg = Invariant($"<svg xmlns='http://www.w3.org/2000/svg' width='{size.X}' height='{size.Y}'>{shapes(size)}</svg>");
        return Made.GetOrAdd(svg, Picture.FromSvg, border);
    }
}
