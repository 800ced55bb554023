namespace Fenwobble.Content;

/// <summary>One tile of the valley far below and behind the course, strewn with things from a seeded hand.</summary>
public sealed class Landscape
{
    public const float TileLength = 60;
    public const float FloorHeight = -14;

    const float Nearest = -40;
    const float Furthest = 230;

    static readonly Material Matt = new()
    {
        SpecularColour = Rgba.Clear,
        RimColour = Rgba.Clear,
        ShadowColour = Rgba.Hex(0xCFCBEA),
    };

    readonly RandomSource hand = new(seed: 7);
    readonly Model tile;

    public Landscape(Rgba floor, Rgba stripe) => tile = Shapes.Quad(TileLength, Furthest - Nearest, floor)
        .Turned(x: 90).At(0, 0, (Nearest + Furthest) / 2).Striped(Vector3.UnitZ, 9, stripe);

    /// <summary>Where every endless row, in whichever mode, sends a tile ahead again.</summary>
    public static Node RecyclingPoint() =>
        new("Recycling point") { new ReusableMovingBackground2DThresholdPoint { playerOffset = new(-70, 0, 0) } };

    /// <summary>A row of tiles that never ends, however far the player goes.</summary>
    /// <param name="drift">Units a second by which the row moves towards the start.</param>
    public static Node Endless(Mesh tile, Material? material = null, float drift = 0)
    {
        Node[] tiles =
        [
            .. Enumerable.Range(0, 5).Select(i =>
                new Node("Tile", (i - 0.5f) * TileLength, 0) { new MeshView(tile, material ?? Matt) }),
        ];
        return new("Endless row")
        {
            tiles,
            new ReusableMovingBackground2D { objects = tiles, length = TileLength, speed = drift },
            new ReusableMovingBackground2DController { moveOnReset = true, moveOnGameStart = true },
        };
    }

    /// <summary>
    /// Spreads copies along the tile, between two depths, taking the kinds in turn and each a little larger or smaller.
    /// </summary>
    public Landscape Strew(int count, (float From, float To) depth, params Model[] kinds)
    {
        for (var i = 0; i < count; i++)
        {
            var x = ((i + hand.Range(0.15f, 0.85f)) / count - 0.5f) * TileLength;
            tile.Add(kinds[i % kinds.Length].Scaled(hand.Range(0.8f, 1.25f)).At(x, 0, hand.Range(depth.From, depth.To)));
        }
        return this;
    }

    public Mesh Bake() => tile.At(0, FloorHeight).Bake();
}
