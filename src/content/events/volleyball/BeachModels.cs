using static Marrowkit.Engine.Rgba;

namespace Fenwobble.Content;

/// <summary>The fittings of a court. All but the ball stand on the origin.</summary>
public static partial class BeachModels
{
    const float PitchDepth = 3.6f;
    const float BallOutline = 0.04f;

    public static readonly Material Matt = new() { SpecularColour = Clear, RimColour = Clear, ShadowColour = Hex(0xCFCBEA) };

    static readonly Rgba Wood = Hex(0xD9A066);

    /// <summary>The shell round it shows as an outline, which sets it off from whatever it flies past.</summary>
    public static Model Ball(float radius) => new()
    {
        Shapes.Ball(radius - BallOutline, White, 24).Wedged(3, Palette.Danger)
            .Dipped(Vector3.UnitY, radius * 0.82f, Palette.Coin).Turned(x: -60, z: 20),
        Shapes.Ball(radius + BallOutline / 4, Palette.Ink, 20).InsideOut(),
    };

    public static Model Net(float height, Rgba trim)
    {
        const float Mesh = 0.42f, Hem = 0.55f, End = PitchDepth / 2;
        var cord = Hex(0x44508A);
        var post = new Model
        {
            Shapes.Cylinder(0.13f, height, White).At(0, height / 2).Striped(Vector3.UnitY, 0.4f, trim),
            Shapes.Ball(0.2f, trim).At(0, height),
        };
        return new()
        {
            post.At(0, 0, End).MirroredInDepth(),
            Shapes.Box(0.14f, 0.24f, PitchDepth, White).At(0, height - 0.12f),
            Shapes.Box(0.08f, 0.1f, PitchDepth, White).At(0, Hem),
            Shapes.Box(0.03f, 0.04f, PitchDepth, cord).At(0, Hem + Mesh).Repeated((int)((height - Hem) / Mesh), y: Mesh),
            Shapes.Box(0.025f, height - Hem, 0.03f, cord).At(0, (height + Hem) / 2, -End).Repeated(6, z: PitchDepth / 6),
        };
    }

    public static Model Pitch(float width, Rgba sand, Rgba lines) => new()
    {
        Shapes.Quad(width, PitchDepth, sand).Turned(x: 90),
        Shapes.Box(width + 0.16f, 0.05f, 0.22f, lines).At(0, 0, PitchDepth / 2).MirroredInDepth(),
        Shapes.Box(0.16f, 0.05f, PitchDepth, lines).At(width / 2, 0).Mirrored(),
    };

    /// <summary>Bamboo and bunting, which show where the ball rebounds.</summary>
    public static Model Frame(float width, float height)
    {
        const float Cane = 0.13f, Flag = 0.7f;
        Rgba[] colours = [Palette.Danger, Palette.Coin, Palette.Green, White, Palette.Purple];
        var pennant = Shapes.Flat(Outlines.Of((-0.27f, 0), (0, -0.55f), (0.27f, 0)), White);
        var count = (int)(width / Flag);
        return new()
        {
            Bamboo(height + 0.7f).At(width / 2 + Cane, 0).Mirrored(),
            Bamboo(width + 1.2f).Turned(z: 90).At(width / 2 + 0.6f, height + Cane, 0.15f),
            Enumerable.Range(0, count)
                .Select(i => pennant.Painted(colours[i % colours.Length]).At((i - (count - 1) / 2f) * Flag, height, 0.3f)),
        };

        static Model Bamboo(float length) => new()
        {
            Shapes.Cylinder(Cane, length, Hex(0xEBCB7A), 8).At(0, length / 2),
            Shapes.Cylinder(Cane + 0.03f, 0.09f, Wood, 8).At(0, 0.8f).Repeated((int)(length / 1.3f), y: 1.3f),
        };
    }

    public static Model ScoreBoard(Rgba colour) => new()
    {
        Shapes.Box(2.4f, 1.6f, 0.16f, colour, 0.07f).At(0, 0.95f),
        Shapes.Flat(Outlines.Rectangle(2.14f, 0.94f, 0.12f), Palette.Paper).At(0, 0.73f, -0.09f),
        Shapes.Box(0.16f, 0.5f, 0.12f, Wood).At(0.85f, 0.05f).Mirrored(),
    };
}
