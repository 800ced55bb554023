/*
 * Describes the coasts and builds what is seen round a court. A Shore holds colours and a Sights
 * function, which Scenery calls afresh for each model and adds to strips of ground, ripples and
 * props. Motion is static, so the surf, sky and gull are alike on every shore and reuse meshes
 * baked on first use. Depth runs along z, from the sand past WaterLine to Horizon. In Motion the
 * flight path must come before the gull, which takes the spline from its out variable.
 */
using static Fenwobble.Content.BeachModels;
using static Marrowkit.Engine.Rgba;

namespace Fenwobble.Content;

/// <summary>The stretch of coast round a court, laid out for a camera that looks in a little from the left.</summary>
/// <param name="Trim">The colour of the net's posts and the court's lines.</param>
/// <param name="Sights">What stands on this beach alone, or lies off it.</param>
public sealed record Shore(Rgba Sand, Rgba Sea, Rgba Trim, Func<Model> Sights)
{
    const float WaterLine = 15;
    const float Horizon = 190;
    /// <summary>
    /// Strips are centred on x = 30, so this width covers x from -130 to 190, with more of it on
    /// the right.
    /// </summary>
    const float Breadth = 320;

    /// <summary>
    /// The lambda puts off building the models until Scenery asks for them. Things on the sand keep
    /// a z below WaterLine, here 8 and -10.5, and the boat and islands lie well beyond it.
    /// </summary>
    public static readonly Shore Cove = new(Hex(0xF0D296), Hex(0x2FC4E8), Palette.Sky, () =>
    [
        Island(14, Hex(0x8FDB8C)).At(42, 0, 130),
        Island(7, Hex(0xA8E39A)).At(6, 0, 110),
        Boat(Palette.Danger).At(12, 0, 48),
        Parasol(Palette.Green).At(5.6f, 0, 8),
        Castle(Hex(0xF2C777)).At(0.2f, 0, -10.5f),
    ]);

    /// <summary>
    /// Scaling comes before placing, so the larger rocks grow by 1.6 and still stand at z = 34.
    /// </summary>
    public static readonly Shore Lighthouse = new(Hex(0xE3D5B8), Hex(0x3FA4EA), Palette.Danger, () =>
    [
        Tower().At(19, 0, 52),
        Rocks(Hex(0xAEB8D4)).Scaled(1.6f).At(3, 0, 34),
        Rocks(Hex(0xBCC4DC)).At(6.5f, 0, 11),
        Hut(Palette.Sky).At(-1.6f, 0, 11),
        Float(Palette.Danger).At(-0.2f, 0, -10.5f),
    ]);

    public static readonly Shore Regatta = new(Hex(0xEEC784), Hex(0x27CDC4), Palette.Purple, () =>
    [
        Boat(Palette.Purple).At(3, 0, 36),
        Boat(Palette.Amber).At(16, 0, 44),
        Boat(Palette.Danger).At(14, 0, 72),
        Boat(Palette.Green).At(32, 0, 90),
        Surfboard(Palette.Danger).Turned(z: 8).At(4.6f, 0, 8),
        Surfboard(Palette.Sky).Turned(z: -7).At(5.8f, 0, 8),
        Float(Palette.Purple).At(-0.2f, 0, -10.5f),
    ]);

    public static readonly Shore Coral = new(Hex(0xEFC4BA), Hex(0x4FDCD6), Hex(0xFF6FAE), () =>
    [
        Island(12, Hex(0xF7B4D0)).At(14, 0, 120),
        Hut(Hex(0xFF8FBE)).At(-1.4f, 0, 11),
        Hut(Palette.Coin).At(2.4f, 0, 11),
        Hut(Palette.Green).At(6.2f, 0, 11),
        Castle(Hex(0xF5B5A5)).At(0.2f, 0, -10.5f),
    ]);

    public static readonly Shore Volcano = new(Hex(0xC4B0BA), Hex(0x4A8FE8), Palette.Amber, () =>
    [
        Peak().At(27, 0, 115),
        Island(8, Hex(0x8FD0A0)).At(8, 0, 100),
        Rocks(Hex(0x8F86AC)).At(1, 0, 12),
        Parasol(Palette.Amber).At(6, 0, 8),
        Rocks(Hex(0x9C92B6)).Scaled(0.4f).At(0.2f, 0, -10.5f),
    ]);

