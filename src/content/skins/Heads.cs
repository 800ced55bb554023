/*
 * Builds the head that Skins.Settings uses for the default skin, from a few colours and shapes
 * kept in locals.
 */
namespace Fenwobble.Content;

public static partial class Heads
{
    public static readonly Head Wobble = new("wobble", () =>
    {
        var (skin, rosy, hair) = (Rgba.Hex(0xFFB869), Rgba.Hex(0xFF8566), Rgba.Hex(0x7A3A1E));
        Model ear = [Shapes.Ellipsoid(0.12f, 0.14f, 0.06f, skin, 10), Shapes.Disc(0.07f, rosy, 8).At(0.015f, 0, -0.06f)];
        // One tuft serves three times: enlarged on top, and turned by 22 degrees and mirrored for
        // the two sides.
        var tuft = Shapes.Horn([new(0, -0.05f, 0), new(0, 0.13f, 0.02f), new(0, 0.27f, -0.07f)], 0.07f, hair);
        return new(skin)
        {
            Eyes = new() { Mismatch = 0.9f, Brows = hair, Scowl = -8 },
            Crown = [Shapes.Ellipsoid(0.1f, 0.08f, 0.1f, rosy, 10).Stuck(0, 1, 0.03f), ear.At(0.53f, 0.1f, 0.04f).Mirrored()],
            Hair = [tuft.Scaled(1.2f).Planted(0, 88), tuft.Turned(z: -22).Planted(90, 78).Mirrored()],
        };
    });
}
