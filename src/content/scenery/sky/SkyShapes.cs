/*
 * Composes the flat models of the sky, in the panel's units, from discs, outlines, rings and
 * sheets. Within a model the order of the parts decides what covers what, so reordering them
 * changes the picture. Soft edges come from colours whose alpha runs down to 0 while the hue
 * stays, which needs the panel's see-through paint.
 */
using static Marrowkit.Engine.Rgba;

namespace Fenwobble.Content;

/// <summary>The flat things that a <see cref="SkyPanel"/> is painted with.</summary>
public static class SkyShapes
{
    const int RoundSides = 32;

    public static Model Round(float radius, Rgba colour) => Shapes.Disc(radius, colour, RoundSides);

    public static Model Halo(float radius, Rgba colour, float strength) =>
        Shapes.Glow(radius, colour with { A = strength }, colour with { A = 0 }, 20);

    /// <summary>Copies at (x, y, scale). A negative scale turns the copy round.</summary>
    public static Model Placed(this Model shape, params (float X, float Y, float Scale)[] places) =>
        new() { places.Select(place => shape.Scaled(place.Scale, Math.Abs(place.Scale)).At(place.X, place.Y)) };

    /// <summary>
    /// The corner radius of 1.39 is just under half the height of 2.8, which rounds the ends.
    /// Shading comes last, so that one gradient runs through all the parts.
    /// </summary>
    public static Model Cloud(Rgba top, Rgba underside) => new Model
    {
        Shapes.Flat(Outlines.Rectangle(15, 2.8f, 1.39f, 4), top),
        Shapes.Disc(3.1f, top, 20).At(-0.6f, 2),
        Shapes.Disc(2.2f, top).At(3.2f, 1.1f),
        Shapes.Disc(1.8f, top).At(-4.2f, 0.9f),
    }.Shaded(underside, top);

    public static Model Streak(Rgba colour) =>
    [
        Shapes.Flat(Outlines.Rectangle(16, 1.5f, 0.74f), colour),
        Shapes.Flat(Outlines.Rectangle(9, 1.5f, 0.74f), colour).At(-1.5f, 1.2f),
        Shapes.Flat(Outlines.Rectangle(8, 1.2f, 0.59f), colour).At(6, -1),
    ];

    public static Model Stars(int count)
    {
        // The fixed seed gives the same sky each time. A further draw in the loop would move the
        // stars that follow.
        var hand = new RandomSource(seed: 3);
        var sparkle = Shapes.Flat(Outlines.Star(1, 4, 0.3f), White);
        Model stars = [];
        for (var i = 0; i < count; i++)
        {
            // Stars are spread evenly across and at random in height. Without the cast, the
            // whole-number division would put them all at -42.
            var (x, y) = (Maths.Lerp(-42, 66, (float)i / count), hand.Range(-3f, 34));
            // One star in five is large, starting with the first.
            var size = i % 5 == 0 ? hand.Range(0.7f, 1.1f) : hand.Range(0.25f, 0.5f);
            // Stars fade towards the horizon: alpha is 0.25 at y = -3, 0.5 at 2 and full at 12.
            stars.Add(sparkle.Painted(White with { A = Maths.InverseLerp(-8, 12, y) }).Placed((x, y, size)));
        }
        return stars;
    }

    /// <summary>
    /// Drawn at radius 1 and scaled at the end, so craters are placed in parts of the radius.
    /// Distance from the centre plus size must stay below 1: the largest has 0.51 + 0.27 = 0.78.
    /// </summary>
    public static Model Moon(float radius, Rgba colour, Rgba craters) => new Model
    {
        Halo(2.4f, colour, 0.5f),
        Round(1, colour),
        Shapes.Disc(1, craters, 12).Placed((-0.35f, 0.35f, 0.22f), (0.4f, -0.05f, 0.15f), (-0.1f, -0.5f, 0.27f)),
    }.Scaled(radius);

    public static Model RingedPlanet(Rgba colour, Rgba bands, Rgba rings)
    {
        var ring = Shapes.Ring(8.2f, 11.5f, rings, RoundSides).Scaled(1, 0.26f);
        var globe = Round(6, colour).Striped(Vector3.UnitY, 1.7f, bands);
        // The lower half of the ring is laid over the globe once more, so that the ring passes
        // behind it above and in front below. The tilt comes last, as the cut has to follow the
        // ring's long axis.
        return new Model { ring, globe, ring.Beyond(-Vector3.UnitY, 0) }.Turned(z: 18);
    }

