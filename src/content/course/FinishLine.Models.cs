/*
 * Bakes the finish's meshes once, when the class is first used, so that the nodes made by Build
 * and Archway share them. ArchModel assembles the arch with help from Chequered; the other meshes
 * are single shapes, moved so that their origin falls where the layout needs it. Pillar and Cube
 * stay white because their nodes bring the colour in a material.
 */
namespace Fenwobble.Content;

public static partial class FinishLine
{
    const float ArchHeight = 6;
    const float PillarHeight = 36;
    const float Chequer = 0.5f;

    static readonly Mesh Arch = ArchModel().Bake();

    /// <summary>
    /// Hangs from its top edge, so that the hinge at ArchHeight can swing it.
    /// </summary>
    static readonly Mesh Leaf = Shapes.Box(0.35f, ArchHeight, Terrain.Depth - 0.4f, Rgba.White, bevel: 0.08f)
        .Striped(Vector3.UnitY, 0.75f, Palette.Sky).At(0, -ArchHeight / 2).Bake();

    /// <summary>White, to take its stair's colour from its material.</summary>
    static readonly Mesh Pillar = Shapes.Box(StairWidth, PillarHeight, Terrain.Depth, Rgba.White, bevel: 0.16f)
        .At(StairWidth / 2, -PillarHeight / 2).Shaded(new Rgba(0.35f, 0.33f, 0.6f), Rgba.White).Bake();

    static readonly Mesh Cube = Shapes.Box(BlockSide, BlockSide, BlockSide, Rgba.White, bevel: 0.14f).Bake();

    /// <summary>
    /// Turned back by 45 degrees to stand upright on a block that is itself turned by 45, and 0.02
    /// clear of its face to avoid flicker.
    /// </summary>
    static readonly Mesh Star =
        Shapes.Flat(Outlines.Star(0.34f), Rgba.White).Turned(z: -45).At(0, 0, -BlockSide / 2 - 0.02f).Bake();

    /// <summary>
    /// The origin is the arch's foot, which stands at GateX, so -GateX brings the chequered line
    /// back to the finish's own origin.
    /// </summary>
    static Model ArchModel() => new()
    {
        new Model
        {
            Shapes.Cylinder(0.13f, ArchHeight, Rgba.White, sides: 8).Striped(Vector3.UnitY, 0.75f, Palette.Ink)
                .At(0, ArchHeight / 2),
            Shapes.Ball(0.3f, Palette.Coin, sides: 10).At(0, ArchHeight + 0.5f),
        }.At(0, 0, Terrain.Depth / 2 - 0.15f).MirroredInDepth(),
        Shapes.Box(0.5f, 0.5f, Terrain.Depth + 0.2f, Palette.Ink, bevel: 0.1f).At(0, ArchHeight),
        Shapes.Cylinder(0.08f, 3, Rgba.White, sides: 6).At(0, ArchHeight + 1.5f),
        Chequered(6, 4).Warped(point => point with { Y = point.Y + 0.12f * MathF.Sin(2.2f * point.X) }).At(0, ArchHeight + 1),
        Chequered(3, 6).Turned(x: 90).At(-GateX - 1.5f * Chequer, 0.02f, -Terrain.Depth / 2),
    };

    static Model Chequered(int columns, int rows) => Shapes.Quad(columns * Chequer, rows * Chequer, Rgba.White)
        .At(columns * Chequer / 2, rows * Chequer / 2).Checked(Vector3.UnitX, Vector3.UnitY, Chequer, Palette.Ink);
}
