using static Marrowkit.Engine.Rgba;

namespace Fenwobble.Content;

/// <summary>What is seen of the lava: plates that drift on a bright melt, bubbles, and volcanoes far off.</summary>
public static class LavaSea
{
    public const float Surface = -3;

    const float TileLength = Landscape.TileLength;
    const float PlateWidth = 3;
    const float Nearest = -24;
    const int PlateRows = 26;

    // Behind the course the plates cool to a dark crust, against which a head in the air can be seen.
    const float CoolsFrom = 6;
    const float CoolsOver = 7;

    static readonly Rgba Melt = Hex(0xFFC933);
    static readonly Rgba Crust = Hex(0x5A1F48);
    static readonly Rgba[] Plates = [Hex(0xFF6A1F), Hex(0xFF5426), Hex(0xFF8422), Hex(0xFF6A1F), Hex(0xF5432E), Hex(0xC22F33)];
    static readonly Rgba[] Sparks = [Hex(0xFFF08A), Melt, Hex(0xFF8422)];
    static readonly Vector2 FallPlace = new(13, 76);
    static readonly Picture Streaks = Picture.FromPixels(16, 32, (x, y) =>
        MathF.Sin(y * MathF.Tau / 32 + 2.4f * (x / 2) * (x / 2)) > 0.2f ? Melt : Plates[0]);

    static readonly Mesh Drop = Shapes.Ball(0.5f, White, 7).Bake();
    static readonly Lazy<Mesh> FlowTile = new(() => Flow().Bake());
    static readonly Lazy<Mesh> ShoreTile = new(() => Volcanoes().Bake());

    public static readonly Template Template = new(() => new("Lava sea")
    {
        Row(FlowTile.Value, Material.Unlit, drift: 0.9f).With(new HeadBobPosition { speed = 1.4f, deviation = 0.12f }),
        Shore(),
        Bubbles(),
    });

    public static Node Splash() => new("Splash")
    {
        new Particles(Drop, Material.Unlit)
        {
            Capacity = 46,
            Bursts = [new(46)],
            Emitter = Emitter.Cone(32),
            Lifetime = (0.8f, 1.3f),
            Speed = (7, 17),
            Size = (0.4f, 1),
            Gravity = 24,
            Colours = Sparks,
            SizeOverLife = OverLife.Shrink,
        },
        new LavaModeFailParticle(),
    };

    static Node Row(Mesh tile, Material? material = null, float drift = 0) =>
        Landscape.Endless(tile, material, drift).At(0, Surface).With(new RowReset());

    static Node Shore()
    {
        var (row, pouring) = (Row(ShoreTile.Value), new Material { Shading = Shading.Unlit, Texture = Streaks });
        foreach (var tile in row.Children)
            tile.Add(new Node("Fall", FallPlace.X, 4, FallPlace.Y) { new MeshView(Mesh.Quad, pouring) }.Scaled(5, 8));
        return row.With(new SharedUVScroller { material = pouring, scroll = true, scrollSpeed = new(0, 0.5f) });
    }

    static Node Bubbles() => new("Bubbles", 0, Surface)
    {
        new PositionFollower { target = Camera.Main!.Node, useLerp = true, lerp = new(20, 0, 0) },
        new Node("Source", 14, 0, 3)
        {
            new Particles(Drop, Material.Unlit)
            {
                PlaysWhenEnabled = true,
                Loops = true,
                Rate = 22,
                Capacity = 36,
                Emitter = Emitter.Box(30, 0, 28, angle: 10),
                Lifetime = (0.9f, 1.5f),
                Speed = (0.1f, 0.9f),
                Size = (0.4f, 1),
                Colours = Sparks,
                SizeOverLife = OverLife.Puff,
            },
        },
    };

