using static Marrowkit.Engine.Shapes;

namespace Fenwobble.Content;

/// <summary>Pieces that several heads have in common, in place on the <see cref="Skull"/>.</summary>
static class Features
{
    /// <summary>Sets a hat that stands on the origin on the head, pushed back to clear the eyes.</summary>
    public static Model Donned(this Model hat, float tilt = 0) => hat.At(0, 0.37f).Turned(x: 14).Turned(z: tilt);

    /// <summary>Copies of an upright piece from the brow over the top of the head, each 30 degrees on.</summary>
    public static Model Crest(this Model piece, int count) =>
        new() { Enumerable.Range(0, count).Select(i => piece.At(0, Skull.Radius - 0.05f).Turned(x: 30 * i - 25)) };

    /// <summary>Copies of an upright piece fanned out behind the face, between two angles from the top.</summary>
    public static Model Fanned(this Model piece, int count, float from, float to) => new()
    {
        Enumerable.Range(0, count).Select(i => piece.At(0, Skull.Radius).Turned(z: Maths.Lerp(from, to, i / (count - 1f)))),
    };

    /// <summary>Copies of an upright piece, planted evenly all over a ball above a rise, save on the face.</summary>
    public static Model Strewn(this Model piece, int count, float lowestRise)
    {
        const float GoldenAngle = 137.5f;
        var spots = Enumerable.Range(0, count)
            .Select(i => (Turn: i * GoldenAngle % 360 - 180, Rise: Maths.Lerp(85, lowestRise, MathF.Sqrt((float)i / count))));
        return new() { spots.Where(s => MathF.Abs(s.Turn) > 58 || s.Rise > 50).Select(s => piece.Planted(s.Turn, s.Rise)) };
    }

    public static Model Nose(float radius, Rgba colour) =>
        Ellipsoid(radius, radius * 0.8f, radius, colour, 10).Stuck(0, 2, 0.04f);

    public static Model Snout(float width, Rgba colour) => new Model
    {
        Ellipsoid(width, 0.125f, 0.15f, colour),
        Ellipsoid(0.032f, 0.05f, 0.03f, colour.Darker(0.6f), 6).At(width * 0.38f, 0.01f, -0.125f).Mirrored(),
    }.Stuck(0, 0, 0.06f);

    public static Model Beak(float length, Rgba colour) =>
        Horn([new(0, 0.04f, -0.42f), new(0, 0.04f, -0.5f - length / 2), new(0, -0.07f, -0.5f - length)], 0.14f, colour, 8);

    /// <summary>An upright ear, leaf or petal that grows from the origin.</summary>
    public static Model Lobe(float width, float length, Rgba colour, Rgba? lining = null)
    {
        var lobe = Ellipsoid(width, length / 2, 0.06f, colour, 8);
        if (lining is { } inner) lobe.Add(Ellipsoid(width * 0.6f, length * 0.36f, 0.04f, inner, 8).At(0, 0, -0.04f));
        return lobe.At(0, length * 0.4f);
    }

    /// <summary>An upright piece and its twin, so many degrees to each side of the top of the head.</summary>
    public static Model Paired(this Model piece, float angle) => piece.At(0, Skull.Radius - 0.05f).Turned(z: -angle).Mirrored();

    public static Model Horns(float length, Rgba colour, float angle = 48) =>
        Horn([new(0, 0, 0), new(0, length * 0.5f, 0), new(-length * 0.5f, length, 0)], 0.12f, colour, 8).Paired(angle);

    public static Model Feeler(float length, Rgba stalk, Rgba tip) =>
        new() { Cone(0.04f, length, stalk, 6, 0.022f), Ball(0.085f, tip, 8).At(0, length) };

    public static Model Flame(float height, Rgba root, Rgba tip) =>
        Horn([new(0, 0, 0), new(0.05f, height * 0.4f, 0), new(-0.04f, height * 0.7f, 0), new(0.03f, height, 0)],
            height * 0.3f, root).Shaded(root, tip);

    public static Model Moustache(Rgba colour) =>
        Horn([new(0.01f, -0.02f, -0.55f), new(0.2f, -0.07f, -0.55f), new(0.38f, -0.02f, -0.48f), new(0.44f, 0.1f, -0.44f)],
            0.075f, colour).Mirrored();

    public static Model Whiskers(Rgba colour) => new Model
    {
        Rod(new(0.25f, -0.01f, -0.46f), new(0.66f, 0.08f, -0.42f), 0.013f, colour, 4),
        Rod(new(0.25f, -0.04f, -0.46f), new(0.66f, -0.09f, -0.42f), 0.013f, colour, 4),
    }.Mirrored();

    public static Model Beard(float length, Rgba colour) => new Model
    {
        Horn([new(0, -0.4f, -0.16f), new(0, -0.42f - length / 2, -0.27f), new(0, -0.42f - length, -0.42f)], 0.2f, colour, 8),
        Ball(0.14f, colour, 8).Stuck(48, -48),
        Ball(0.13f, colour, 8).Stuck(68, -25),
    }.Mirrored();

    public static Model BowTie(Rgba colour) =>
        new Model
        {
            Cone(0.12f, 0.22f, colour, 6).Turned(z: 90).At(0.22f, 0).Mirrored(),
            Ball(0.06f, colour, 8),
        }.Stuck(0, -56, 0.05f);

    public static Model Blush(Rgba colour) => Skull.Mark(60, 10, 10, colour).Mirrored();

    /// <summary>Rims round eyes of the usual size and place.</summary>
    public static Model Spectacles(Rgba colour) =>
        Torus(0.2f, 0.032f, colour, 14, 5).Turned(x: 90).Turned(y: -12).At(0.215f, 0.2f, -0.47f).Mirrored();

    public static Model Brimmed(float brim, float height, Rgba felt, Rgba band, float top = 0.28f) => new()
    {
        Cylinder(brim, 0.05f, felt, 16),
        Cone(0.32f, height, felt, 14, top).Banded(Vector3.UnitY, 0, 0.13f, band),
    };

    public static Model Cutout(Rgba colour, params (float X, float Y)[] outline) =>
        Extrusion(Outlines.Of(outline), 0.06f, colour);
}
