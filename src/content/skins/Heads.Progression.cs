/*
 * Describes more heads in the same way, as a name and a lambda that returns the model's parts.
 * Crown, Hair, Jaw and Hat each take a model of their own. Most hats are built around their own
 * origin and then put on the head by Donned, so offsets before that call are measured in the hat;
 * parts without it are given in the head's own coordinates.
 */
using static Fenwobble.Content.Features;
using static Marrowkit.Engine.Rgba;
using static Marrowkit.Engine.Shapes;

namespace Fenwobble.Content;

// Earned by passing levels: people with a calling.
public static partial class Heads
{
    /// <summary>
    /// A Mismatch of 0 makes Eyes.Each return only the eye on the -x side. The patch is stuck at
    /// 27, 22, close to where the other would be with the default Turn of 27 and Rise of 25, so it
    /// has to follow if those change. The crossed bones are mirrored before they are tilted and
    /// moved to the front of the hat.
    /// </summary>
    public static readonly Head Pirate = new("pirate", () => new(Hex(0xF0B48A))
    {
        Voice = Voices.Roar,
        Teeth = Teeth.Even,
        Eyes = new() { Mismatch = 0, Lids = Hex(0xD9946A), Droop = 0.25f, Scowl = 18 },
        Crown =
        [
            Ellipsoid(0.17f, 0.16f, 0.06f, Palette.Ink).Stuck(27, 22), Nose(0.1f, Hex(0xE8806A)),
            Torus(0.09f, 0.025f, Palette.Coin, 10, 5).Turned(x: 90).At(-0.56f, -0.03f),
        ],
        Jaw = Beard(0.28f, Hex(0xD8501E)),
        Hat = new Model
        {
            Dome(0.66f, Hex(0x2E2F52), 16).Scaled(1, 0.72f, 0.5f).Banded(Vector3.UnitY, 0, 0.07f, Palette.Coin).TwoSided(),
            Capsule(0.035f, 0.32f, White, 6).Turned(z: 55).Mirrored().Turned(x: 20).At(0, 0.24f, -0.3f),
            Lobe(0.08f, 0.45f, Palette.Danger).Turned(z: -35).At(0.3f, 0.33f),
        }.Donned(6),
    });

    /// <summary>
    /// A ball of the hat is moved 0.24 off the axis before Around copies it; on the axis all five
    /// would fall on one spot.
    /// </summary>
    public static readonly Head Chef = new("chef", () => new(Hex(0xB9784E))
    {
        Voice = Voices.Diva,
        Teeth = Teeth.Even,
        Crown = [Nose(0.11f, Hex(0xA85C3C)), Moustache(Hex(0x2C2030))],
        Jaw = BowTie(Palette.Danger),
        Hat = new Model
        {
            Cylinder(0.31f, 0.34f, White, 14).At(0, 0.15f),
            Ball(0.22f, White, 10).At(0.24f, 0.45f).Around(Vector3.UnitY, 5),
        }.Donned(-8),
    });

    /// <summary>
    /// Only the helmet goes through Donned. The horns are given in head coordinates and mirrored
    /// there, so tilting or moving the helmet leaves them behind.
    /// </summary>
    public static readonly Head Viking = new("viking", () => new(Hex(0xFFC29E))
    {
        Voice = Voices.Yodel,
        Teeth = Teeth.Even,
        Eyes = new() { Radius = 0.18f, Rise = 21, Iris = Palette.Sky, Brows = Hex(0xFFC93C), Scowl = 16 },
        Crown = [Nose(0.1f, Hex(0xFF8F7A)), Moustache(Hex(0xFFC93C))],
        Jaw = Beard(0.3f, Hex(0xFFC93C)),
        Hat =
        [
            new Model { Dome(0.42f, Hex(0x9FB0CC), 14).TwoSided(), Torus(0.42f, 0.055f, Hex(0xA8672E)) }.At(0, -0.04f).Donned(),
            Horn([new(0.3f, 0.48f, 0.1f), new(0.66f, 0.6f, 0.1f), new(0.7f, 1, 0.1f)], 0.14f, Hex(0xFFF3D6), 8, 3).Mirrored(),
        ],
    });

