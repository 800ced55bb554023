using static Marrowkit.Engine.Rgba;

namespace Fenwobble.Content;

public static partial class BeachModels
{
    public static Model Palm()
    {
        var top = new Vector3(1.1f, 6.4f, 0);
        var frond = Shapes.Ellipsoid(1.35f, 0.1f, 0.42f, Hex(0x5FCF72), 8).At(1.25f, 0)
            .Warped(point => point with { Y = point.Y + point.X * (0.75f - 0.42f * point.X) });
        return new()
        {
            Shapes.Tube(Outlines.Smooth([Vector3.Zero, new(0.25f, 3.2f, 0), top]), along => 0.34f - 0.14f * along, Wood, 8)
                .Striped(Vector3.UnitY, 0.55f, Wood.Darker(0.1f)),
            frond.Around(Vector3.UnitY, 7).At(top),
            frond.Painted(Hex(0x86E07F)).Scaled(0.75f).Turned(z: 32).Around(Vector3.UnitY, 5).At(top),
            Shapes.Ball(0.24f, Hex(0x9A6A45), 8).At(0.28f, -0.25f).Around(Vector3.UnitY, 3).At(top),
        };
    }

    /// <summary>Flies along z.</summary>
    public static Model Gull() => new()
    {
        Shapes.Ellipsoid(0.25f, 0.25f, 0.7f, White, 8),
        Shapes.Cone(0.1f, 0.35f, Palette.Amber, 6).Turned(x: 90).At(0, 0, 0.62f),
        Shapes.Ellipsoid(0.8f, 0.06f, 0.3f, White, 8).At(0.8f, 0).Turned(z: 25).Mirrored(),
    };

    public static Model Parasol(Rgba colour) => new Model
    {
        Shapes.Cylinder(0.05f, 2.6f, White, 6).At(0, 1.3f),
        Shapes.Dome(1.5f, White, 16).Wedged(4, colour.Lighter(0.25f)).Scaled(1, 0.45f).At(0, 2.1f),
    }.Turned(z: 10);

    public static Model Towel(Rgba colour) => Shapes.Box(1.3f, 0.05f, 2.4f, White).Striped(Vector3.UnitZ, 0.3f, colour);

    public static Model Starfish(Rgba colour) => Shapes.Star(0.34f, 0.2f, colour.Lighter(0.2f), waist: 0.42f).Turned(x: 90);

    public static Model Float(Rgba colour) => Shapes.Torus(0.55f, 0.22f, White, 16, 8).Wedged(4, colour).At(0, 0.2f);

    public static Model Surfboard(Rgba colour) =>
        Shapes.Ellipsoid(0.45f, 1.6f, 0.08f, colour.Lighter(0.25f)).Banded(Vector3.UnitX, -0.09f, 0.09f, White).At(0, 1.2f);

    public static Model Castle(Rgba sand)
    {
        var turret = new Model { Shapes.Cone(0.26f, 0.55f, sand, 8, 0.2f), Shapes.Cone(0.26f, 0.28f, sand, 8).At(0, 0.55f) };
        return new()
        {
            Shapes.Box(1.1f, 0.4f, 0.6f, sand, 0.05f).At(0, 0.2f),
            turret.At(0.55f, 0, -0.2f).Mirrored(),
            turret.Scaled(1.35f),
            Shapes.Flat(Outlines.Of((0, 0), (0.34f, 0.11f), (0, 0.22f)), Palette.Danger).At(0, 1.1f),
        };
    }

    public static Model Hut(Rgba colour) => new()
    {
        Shapes.Box(2.1f, 2, 2, White).At(0, 1).Striped(Vector3.UnitX, 0.3f, colour.Lighter(0.45f)),
        Shapes.Extrusion(Outlines.Of((-1.35f, 0), (1.35f, 0), (0, 0.95f)), 2.3f, colour.Lighter(0.2f), 0.05f).At(0, 2),
        Shapes.Box(0.7f, 1.4f, 0.1f, colour.Lighter(0.2f)).At(0, 0.7f, -1),
    };

    public static Model Boat(Rgba colour) => new()
    {
        Shapes.Extrusion(Outlines.Of((-1.4f, 0), (1.3f, 0), (2, 0.7f), (-1.7f, 0.7f)), 1, colour.Lighter(0.2f), 0.08f),
        Shapes.Extrusion(Outlines.Of((-1.5f, 0.95f), (0, 0.95f), (0, 4.2f)), 0.08f, White),
        Shapes.Extrusion(Outlines.Of((0.2f, 0.95f), (1.6f, 0.95f), (0.2f, 3.6f)), 0.08f, colour.Lighter(0.5f)),
    };

    public static Model Rocks(Rgba colour) => new Model
    {
        Shapes.Ellipsoid(1.3f, 1.1f, 1, colour, 6),
        Shapes.Ellipsoid(0.8f, 0.6f, 0.7f, colour.Lighter(0.15f), 6).Turned(y: 25).At(1.4f, 0, -0.4f),
    }.Faceted();

    public static Model Island(float radius, Rgba green) => new()
    {
        Shapes.Dome(radius * 1.25f, Hex(0xFFEDBE)).Scaled(1, 0.08f),
        Shapes.Dome(radius * 0.7f, green).Scaled(1, 0.75f).At(-radius * 0.2f, 0),
        Shapes.Dome(radius * 0.5f, green.Lighter(0.15f)).Scaled(1, 0.65f).At(radius * 0.5f, 0, -radius * 0.2f),
    };

    public static Model Tower() => new()
    {
        Rocks(Hex(0xAEB8D4)).Scaled(3, 1.6f, 3),
        Shapes.Cone(1.6f, 10, White, 12, 1).Striped(Vector3.UnitY, 2, Palette.Danger.Lighter(0.25f)),
        Shapes.Cylinder(1.4f, 0.3f, White).At(0, 10),
        Shapes.Cylinder(0.8f, 1.4f, Palette.Coin).At(0, 10.8f),
        Shapes.Cone(1.25f, 1.2f, Palette.Danger.Lighter(0.25f)).At(0, 11.5f),
    };

    public static Model Peak() => new()
    {
        Island(20, Hex(0x8FD0A0)).Scaled(1, 0.4f),
        Shapes.Cone(17, 19, Hex(0x9D8FBE), 12, 3.6f).Dipped(Vector3.UnitY, 16.5f, Hex(0xFF8A5C)),
        Enumerable.Range(0, 4).Select(i => Shapes.Ball(2 + 0.8f * i, White, 10).At(0.7f * i * i, 21.5f + 3.6f * i)),
    };
}
