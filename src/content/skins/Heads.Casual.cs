/*
 * Describes eight more heads for the same partial class, each as an id and a function that builds
 * its look. Pieces that belong to the lower half, such as a bow tie, wattles or a bell, go in Jaw,
 * and the rest in Crown, Hair or Hat. Mirrored and Paired supply the second side, so most paired
 * pieces are written once.
 */
using static Fenwobble.Content.Features;
using static Marrowkit.Engine.Rgba;
using static Marrowkit.Engine.Shapes;

namespace Fenwobble.Content;

// Bought with coins: the farm and the garden.
public static partial class Heads
{
    /// <summary>
    /// The ear's last point lies at z = -0.24, which folds the tip forward over the brow.
    /// </summary>
    public static readonly Head Pig = new("pig", () => new(Hex(0xFFA6B8))
    {
        Voice = Voices.Squeak,
        Eyes = new() { Radius = 0.17f, Rise = 29 },
        Crown = [Snout(0.19f, Hex(0xFF7C9C)), Blush(Hex(0xFF7C9C))],
        Hair = Horn([new(0, 0, 0), new(0, 0.2f, -0.03f), new(0.05f, 0.27f, -0.24f)], 0.17f, Hex(0xFF8CA6), 8).Paired(44),
    });

    /// <summary>
    /// The lids repeat the skin's colour, so a new skin colour must be changed in both places.
    /// </summary>
    public static readonly Head Frog = new("frog", () => new(Hex(0x52C93F))
    {
        Voice = Voices.Croak,
        Chin = Hex(0xE9F7A0),
        Teeth = Teeth.None,
        Eyes = new() { Radius = 0.22f, Turn = 46, Rise = 47, Lift = 0.05f, Lids = Hex(0x52C93F), Droop = 0.25f },
        Crown = [Skull.Mark(8, 8, 3, Hex(0x1F6B2A)).Mirrored(), Skull.Mark(45, 8, 9, Hex(0xFF9C8A)).Mirrored()],
        Jaw = BowTie(Palette.Danger),
    });

    /// <summary>
    /// The wing's feathers stand at 70, 90 and 110 degrees, even about straight out to the side.
    /// The comb is fanned across the head, then turned by 40 to show from the front and the side.
    /// </summary>
    public static readonly Head Rooster = new("rooster", () => new(Hex(0xFFF8E8))
    {
        Voice = Voices.Bleat,
        Lips = Palette.Amber,
        Teeth = Teeth.None,
        Eyes = new() { Mismatch = 0.75f, PupilSize = 22 },
        Crown = [Beak(0.3f, Palette.Amber), Lobe(0.1f, 0.3f, Hex(0xFFE2B0)).Fanned(3, 70, 110).Mirrored()],
        Hair = Ellipsoid(0.11f, 0.22f, 0.1f, Hex(0xF5333F), 8).At(0, 0.07f).Fanned(3, -22, 22).Turned(y: 40),
        Jaw = Ellipsoid(0.07f, 0.14f, 0.07f, Hex(0xF5333F), 8).At(0.06f, -0.5f, -0.33f).Mirrored(),
    });

    /// <summary>
    /// The ears differ on purpose, so Paired is not used. The first is moved and then turned, which
    /// swings its foot to about (-0.12, 0.42); the second is turned first, so its foot stays at
    /// (0.17, 0.44). The with expression replaces the upper teeth alone.
    /// </summary>
    public static readonly Head Rabbit = new("rabbit", () => new(Hex(0xC9BDF2))
    {
        Voice = Voices.Squeak,
        Chin = White,
        Teeth = Teeth.Buck with { Upper = [new(9.5f, 0.145f, 0.23f)] },
        Crown = [Nose(0.075f, Hex(0xFF7C9C)), Whiskers(White)],
        Hair =
        [
            Lobe(0.14f, 0.7f, Hex(0xC9BDF2), Hex(0xFF9DB8)).At(0, 0.44f).Turned(z: 16),
            Lobe(0.14f, 0.62f, Hex(0xC9BDF2), Hex(0xFF9DB8)).Turned(z: -42).At(0.17f, 0.44f),
        ],
    });

