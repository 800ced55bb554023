/*
 * Builds the park's surroundings: the lawn and wood, the hedges with their walls, the exit, the
 * strollers and the statue. What is seen and what blocks the way are made separately, as models
 * for Pieces.Look and as Solid boxes, so a change to one needs the same change to the other.
 * HedgeSide, GateZ and EndZ set the bounds that the hedges, the walls and the exit share.
 */
namespace Fenwobble.Content;

public static partial class Park
{
    const float WallThickness = 4;
    const float GateWidth = 4;

    /// <summary>
    /// Signs for x, left and right, for nodes and solid boxes that are made once per side. Models
    /// use Mirrored instead.
    /// </summary>
    static readonly int[] Sides = [-1, 1];
    static readonly Rgba Grass = Rgba.Hex(0x8FDC6B);
    static readonly Rgba Leaves = Rgba.Hex(0x45B866);
    /// <summary>
    /// Pairs of x and z, since Strollers puts the second number into z. The loop goes up the left
    /// side, round the far end at 21, down the right side and back by way of 5.
    /// </summary>
    static readonly Vector2[] Promenade = [new(-1.4f, 7), new(-1.4f, 19), new(0, 21), new(1.4f, 19), new(1.4f, 7), new(0, 5)];
    static readonly Material Translucent = new() { Shading = Shading.Unlit, IsTransparent = true };

    /// <summary>
    /// Fades from an alpha of 0.6 in the middle to nothing at the edge, and is turned by 90 degrees
    /// to lie flat.
    /// </summary>
    static Model Shadow() => Shapes.Glow(1.15f, Palette.Ink with { A = 0.6f }, Palette.Ink with { A = 0 }).Turned(x: 90);

    /// <summary>
    /// The 46 strips are numbered -8 to 37 and are 3 deep, so the grass runs from z -25.5 to 112.5.
    /// Negative odd numbers leave -1 and not 1, which still differs from 0, so the stripes
    /// alternate throughout. The paving covers z -20 to 0, before the first road.
    /// </summary>
    static Node Lawn() => new("Lawn")
    {
        Pieces.Look("lawn", () => new()
        {
            Enumerable.Range(-8, 46).Select(strip =>
                Shapes.Quad(90, 3, strip % 2 == 0 ? Grass : Grass.Lighter(0.12f)).Turned(x: 90).At(0, 0, 3 * strip)),
            Paved(10).At(0, 0, -10 * SlabWidth),
        }, Material.Unlit),
        Wood(),
    };

    static Node Wood()
    {
        static Node Tree(Rgba leaves, float x, float z) => new("Tree", x, 0, z)
        {
            Pieces.Look($"park tree {leaves}", () => new()
            {
                Shapes.Cone(0.35f, 1.8f, Rgba.Hex(0x9B6B43), sides: 5, topRadius: 0.25f),
                Shapes.Ball(1.4f, leaves, sides: 8).At(0, 2.8f),
            }),
        };

        // Nine rows with three trees on either side make 54, and five more stand behind the far
        // end.
        var wood = new Node("Wood")
        {
            Enumerable.Range(-2, 9).Select(row => row * RowSpacing).SelectMany(z => Sides.SelectMany(side =>
                new[] { Tree(Leaves, 10.2f * side, z), Tree(PinkPaving, 11 * side, z + 6), Tree(Leaves, 14.5f * side, z + 3) })),
            Enumerable.Range(-2, 5).Select(i => Tree(i % 2 == 0 ? Leaves : PinkPaving, 3.5f * i, EndZ + 3)),
            new MeshCombiner().As(out var combiner),
        };
        // Comes after the initialiser, when all the trees are in the wood and can be combined.
        combiner.CombineMeshes();
        return wood;
    }