    /// <summary>
    /// The negative Scowl slopes the brows the worried way, and Mismatch makes one eye 0.2 and the
    /// other 0.2 * 0.8 = 0.16. The tufts of hair sit at 48, 72 and 96 degrees on either side, which
    /// leaves the crown free for the hat.
    /// </summary>
    public static readonly Head Clown = new("clown", () => new(Hex(0xFFF6F0))
    {
        Voice = Voices.Whoop,
        Lips = Hex(0xF5333F),
        LipThickness = 0.055f,
        Eyes = new() { Mismatch = 0.8f, Brows = Hex(0x2F7BFF), Scowl = -15 },
        Crown =
        [
            Ball(0.13f, Hex(0xF5333F)).Stuck(0, 3, 0.09f),
            Ball(0.19f, Hex(0x20C9B0), 8).Fanned(3, 48, 96).At(0, 0, 0.05f).Mirrored(),
        ],
        Jaw = BowTie(Palette.Purple),
        Hat = new Model
        {
            Cone(0.22f, 0.52f, Palette.Coin).Wedged(3, Palette.Purple),
            Ball(0.09f, Palette.Danger, 8).At(0, 0.53f),
        }.At(0, 0.07f).Donned(-10),
    });

    /// <summary>
    /// Warped lifts each point of the hat by 0.45 * x * x: nothing along the middle, and about 0.17
    /// at the brim's edge, where x is 0.62. So the sides curl up while front and back stay low. The
    /// star joins afterwards and keeps its shape.
    /// </summary>
    public static readonly Head Sheriff = new("sheriff", () => new(Hex(0x3FB36B))
    {
        Voice = Voices.Yodel,
        Eyes = new() { Lids = Hex(0x2E9456), Droop = 0.42f, Scowl = 10 },
        Crown =
        [
            Cone(0.02f, 0.13f, Hex(0xFFF3C4), 4).Strewn(36, 0), Moustache(Hex(0x7A4520)),
            Tube(Outlines.Smooth([new(0.45f, 0, 0), new(0.72f, 0.03f, 0), new(0.77f, 0.28f, 0)]), 0.1f, Hex(0x3FB36B), 8)
                .Mirrored(),
        ],
        Jaw = Cutout(Palette.Danger, (-0.25f, 0), (0, -0.27f), (0.25f, 0)).At(0, -0.4f, -0.3f),
        Hat = new Model
        {
            Brimmed(0.62f, 0.38f, Hex(0xC4843F), Hex(0x6B3A1C), 0.23f).Warped(p => p with { Y = p.Y + 0.45f * p.X * p.X }),
            Star(0.13f, 0.06f, Palette.Coin).At(0, 0.22f, -0.3f),
        }.At(0, 0.04f).Donned(),
    });

    /// <summary>
    /// The with expression makes a copy of Teeth.Even in another colour, so the heads that share it
    /// keep theirs. The spikes of the collar are turned to lie along z and moved out by 0.33 before
    /// Around, so that all nine point outwards.
    /// </summary>
    public static readonly Head Punk = new("punk", () => new(Hex(0x8F5B3E))
    {
        Teeth = Teeth.Even with { Colour = Hex(0xFFF0B0) },
        Eyes = new() { Lids = Hex(0x8A3DE8), Scowl = 14 },
        Crown = [Nose(0.08f, Hex(0x7A4630)), Torus(0.08f, 0.022f, White, 10, 4).Turned(x: 90).At(0.55f, 0.03f).Mirrored()],
        Hair = Cone(0.15f, 0.58f, White, 6).Shaded(Hex(0xFF2E93), Hex(0xFFD23F)).Crest(5).Turned(y: -40),
        Jaw = new Model
        {
            Torus(0.3f, 0.06f, Palette.Ink),
            Cone(0.05f, 0.17f, White, 5).Turned(x: 90).At(0, 0, 0.33f).Around(Vector3.UnitY, 9),
        }.At(0, -0.45f),
    });

