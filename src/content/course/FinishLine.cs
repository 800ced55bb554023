namespace Fenwobble.Content;

/// <summary>
/// What stands at the end of every main level: a deck to leap from, a cloud of blocks to burst through, and below it a
/// stair of multipliers that leaves no other place to land.
/// </summary>
public static partial class FinishLine
{
    /// <summary>How far below the line a head may come without being lost.</summary>
    public const float Depth = 10;

    const float DeckLength = 3;
    const float StairWidth = 2.6f;
    const float StairRise = 0.9f;
    const float LowestStair = -7;
    const float GateX = -1.6f;
    const float BlockSide = 0.95f;

    /// <summary>The height of the unseen walls that keep the head in.</summary>
    const float Fence = 60;

    static readonly (int Multiplier, Rgba Colour)[] Stairs =
        [(2, Palette.Sky), (3, Palette.Green), (4, Rgba.Hex(0xFF9A33)), (5, Palette.Purple), (8, Palette.Coin)];

    public static IEnumerable<int> Multipliers => Stairs.Select(stair => stair.Multiplier);

    static float FarEnd => DeckLength + Stairs.Length * StairWidth;

    public static Node Build() => new("Finish")
    {
        new Finish(),
        Course.Tripwire(new FinishTrigger()),
        Terrain.Land(DeckLength, cliffs: Cliffs.Right),
        Gate(),
        Stairs.Select((stair, i) =>
            Stair(stair.Multiplier, stair.Colour).At(DeckLength + i * StairWidth, LowestStair + i * StairRise)),
        Blocks(),
        LastStretch(),
        Terrain.Land(24, cliffs: Cliffs.Left).At(FarEnd, 0),
        new Node("Far fence", FarEnd, 0) { new BoxCollider2D { Size = new(2, Fence), Offset = new(1, Fence / 2) } },
        Confetti.Cannon(Events.PlayerTriggeredFinish).At(0, ArchHeight).Turned(z: -25),
        Confetti.Cannon(Events.GameSucceed).At(DeckLength, 0).Turned(z: -20),
        Confetti.Cannon(Events.GameSucceed).At(FarEnd, 0).Turned(z: 20),
    };

    /// <summary>The arch and the chequered line alone, for a finish without a gate.</summary>
    public static Node Archway() => new("Archway", GateX, 0) { new MeshView(Arch) };

    // What is seen swings down from behind the head. What holds rises from the ground, so that it cannot knock the head back.
    static Node Gate() => new("Gate", GateX, 0)
    {
        new MeshView(Arch),
        new Node("Hinge", 0, ArchHeight) { new Node("Leaf") { new MeshView(Leaf), new FinishGate() } }.Turned(y: 180),
        new Node("Bolt", 0, -1) { new BoxCollider2D { Size = new(0.3f, Fence), Offset = new(0, Fence / 2) }, new FinishGate() },
    };

    static Node Stair(int multiplier, Rgba colour) => new($"x{multiplier}")
    {
        new BoxCollider2D { Size = new(StairWidth, Depth), Offset = new(StairWidth / 2, -Depth / 2) },
        new Node("Pillar") { new MeshView(Pillar, new(colour)) }.AsBase(out var pillar),
        new Node("Number", StairWidth / 2, -1.3f, -Terrain.Depth / 2)
        {
            new MeshView(Numerals.Times(multiplier), Material.Unlit),
        },

        // Short of the left edge, which a head that falls back to the stair below may brush.
        new Node("Zone", StairWidth / 2 + 0.05f, 0)
        {
            new BoxCollider2D { Size = new(StairWidth - 0.1f, 0.3f), IsZone = true },
            new FinishMultiplier { multiplier = multiplier, animator = pillar },
        },
    };

    /// <summary>Lies just over the stairs, and ends the rolling and steering of a head that drops through it.</summary>
    static Node LastStretch() => new("Last stretch", DeckLength, LowestStair + 0.3f)
    {
        new EdgeCollider2D { Points = [Vector2.Zero, Stairs.Length * new Vector2(StairWidth, StairRise)], IsZone = true },
        new FinishTriggerChangeCharacterState(),
    };

    // Staggered like the pins of a ball game, in the colours of the stairs below them.
    static IEnumerable<Node> Blocks() =>
        from column in Enumerable.Range(1, 2 * Stairs.Length - 2)
        from row in Enumerable.Range(0, 2)
        let y = LowestStair + 3.4f + column * StairRise / 2 + 2.1f * (2 * row + column % 2)
        select Block(Stairs[(column + 1) / 2].Colour).At(DeckLength + (column + 1) * StairWidth / 2, y);

    static Node Block(Rgba colour)
    {
        var paint = new Material();
        paint.SetColour(PropertyId.SkinColour, colour);
        return new Node("Block")
        {
            new BoxCollider2D { Size = new(BlockSide) },
            new MeshView(Cube, paint),
            new Node("Star") { new MeshView(Star, Material.Unlit) },
            new FinishPushable { animateHit = true },
        }.Turned(z: 45);
    }
}