    static readonly Lazy<Mesh> Gull = new(() => BeachModels.Gull().Bake());
    /// <summary>
    /// The clouds hang at Horizon, 190 away, so fog is off to keep the event's fog from tinting
    /// them.
    /// </summary>
    static readonly Material SkyPaint = new() { Shading = Shading.Unlit, HasFog = false };
    /// <summary>
    /// Starting at x = -30, 36 discs set 2 apart put the last one at x = 40.
    /// </summary>
    static readonly Lazy<Mesh> Surf = new(() => Shapes.Disc(1.3f, White, 12).At(-30, 0).Repeated(36, x: 2).Bake());

    static readonly Lazy<Mesh> Clouds = new(() => new Model
    {
        SkyShapes.Round(7, Hex(0xFFF3B0)).At(22, 30, 2),
        SkyShapes.Cloud(White, Hex(0xDDF0FF))
            .Placed((-30, 24, 1.7f), (34, 14, -1.3f), (-14, 66, -1.5f), (18, 88, 1.9f), (72, 34, 1.8f), (110, 22, 2)),
    }.Bake());

    public Model Scenery() => new()
    {
        Strip(-30, WaterLine - 2, Sand, Sand),
        Strip(WaterLine - 2, WaterLine + 1, Sand, Sand.Darker(0.14f)),
        Strip(WaterLine + 1, 34, Sea.Lighter(0.5f), Sea),
        Strip(34, Horizon, Sea, Sea),
        Ripples(Sea.Lighter(0.6f), count: 70, near: 21, far: 110, spread: 45, length: 2.4f),
        Ripples(Sand.Darker(0.07f), count: 70, near: -15, far: 12, spread: 12, length: 0.7f),
        Palm().At(-4.6f, 0, 8),
        Palm().Scaled(-0.85f, 0.85f, 0.85f).At(9.4f, 0, 10),
        Towel(Trim).Turned(y: 32).At(-4.6f, 0, -9.8f),
        Starfish(Palette.Danger).At(-2.3f, 0, -8.8f),
        Starfish(Palette.Amber).Turned(y: 30).At(3.4f, 0, -4.6f),
        Starfish(Palette.Purple).At(-1.9f, 0, -12.4f),
        Sights(),
    };

    /// <summary>The surf, the clouds and a gull.</summary>
    public static Node Motion() => new("Surf and sky")
    {
        new Node("Tide", 0, 0.04f, WaterLine + 0.6f)
        {
            // The parent Tide holds the place and the quarter turn that lays the discs flat, which
            // leaves this node's own position to the bobbing.
            new Node("Surf") { new HeadBobPosition { speed = 1.1f, deviation = 0.7f }, new MeshView(Surf.Value, Material.Unlit) },
        }.Turned(x: 90),
        new Node("Sky", 36, 0, Horizon) { new MeshView(Clouds.Value, SkyPaint) }.Turned(y: 11),
        new Node("Flight path")
        {
            new Spline(new(-6, 15, 30), new(12, 18, 22), new(26, 14, 34), new(10, 20, 48)) { IsClosed = true }.As(out var path),
        },
        new Node("Gull") { new MeshView(Gull.Value, Matt), new PathFollower { pathCreator = path, speed = 3 } },
    };

    /// <summary>
    /// The quad is as long as far - near and centred midway, so strips that share a bound meet
    /// without a gap: 13 to 16 is 3 long, centred on 14.5.
    /// </summary>
    static Model Strip(float near, float far, Rgba nearColour, Rgba farColour) =>
        Shapes.Quad(Breadth, far - near, nearColour).Shaded(nearColour, farColour).Turned(x: 90).At(30, -0.02f, (near + far) / 2);

    static Model Ripples(Rgba colour, int count, float near, float far, float spread, float length)
    {
        // The fixed seed strews the ripples the same way at each build. Every ripple draws its z,
        // then its scale, then its x, so another draw or a new order changes the whole pattern.
        var (hand, ripple) = (new RandomSource(seed: 3), Shapes.Disc(0.5f, colour, 8).Scaled(length, length / 4).Turned(x: 90));
        return new() { Enumerable.Range(0, count).Select(_ => Strewn(hand.Range(near, far))) };

        // The z / 5 shifts the band to the right with distance, by 22 at z = 110. Ripples on the
        // sand lie at -0.01, just above the strips at -0.02, and those past WaterLine at 0.05.
        Model Strewn(float z) => ripple.Scaled(hand.Range(0.6f, 1.4f))
            .At(z / 5 + hand.Range(-spread, spread), z > WaterLine ? 0.05f : -0.01f, z);
    }
}