    // A honeycomb whose corners are pushed about. The pushes repeat with the tile, so that rows join without a seam.
    static Model Flow()
    {
        const float rowDepth = PlateWidth * 0.866f, shore = Nearest + PlateRows * rowDepth, horizon = 240;
        var hand = new RandomSource(seed: 3);
        Model flow =
        [
            Shapes.Quad(TileLength, CoolsFrom - Nearest, Melt).At(0, (CoolsFrom + Nearest) / 2, 0.08f),
            Shapes.Quad(TileLength, shore - CoolsFrom, Melt).Shaded(Plates[2], Plates[5]).At(0, (shore + CoolsFrom) / 2, 0.08f),
            Shapes.Quad(TileLength, horizon - shore + 4, Cooled(Plates[0], shore)).At(0, (horizon + shore) / 2 - 2, 0.04f),
        ];
        for (var row = 0; row < PlateRows; row++)
        {
            for (var x = (row % 2 * PlateWidth - TileLength) / 2; x < TileLength / 2; x += PlateWidth)
            {
                var middle = new Vector2(x, Nearest + row * rowDepth);
                var reach = PlateWidth * hand.Range(0.47f, 0.54f);
                var corners = Enumerable.Range(0, 6).Select(i => (i + 0.5f) * MathF.Tau / 6)
                    .Select(angle => Pushed(middle + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
                flow.Add(Shapes.Flat([.. corners], Cooled(Plates[hand.Range(0, Plates.Length)], middle.Y)));
            }
        }
        return flow.Turned(x: 90);

        static Rgba Cooled(Rgba colour, float z) =>
            Rgba.Lerp(colour, Crust, 0.82f * Maths.Clamp01((z - CoolsFrom) / CoolsOver + 0.4f));

        static Vector2 Pushed(Vector2 point)
        {
            var phase = point.X * MathF.Tau / TileLength;
            return point + 0.55f * new Vector2(MathF.Sin(7 * phase + 1.1f * point.Y), MathF.Sin(11 * phase - 0.7f * point.Y));
        }
    }

    static Model Volcanoes()
    {
        var (stone, fire) = (Hex(0x7C4468), Hex(0xFFB02E));
        Model volcano =
        [
            Shapes.Cone(17, 15, stone, 8, topRadius: 3.4f).Faceted().Dipped(Vector3.UnitY, 12.5f, fire),
            Shapes.Tube([new(-1, 13, -4.9f), new(-3, 9, -8), new(-1.5f, 5, -11.9f), new(-4, 0, -15.6f)], 0.8f, fire, 4),
            Shapes.Ball(2.6f, Hex(0xA8688A), 8).At(0.5f, 18),
            Shapes.Ball(3.6f, Hex(0x96597F), 8).At(3.5f, 22.5f),
        ];
        var crag = Shapes.Cone(2.4f, 4.5f, stone, 5, topRadius: 0.8f).Faceted().At(0, -0.3f);
        Model crags = [crag, crag.Scaled(0.6f).At(2.4f, 0, -1)];
        return
        [
            volcano.At(-12, 0, 105),
            volcano.Scaled(0.7f).Turned(y: 30).At(19, 0, 130),
            Shapes.Cone(7, 9, stone, 6, topRadius: 4).Faceted().At(5.5f, 0, 1).Mirrored().At(FallPlace.X, 0, FallPlace.Y),
            crags.At(-22, 0, 44),
            crags.Scaled(1.4f).At(-3, 0, 56),
            crags.Scaled(0.7f).Turned(y: 140).At(6, 0, 24),
            crags.Turned(y: 60).At(24, 0, 38),
        ];
    }

    /// <summary>An endless row by itself goes back to its start only for a level of the main game.</summary>
    sealed class RowReset : Component
    {
        ReusableMovingBackground2D Row => Node.Get<ReusableMovingBackground2D>();

        protected override void OnWake() => LavaModeEvents.AfterGenerationPostReset += Row.ResetBackground;

        protected override void OnDestroyed() => LavaModeEvents.AfterGenerationPostReset -= Row.ResetBackground;
    }
}