    /// <summary>
    /// The needle is first lowered by 0.4, half its length of 0.8, so that it turns about its
    /// middle. Only then is it raised to the bun, and mirroring makes the pair cross there.
    /// </summary>
    public static readonly Head Granny = new("granny", () => new(Hex(0xFFCDB0))
    {
        Voice = Voices.Bleat,
        Lips = Hex(0xE0307A),
        Teeth = new([new(24, 0.12f, 0.12f)], []),
        Crown = [Spectacles(Hex(0xE0307A)), Nose(0.08f, Hex(0xFFA58F)), Ball(0.16f, Hex(0xCDBDF5), 8).Fanned(7, -80, 80)],
        Hair =
        [
            Ball(0.23f, Hex(0xCDBDF5), 10).At(0, 0.76f, 0.08f),
            Feeler(0.8f, Palette.Amber, Palette.Danger).At(0, -0.4f).Turned(z: 65).At(0, 0.8f, 0.08f).Mirrored(),
        ],
        Jaw = Ball(0.06f, White, 6).At(0.3f, -0.46f).Around(Vector3.UnitY, 14),
    });

    /// <summary>
    /// The visor has no Donned: it is a band of a ball of radius 0.6 around the head's middle, so
    /// Turned swings it over the head at a constant distance. It is two-sided because an open band
    /// also shows its inside.
    /// </summary>
    public static readonly Head Knight = new("knight", () => new(Hex(0xD0DCF2))
    {
        Lips = Hex(0x66759C),
        Flush = Hex(0x8696BD),
        Teeth = Teeth.Even,
        Eyes = new() { Radius = 0.17f, Rise = 20 },
        Crown =
        [
            Cylinder(0.13f, 0.1f, Palette.Coin, 10, 0.03f).At(0, 0.05f).Paired(80),
            Shapes.Box(0.08f, 0.36f, 0.08f, Palette.Coin).Stuck(0, 16, 0.03f),
        ],
        Hat = BallPart(0.6f, 0, 24, Palette.Grey, 12, 190).Striped(Vector3.UnitX, 0.1f, Palette.Ink).TwoSided().Turned(x: 38),
        Hair = Lobe(0.13f, 0.58f, Hex(0xF5333F)).Fanned(3, -20, 20).At(0, 0, 0.12f),
        Jaw = Cone(0.42f, 0.18f, Hex(0x2466E8), 14, 0.26f).At(0, -0.58f),
    });

    /// <summary>
    /// The small star at 0.45, 0.62 hangs at the bent tip of the hat, which ends at 0.4, 0.66, so
    /// move both together. BringsHand is set on the Head and not in the lambda, so it can be read
    /// without building the model.
    /// </summary>
    public static readonly Head Wizard = new("wizard", () => new(Hex(0xFFC9A3))
    {
        Voice = Voices.Bleat,
        Eyes = new() { Rise = 22, Radius = 0.18f, Iris = Palette.Purple, PupilSize = 40 },
        Crown = [Beak(0.2f, Hex(0xFFA58F)), Moustache(White)],
        Jaw = Beard(0.33f, White),
        Hat = new Model
        {
            Cylinder(0.64f, 0.05f, Hex(0x4A46D9), 16),
            Horn([new(0, 0, 0), new(0, 0.3f, 0), new(0.1f, 0.6f, 0), new(0.4f, 0.66f, 0)], 0.35f, Hex(0x4A46D9), 12),
            Star(0.13f, 0.05f, Palette.Coin).At(-0.03f, 0.22f, -0.32f),
            Star(0.1f, 0.07f, Palette.Coin).At(0.45f, 0.62f),
        }.Donned(5),
    })
    { BringsHand = true };
}