    /// <summary>
    /// The two patches are not mirrored, which keeps the hide uneven. Horns at 32 degrees stand
    /// clear of the ears at 74.
    /// </summary>
    public static readonly Head Cow = new("cow", () => new(White)
    {
        Voice = Voices.Bellow,
        Chin = Hex(0xFFC2C2),
        Teeth = Teeth.Even,
        Eyes = new() { Rise = 29, Lids = Hex(0x4A4258), Radius = 0.18f },
        Crown =
        [
            Snout(0.28f, Hex(0xFFA9B0)),
            Horns(0.3f, Hex(0xFFD98A), 32),
            Lobe(0.12f, 0.38f, Hex(0x4A4258), Hex(0xFFA9B0)).Paired(74),
            Skull.Mark(-55, 40, 26, Hex(0x4A4258)), Skull.Mark(110, 30, 24, Hex(0x4A4258)),
        ],
        Jaw = Cone(0.13f, 0.19f, Palette.Coin, 8, 0.06f).At(0, -0.62f, -0.26f),
    });

    /// <summary>
    /// Of the 34 seeds, 25 remain once Strewn has cleared the face. The Lathe spins its outline
    /// round the upright axis to give the chin its point.
    /// </summary>
    public static readonly Head Strawberry = new("strawberry", () => new(Hex(0xF5384E))
    {
        Voice = Voices.Squeak,
        Lips = Hex(0xB01838),
        Eyes = new() { Iris = Hex(0x3BAA45), PupilSize = 42 },
        Crown = Ellipsoid(0.025f, 0.02f, 0.04f, Hex(0xFFEE9C), 6).Strewn(34, 4),
        Jaw = Lathe(Outlines.Of((0, -0.66f), (0.14f, -0.6f), (0.33f, -0.37f)), Hex(0xF5384E), 14),
        Hat = new Model
        {
            Lobe(0.13f, 0.5f, Hex(0x3FBF4A)).Turned(x: 80).At(0, 0.13f).Around(Vector3.UnitY, 7),
            Tube([new(0, 0.1f, 0), new(0, 0.3f, 0), new(0.09f, 0.42f, 0)], 0.05f, Hex(0x2E9440)),
        }.Donned(),
    });

    /// <summary>
    /// The stripes are bands of depth painted on the skin, and they start at z = -0.2, behind the
    /// front of the face. Two wings at 55 and 88 degrees become four when mirrored.
    /// </summary>
    public static readonly Head Bee = new("bee", () => new(Hex(0xFFCE26))
    {
        Voice = Voices.Squeak,
        Markings = skin => skin.Banded(Vector3.UnitZ, -0.2f, -0.06f, Hex(0x3A2C3C))
            .Banded(Vector3.UnitZ, 0.1f, 0.26f, Hex(0x3A2C3C)),
        Crown = [Nose(0.07f, Hex(0x3A2C3C)), Lobe(0.17f, 0.48f, Hex(0xDDF6FF)).Fanned(2, 55, 88).At(0, 0, 0.15f).Mirrored()],
        Hair = Feeler(0.38f, Hex(0x3A2C3C), Hex(0x3A2C3C)).Paired(18),
    });

    /// <summary>
    /// The cap is stretched with its spots already on, so they stay on its surface: a radius of 0.5
    /// becomes 0.725 across and 0.65 deep. Donned comes after, since stretching a tilted cap would
    /// skew it.
    /// </summary>
    public static readonly Head Toadstool = new("toadstool", () => new(Hex(0xFFEBC8))
    {
        Voice = Voices.Bleat,
        Eyes = new() { Radius = 0.17f, Rise = 20, Lids = Hex(0xE8C79A), Droop = 0.42f },
        Crown = [Nose(0.08f, Hex(0xF2B48C)), Blush(Hex(0xFFB0A0))],
        Hat = new Model
        {
            Dome(0.5f, Hex(0x9B4DE8), 18),
            Cylinder(0.49f, 0.03f, Hex(0xF5D9B0), 18),
            Ellipsoid(0.085f, 0.025f, 0.085f, Hex(0xFFE566), 8).Planted(0, 24).Around(Vector3.UnitY, 7),
            Ellipsoid(0.09f, 0.025f, 0.09f, Hex(0xFFE566), 8).Planted(30, 58).Around(Vector3.UnitY, 3),
        }.Scaled(1.45f, 0.95f, 1.3f).Donned(-8),
    });
}
