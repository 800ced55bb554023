/*
 * Models one tile of scenery for each of the five locations. Each tile method shapes a few kinds
 * of thing, has a Landscape strew them in bands of depth from far to near, and bakes the lot into
 * a single mesh. The location list wraps these methods in Lazy, so a tile is made when first asked
 * for. All bands of a tile draw from one seeded hand, so a changed count, or a band put in or
 * taken out, also moves everything strewn after it.
 */
using static Marrowkit.Engine.Rgba;

namespace Fenwobble.Content;

public static partial class Locations
{
    static Mesh Meadow()
    {
        var bark = Hex(0xD2AE8C);
        // The sails are one blade repeated four times about the hub, then tilted by 25 degrees.
        // They hang at z = -2.6, clear of the roof's edge at 2.3.
        Model windmill =
        [
            Shapes.Cone(2.6f, 11, Hex(0xFFF6E8), 8, topRadius: 1.6f),
            Shapes.Cone(2.3f, 3, Hex(0xF7A79B), 8).At(0, 11),
            Shapes.Quad(1.7f, 6, White).At(0.5f, 3.6f).Around(Vector3.UnitZ, 4).Turned(z: 25).At(0, 10, -2.6f),
        ];
        // Strew gives each copy its own slot along the tile. Seven trees get slots of 60 / 7 =
        // 8.6, while the lone windmill may land up to 0.35 * 60 = 21 from the middle.
        return new Landscape(Hex(0xB4E8A0), Hex(0xAAE298))
            .Strew(3, (105, 135), Hill(26, 11, Hex(0x9EDCB0)), Hill(20, 15, Hex(0xAAE2B8)))
            .Strew(3, (70, 88), Hill(15, 6.5f, Hex(0xA0DF98)), Hill(11, 7.5f, Hex(0xB9E9A2)))
            .Strew(1, (58, 62), windmill)
            .Strew(7, (40, 66), Tree(bark, Hex(0x8AD68E)), Tree(bark, Hex(0xA5E08A)), Tree(bark, Hex(0xFFC9D8)))
            .Strew(7, (4, 36), Tree(bark, Hex(0x93D992)).Scaled(0.8f), Hill(1.8f, 1.6f, Hex(0x93D992), sides: 8))
            .Bake();
    }

    static Mesh Desert()
    {
        var (green, rock) = (Hex(0x9CD3A2), Hex(0xF2B48F));
        var arm = Shapes.Tube([new(0, 3, 0), new(1.7f, 3.2f, 0), new(2, 5.4f, 0)], 0.55f, green);
        // The second arm is the first turned to the other side and set one unit lower. The trunk's
        // lower end is sunk below the ground.
        Model cactus = [Shapes.Capsule(0.8f, 8, green, 7).At(0, 3.4f), arm, arm.Turned(y: 180).At(0, -1)];
        var mesa = Shapes.Cone(11, 14, rock, 7, topRadius: 7.5f).Faceted().Striped(Vector3.UnitY, 4, Hex(0xF7C7A2));
        var pyramid = Shapes.Cone(11, 12, Hex(0xFBE0A6), 4).Faceted().Striped(Vector3.UnitY, 2, Hex(0xF5D296));
        // Turning a cactus by 180 degrees swaps the sides of its high and low arms, which makes a
        // second kind out of the same model.
        return new Landscape(Hex(0xFCE9BE), Hex(0xF9E2B2))
            .Strew(3, (100, 135), mesa, mesa.Scaled(0.6f, 1.3f, 0.6f), mesa.Scaled(1.3f, 0.7f))
            .Strew(1, (72, 78), pyramid)
            .Strew(4, (50, 90), Hill(14, 3.5f, Hex(0xFADDA4)))
            .Strew(6, (30, 62), cactus, cactus.Turned(y: 180))
            .Strew(6, (4, 34), Hill(2, 1.7f, rock, sides: 5).Faceted(), cactus.Scaled(0.7f))
            .Bake();
    }

    static Mesh Snow()
    {
        var peak = Shapes.Cone(16, 19, Hex(0x93B2E8), 6).Faceted().Dipped(Vector3.UnitY, 11, White);
        // The snow line is set before the bough is scaled, so it stays at 2.4 / 4 = 60% of the
        // height in each tier of the fir.
        var bough = Shapes.Cone(2.8f, 4, Hex(0x7FC6C0), 7).Dipped(Vector3.UnitY, 2.4f, White);
        // Each tier starts below the tip of the one beneath, or the fir would show gaps: the first
        // ends at 0.5 + 4 = 4.5 and the next starts at 2.9.
        Model fir = [bough.At(0, 0.5f), bough.Scaled(0.78f).At(0, 2.9f), bough.Scaled(0.55f).At(0, 5)];
        // The balls and the hat sink into each other. The nose is turned to point along negative
        // z, towards the course.
        Model snowman =
        [
            Shapes.Ball(2, White, 9).At(0, 1.6f),
            Shapes.Ball(1.4f, White, 9).At(0, 4.2f),
            Shapes.Cylinder(0.9f, 1.5f, Hex(0x8E9AC8), 8).At(0, 6),
            Shapes.Cone(0.3f, 1.4f, Hex(0xFFB27A), 5).Turned(x: -90).At(0, 4.2f, -1.3f),
        ];
        return new Landscape(Hex(0xB9D4F5), Hex(0xB0CDF3))
            .Strew(3, (95, 135), peak, peak.Scaled(0.75f).Turned(y: 25))
            .Strew(3, (66, 84), Hill(14, 5, Hex(0xD3E5FB)))
            .Strew(1, (44, 48), snowman)
            .Strew(9, (36, 70), fir)
            .Strew(5, (4, 32), fir.Scaled(0.8f))
            .Bake();
    }

