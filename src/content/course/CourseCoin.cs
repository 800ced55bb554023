/*
 * Defines the coin as a template whose pick-up zone sits on the root, while only the disc below it
 * spins.
 */
namespace Fenwobble.Content;

public static class CourseCoin
{
    const float Radius = 0.4f;
    const float Thickness = 0.14f;

    /// <summary>Wider than the coin looks: a near miss should count.</summary>
    const float Reach = 0.6f;

    static readonly Material Gold = new() { ShadowColour = Rgba.Hex(0xFFC890) };

    /// <summary>
    /// Turned by 90 degrees, the cylinder shows its flat side along z. The inlay lies 0.015 in
    /// front of that side and the star 0.015 further, so no two surfaces coincide; mirroring gives
    /// the back the same face.
    /// </summary>
    static readonly Mesh Disc = new Model
    {
        Shapes.Cylinder(Radius, Thickness, Palette.Coin, sides: 14, bevel: 0.04f).Turned(x: 90),
        new Model
        {
            Shapes.Disc(0.72f * Radius, Rgba.Hex(0xF59A0B), sides: 14),
            Shapes.Flat(Outlines.Star(0.6f * Radius), Rgba.Hex(0xFFF3B0)).At(0, 0, -0.015f),
        }.At(0, 0, -Thickness / 2 - 0.015f).MirroredInDepth(),
    }.Bake();

    public static readonly Template Template = new(() => new("Coin")
    {
        new CircleCollider2D { Radius = Reach, IsZone = true },
        new Node("Disc") { new MeshView(Disc, Gold), new Rotator { angularVelocity = new(0, 160, 0) } },
        new Coin(),
    });
}