    public static Model Comet(Rgba tail) => new Model
    {
        Shapes.Flat(Outlines.Of((0, -0.5f), (13, 0), (0, 0.5f)), tail).Shaded(Vector3.UnitX, tail, tail with { A = 0 }),
        Shapes.Disc(0.65f, White, 10),
    }.Turned(z: 14);

    /// <summary>A wavy veil of light with a bright hem, which joins up with its next copy.</summary>
    public static Model Veil(Rgba hem, Rgba top, int waves, float height)
    {
        const int Columns = 60;
        // Heights of the four rows as parts of the full height. Each needs its colour at the same
        // index below: clear under the hem, brightest at 0, clear again at the top.
        float[] rises = [-0.06f, 0, 0.35f, 1];
        Rgba[] colours = [hem with { A = 0 }, hem with { A = 0.85f }, Lerp(hem, top, 0.4f) with { A = 0.4f }, top with { A = 0 }];
        return Shapes.Sheet(Columns, rises.Length - 1, (column, row) =>
        {
            var along = (float)column / Columns;
            // Each sine makes a whole number of turns across the width, so both edges match and
            // the copies join without a seam.
            var wave = 3.2f * MathF.Sin(along * MathF.Tau * waves) + MathF.Sin(along * MathF.Tau * 7);
            var rise = rises[row] * height * (1 + 0.2f * MathF.Sin(along * MathF.Tau * 17));
            return new(new((along - 0.5f) * SkyPanel.DriftWidth + rise * 0.3f, wave + rise, 0), -Vector3.UnitZ, colours[row]);
        });
    }

    /// <summary>
    /// Bands go from the outside in: radius 30 and width 2 give 28 to 30, then 26 to 28. The lower
    /// half is cut away, and the feet fade in up to half the radius.
    /// </summary>
    public static Model Bow(float radius, float bandWidth, params Rgba[] bands) => new Model
    {
        bands.Select((colour, i) => Shapes.Ring(radius - (i + 1) * bandWidth, radius - i * bandWidth, colour, 56)),
    }.Beyond(Vector3.UnitY, 0).Painted(corner => corner.Colour with { A = Maths.InverseLerp(0, radius / 2, corner.Position.Y) });

    /// <summary>Beams that fan out from the origin and fade towards their ends.</summary>
    public static Model Rays(float length, int count, Rgba colour) =>
        Shapes.Flat(Outlines.Of((0, 0), (length * 1.5f / count, length), (-length * 1.5f / count, length)), colour)
            .Shaded(colour, colour with { A = 0 }).Around(Vector3.UnitZ, count);

    /// <summary>
    /// Half a bird, with its first and last points on x = 0, so that the mirrored half joins
    /// without a gap.
    /// </summary>
    public static Model Bird(Rgba colour) =>
        Shapes.Flat(Outlines.Of((0, -0.2f), (0.7f, 0.4f), (1.6f, 0.35f), (0.65f, 0.8f), (0, 0.25f)), colour).Mirrored();

    /// <summary>
    /// It faces left, with the tail drawn first so that the body hides its root.
    /// </summary>
    public static Model Fish(Rgba colour, Rgba stripes) =>
    [
        Shapes.Flat(Outlines.Of((1.6f, 0), (3.7f, -1.4f), (3.2f, 0), (3.7f, 1.4f)), colour),
        Shapes.Disc(1, colour).Scaled(2.4f, 1.5f)
            .Banded(Vector3.UnitX, -0.6f, 0, stripes).Banded(Vector3.UnitX, 0.8f, 1.3f, stripes),
        Shapes.Disc(0.25f, Palette.Ink, 8).At(-1.45f, 0.3f),
    ];

    public static Model Balloon(Rgba colour, Rgba stripes)
    {
        // The bag is laid three times, at full, 0.68 and 0.28 width, which leaves five upright
        // stripes. The ropes come first, so that bag and basket cover their ends.
        var bag = Outlines.Rounded(Outlines.Symmetric((0.7f, -4.3f), (1.2f, -3.4f), (3.9f, -0.3f), (2.5f, 3.3f)), 2);
        var wicker = Hex(0xC9926B);
        return
        [
            Shapes.Quad(0.14f, 1.4f, wicker).At(0.55f, -4.7f).Mirrored(),
            Shapes.Flat(Outlines.Rectangle(1.6f, 1.2f, 0.3f), wicker).At(0, -5.7f),
            Shapes.Flat(bag, colour),
            Shapes.Flat(bag, stripes).Scaled(0.68f, 1),
            Shapes.Flat(bag, colour).Scaled(0.28f, 1),
        ];
    }
}