    static Mesh Candy()
    {
        var (pink, mint, lilac, lemon) = (Hex(0xFFB3D1), Hex(0xAEEFD8), Hex(0xD5BDFB), Hex(0xFFEBA3));
        // Stacked with overlaps: the pink icing reaches 7 + 5.5 = 12.5, the white starts at 11,
        // and the cherry dips below the white top at 16.
        Model cupcake =
        [
            Shapes.Cone(7, 7, Hex(0xF0CFAE), 12, topRadius: 9).Wedged(6, Hex(0xF8DFC4)),
            Hill(10, 5.5f, pink).At(0, 7),
            Hill(6.5f, 5, White).At(0, 11),
            Shapes.Ball(2, Hex(0xFF97A8), 8).At(0, 17),
        ];
        // The stripes run along a slanted axis, which makes them wind round the upright part at an
        // angle.
        var cane = Shapes.Tube([new(0, 0, 0), new(0, 7, 0), new(0.7f, 8.4f, 0), new(2, 8.4f, 0), new(2.6f, 7, 0)], 0.55f, White)
            .Striped(new Vector3(0.5f, 1, 0).Normalized, 1.1f, Hex(0xFFA3B5));
        return new Landscape(Hex(0xE6CDF7), Hex(0xE0C4F5))
            .Strew(3, (110, 135),
                Hill(18, 15, lilac).Dipped(Vector3.UnitY, 10, White),
                Hill(22, 11, mint).Dipped(Vector3.UnitY, 7, White))
            .Strew(1, (78, 86), cupcake)
            .Strew(7, (38, 70), Lollipop(pink), cane, Lollipop(mint), Lollipop(lilac))
            .Strew(8, (4, 60), Hill(1.8f, 2.6f, lemon, 8), Hill(1.8f, 2.6f, mint, 8), Hill(1.8f, 2.6f, lilac, 8))
            .Bake();

        // The sweet is a flat cylinder stood on edge to show its round face. Its rim comes down to
        // 8 - 2.5 = 5.5, over the end of the stick at 7.
        static Model Lollipop(Rgba flavour) =>
        [
            Shapes.Cylinder(0.25f, 7, White, 5).At(0, 3.5f),
            Shapes.Cylinder(2.5f, 0.7f, flavour, 12).Wedged(3, White).Turned(x: 90).At(0, 8),
        ];
    }

    static Mesh City()
    {
        var (indigo, violet, teal) = (Hex(0xA3A6E6), Hex(0xBBA6E8), Hex(0x9CC4EC));
        return new Landscape(Hex(0xB2B3E4), Hex(0xA9AADF))
            .Strew(5, (105, 135), Tower(10, 19, indigo), Tower(9, 16, violet), Tower(12, 13, teal))
            .Strew(5, (62, 90), Tower(8, 12, violet), Tower(7, 15, teal), Tower(9, 10, indigo))
            .Strew(5, (14, 46), Tower(6, 6, teal), Tower(5, 8, indigo), Tower(7, 5, violet))
            .Bake();

        static Model Tower(float width, float height, Rgba wall)
        {
            // The casts keep whole windows only: a tower 10 wide and 19 high gets 4 columns and 6
            // rows.
            var (columns, rows) = ((int)(width / 2.4f), (int)(height / 3));
            // Half the span of the columns is taken off to centre them: four stand at -3.3, -1.1,
            // 1.1 and 3.3. The extra 0.05 lifts them off the wall, as panes in the same plane
            // would flicker.
            var windows = Shapes.Quad(1.2f, 1.5f, Hex(0xFFF3B8)).Repeated(columns, x: 2.2f).Repeated(rows, y: 2.8f)
                .At(-1.1f * (columns - 1), 2.4f, -width / 2 - 0.05f);
            // Only the front and one side next to it have windows. The quarter turn fits because
            // the tower is as deep as it is wide.
            return
            [
                Shapes.Box(width, height, width, wall).At(0, height / 2),
                Shapes.Box(width + 0.5f, 0.6f, width + 0.5f, Hex(0xFFB5E4)).Topped(wall.Lighter(0.2f)).At(0, height),
                Shapes.Box(width / 3, 2, width / 3, wall).At(1, height + 1),
                windows,
                windows.Turned(y: 90),
            ];
        }
    }

    /// <summary>
    /// A dome of radius 1 is stretched, so that height and radius can be chosen apart.
    /// </summary>
    static Model Hill(float radius, float height, Rgba colour, int sides = 14) =>
        Shapes.Dome(1, colour, sides).Scaled(radius, height, radius);

    static Model Tree(Rgba bark, Rgba leaves) =>
    [
        Shapes.Cylinder(0.45f, 4, bark, 5).At(0, 2),
        Shapes.Ball(2.5f, leaves, 9).At(0, 5.6f),
        Shapes.Ball(1.6f, leaves, 7).At(1.9f, 4.4f, -0.5f),
    ];
}
