/*
 * Makes the heads that walk the park and sit on its rides. Each entry in All pairs a name and a
 * skin colour with a function for the features that set it apart; Visitor adds these to the common
 * Face and wraps the result in a template. ParkTuning hands the whole list to the character
 * settings, so a new visitor needs only an entry here.
 */
using static Fenwobble.Content.RideColours;

namespace Fenwobble.Content;

/// <summary>The park's crowd. Dozens are in view at once, so each has a sixth of the triangles of a skin.</summary>
public static class Visitors
{
    /// <summary>
    /// The grin is a grid of this many columns by two rows. More columns smooth the lips, but every
    /// visitor in view pays for them.
    /// </summary>
    const int GrinColumns = 8;

    /// <summary>
    /// The features get the skin colour as an argument, so that ears match it and a nose can be a
    /// darker shade of it. Those with no use for it discard it.
    /// </summary>
    public static readonly Template[] All =
    [
        Visitor("Birthday", Rgba.Hex(0xFFC79A), _ =>
        [
            Shapes.Cone(0.22f, 0.5f, Violet, 8).Striped(Vector3.UnitY, 0.13f, Lemon).Planted(120, 72, -0.05f),
            Nose(Cherry),
        ]),
        Visitor("Cap", Rgba.Hex(0xB9774B), skin =>
        [
            Shapes.BallPart(0.53f, 42, 90, Azure).Wedged(3, Cream).Turned(x: 18),
            Shapes.Cylinder(0.24f, 0.04f, Cherry, 8).Turned(x: 30).At(0, 0.47f, -0.33f),
            Nose(skin.Darker(0.15f)),
        ]),
        Visitor("Bear", Orange, skin => [Shapes.Ball(0.17f, skin, 8).Planted(95, 48, 0.05f).Mirrored(), Nose(Navy)]),
        Visitor("Bunny", Candy.Lighter(0.35f), _ =>
            [Shapes.Ellipsoid(0.12f, 0.3f, 0.07f, Cream, 8).Turned(z: -14).At(0.22f, 0.66f).Mirrored(), Nose(Candy)]),
        Visitor("Martian", Lime, skin =>
        [
            new Model { Shapes.Cone(0.04f, 0.3f, skin, 4), Shapes.Ball(0.09f, Cherry, 6).At(0, 0.3f) }.Planted(90, 62).Mirrored(),
        ]),
        Visitor("Chick", Lemon, _ =>
        [
            Shapes.Ellipsoid(0.06f, 0.17f, 0.1f, Cherry, 6).Repeated(3, z: 0.14f).At(0, 0.53f, -0.1f),
            Shapes.Cone(0.11f, 0.22f, Orange, 6).Planted(0, 3, -0.02f),
        ]),
        Visitor("Imp", Azure.Lighter(0.25f), skin =>
            [Shapes.Cone(0.12f, 0.32f, Cream, 6).Planted(90, 50, -0.03f).Mirrored(), Nose(skin.Darker(0.15f))]),
        Visitor("Cat", Violet.Lighter(0.25f), _ =>
            [Shapes.Cone(0.19f, 0.3f, Violet, 4).Planted(90, 52, -0.05f).Mirrored(), Nose(Candy)]),
    ];

    /// <summary>
    /// Faces are modelled looking towards −z and turned round here, as a visitor goes towards +z.
    /// Features must therefore be placed for a face that looks towards −z.
    /// </summary>
    static Template Visitor(string name, Rgba skin, Func<Rgba, Model> features) => new(() => new(name)
    {
        Pieces.Look($"Visitor {name}", () => new Model { Face(skin), features(skin) }.Turned(y: 180)),
    });

    /// <summary>
    /// The parts of an eye are stacked to avoid sharing a surface: the flattened white rises 0.17 ×
    /// 0.7 = 0.119, the pupil is at 0.122 and the glint at 0.126. The grin stands 0.012 off the
    /// skin for the same reason.
    /// </summary>
    static Model Face(Rgba skin) =>
    [
        Shapes.Ball(Skull.Radius, skin, 14),
        new Model
        {
            Shapes.Dome(0.17f, Rgba.White, 10).Scaled(1, 0.7f).Turned(x: -90),
            Shapes.Disc(0.08f, Palette.Ink, 10).At(-0.02f, 0, -0.122f),
            Shapes.Disc(0.025f, Rgba.White, 5).At(0, 0.035f, -0.126f),
        }.Stuck(22, 25, -0.025f).Mirrored(),
        Shapes.Sheet(GrinColumns, 2, (column, row) =>
        {
            // The cast keeps the division from being a whole-number one, which would give 0 up to
            // the last column. Column 0 is one corner of the mouth, 4 the middle and 8 the other
            // corner; row 0 follows the upper lip and row 2 the lower.
            var turn = Maths.Lerp(-Skull.MouthCorner, Skull.MouthCorner, (float)column / GrinColumns);
            var rise = Maths.Lerp(Skull.UpperLip(turn), Skull.LowerLip(turn), row / 2f);
            return new(Skull.Spot(turn, rise, 0.012f), Skull.Outwards(turn, rise), Rgba.Hex(row == 2 ? 0xFF6B8Bu : 0x8E1638u));
        }),
        Shapes.Quad(0.1f, 0.11f, Rgba.White).Stuck(7, -18, 0.02f).Mirrored(),
    ];

    static Model Nose(Rgba colour) => Shapes.Ball(0.08f, colour, 6).Stuck(0, 3, 0.02f);
}