    static Node Hedges()
    {
        // Wing is what remains of the front hedge beside the gate. If HedgeSide were 8, a wing
        // would be 6 wide and centred on 5, from 2 to 8, which leaves the gate's 4 open in the
        // middle.
        const float Length = EndZ - GateZ, Wing = HedgeSide - GateWidth / 2, Middle = (EndZ + GateZ) / 2;
        static Model Hedge(float width, float depth) => Shapes.Box(width, 1.1f, depth, Leaves, bevel: 0.25f).At(0, 0.45f);

        // The flowers' three colours are 1.3 apart and repeat every 3 * 1.3 = 3.9, so they are
        // evenly spaced. The side walls' inner faces lie exactly at HedgeSide. The boxes by the
        // gate reach from GateZ - 6.5 to GateZ + 0.5 and form a passage 4 wide, closed at GateZ -
        // 5 by the back wall.
        return new("Hedges")
        {
            Pieces.Look("hedges", () => new()
            {
                Hedge(1, Length + 1).At(HedgeSide + 0.5f, 0, Middle).Mirrored(),
                Hedge(Wing, 1).At(HedgeSide - Wing / 2, 0, GateZ).Mirrored(),
                Hedge(2 * HedgeSide, 1).At(0, 0, EndZ),
                new[] { Palette.Danger, Palette.Coin, Rgba.White }.Select((petals, i) => Shapes.Ball(0.2f, petals, sides: 5)
                    .At(HedgeSide + 0.3f + 0.2f * i, 1.05f, GateZ + 1.3f * i).Repeated(17, z: 3.9f).Mirrored()),
            }),
            Sides.SelectMany(side => new[]
            {
                Solid(new(side * (HedgeSide + WallThickness / 2), 2, Middle), new(WallThickness, 8, Length + 2 * WallThickness)),
                Solid(new(side * (HedgeSide - Wing / 2), 2, GateZ - 3), new(Wing, 8, 7)),
            }),
            Solid(new(0, 2, EndZ + 1.5f), new(2 * HedgeSide, 8, WallThickness)),
            Solid(new(0, 2, GateZ - 7), new(2 * HedgeSide, 8, WallThickness)),
        };
    }

    static Node Exit()
    {
        // The bar is moved off the origin before it is turned, so it swings about its post. At
        // angle 0 it reaches from x 1.75 to 0.05 and nearly meets its mirror image, which shuts
        // the gate; at -80 it lies almost along the passage.
        static Model Gate(float barAngle) => new Model
        {
            Shapes.Box(0.6f, 1.4f, 1.2f, Palette.Sky, bevel: 0.1f).At(0, 0.7f),
            Shapes.Ball(0.22f, Palette.Green, sides: 6).At(0, 1.5f),
            Shapes.Box(1.7f, 0.3f, 0.15f, Palette.Danger).At(-1, 0).Turned(y: barAngle).At(0, 0.95f),
        }.At(GateWidth / 2 - 0.1f, 0).Mirrored();

        // Measured from the gate, the turnstiles' zone covers z -1.75 to 1.75 and the way out -4
        // to -2. The player meets the turnstiles first and reaches the way out before the back
        // wall at -5; the zones must keep this order and not overlap.
        return new("Exit", 0, 0, GateZ)
        {
            new Node("Turnstiles")
            {
                // Both poses come from the same steps and differ in the bar's angle alone. They go
                // into one view, which the turnstiles' component gets as its tolls.
                new MeshView(Gate(-80).Bake(Gate(0))).As(out var bars),
                new BoxCollider3D { IsZone = true, Size = new(GateWidth, 4, 3.5f) },
                new PlayerIdleArcadeExitTurnicetes { tolls = bars },
            },
            new Node("Way out", 0, 0, -3)
            {
                new BoxCollider3D { IsZone = true, Size = new(GateWidth, 4, 2) },
                new PlayerIdleArcadeExitTrigger(),
            },
            new Node("Sign", 0, 0.2f, -2) { new Canvas { IsInWorld = true }, UiRect.Centre(380, 120) }
                .Holding(Kit.Text(UiRect.Fill(), "EXIT", 110, Palette.Green)).Scaled(0.01f).Turned(x: 60),
        };
    }

    /// <summary>
    /// ToArray makes the three strollers once, so the nodes in the tree are the ones that
    /// PathFollowers moves along the closed path.
    /// </summary>
    static Node Strollers() => new("Strollers")
    {
        new Spline(Promenade.Select(point => new Vector3(point.X, 0.6f, point.Y))) { IsClosed = true }.As(out var round),
        Enumerable.Range(0, 3).Select(_ => Rides.Stroller.Build()).ToArray().As(out var strollers),
        new PathFollowers { pathCreator = round, objects = strollers, speed = 3.3f },
    };

    static Node Plinth(Rgba colour) => new("Plinth")
    {
        Pieces.Look($"plinth {colour}", () => new()
        {
            Shapes.Cylinder(1.9f, 0.5f, Rgba.White, bevel: 0.1f).At(0, 0.25f),
            Shapes.Cylinder(1.5f, 0.9f, colour, bevel: 0.1f).At(0, 0.8f),
        }),
        Solid(Vector3.UnitY, new(3.4f, 4, 3.4f)),
    };

    /// <summary>
    /// The Base on the root lets Revealed pick the whole statue, plinth included, when it is part
    /// of a batch. The skin hangs below the yawning head and so takes on its scale and turn.
    /// </summary>
    static Node Statue() => new("Statue")
    {
        new Base(),
        Plinth(Palette.Coin),
        new Node("Head", 0, 2.3f) { new YawningStatue() }.Scaled(1.5f, 1.5f, 1.5f).Turned(x: 15, y: 35)
            .Holding(new Node("Skin") { new InGameSkinHead() }),
    };
}
