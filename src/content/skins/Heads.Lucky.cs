/*
 * Describes heads as models put together from simple shapes. Each field hands Head a name and a
 * lambda, so Head decides when the shapes are built. Within a lambda the calls on a shape run from
 * left to right, each on the result of the one before: a colouring step sees positions as they are
 * at that moment, and a copying step repeats all that precedes it. Changing their order therefore
 * changes the model.
 */
using static Fenwobble.Content.Features;
using static Marrowkit.Engine.Rgba;
using static Marrowkit.Engine.Shapes;

namespace Fenwobble.Content;

// Won on the wheel: treats and rare beasts.
public static partial class Heads
{
    /// <summary>
    /// With a Droop of 0.28, Eyes.Socket turns the lids to 90 - 180 * 0.28 = 39.6 degrees while the
    /// mouth is shut, and to about 69.8 when it is wide open.
    /// </summary>
    public static readonly Head Shark = new("shark", () => new(Hex(0x4A8FE0))
    {
        Voice = Voices.Bellow,
        Chin = White,
        Teeth = Teeth.Jagged,
        Eyes = new() { Radius = 0.17f, Turn = 33, Lids = Hex(0x3570C0), Droop = 0.28f, Scowl = 20 },
        Crown =
        [
            Ellipsoid(0.27f, 0.13f, 0.3f, Hex(0x4A8FE0)).At(0, 0.05f, -0.42f),
            Lobe(0.13f, 0.46f, Hex(0x3570C0)).Paired(100),
        ],
        Hair = Cutout(Hex(0x3570C0), (0.32f, 0), (0.1f, 0.36f), (-0.3f, 0.56f), (-0.2f, 0.28f), (-0.27f, 0)).At(0, 0.38f),
    });

    /// <summary>
    /// The balls of the hat overlap so that no gap shows: the upper scoop ends at 0.36 + 0.19 =
    /// 0.55, and the cherry starts at 0.61 - 0.12 = 0.49.
    /// </summary>
    public static readonly Head Cupcake = new("cupcake", () => new(Hex(0xF2B866))
    {
        Voice = Voices.Squeak,
        Eyes = new() { Rise = 21, Radius = 0.18f, PupilSize = 42 },
        Crown = Blush(Hex(0xFF8FA8)),
        Jaw = Cone(0.33f, 0.26f, White, 20, 0.47f).Wedged(10, Hex(0x35C9D9)).At(0, -0.6f),
        Hat = new Model
        {
            Torus(0.34f, 0.14f, Hex(0xFF8FC4), 16, 8).At(0, 0.05f),
            Torus(0.21f, 0.13f, Hex(0xFFD3E8), 14, 8).At(0, 0.23f),
            Ball(0.19f, Hex(0xFF8FC4), 10).At(0, 0.36f),
            Ball(0.12f, Hex(0xE81E45), 10).At(0, 0.61f),
            Shapes.Box(0.1f, 0.035f, 0.035f, Palette.Coin).Turned(z: 35).At(0, 0.11f, -0.47f).Around(Vector3.UnitY, 9),
        }.Donned(),
    });

    /// <summary>
    /// The tentacle is shaded along x before Around copies it, while x still runs from its root to
    /// its tip. After copying, one gradient would run across the whole ring of six.
    /// </summary>
    public static readonly Head Octopus = new("octopus", () => new(Hex(0xB455F0))
    {
        Voice = Voices.Yodel,
        Teeth = Teeth.None,
        Eyes = new() { Mismatch = 0.8f, Iris = Palette.Coin, PupilSize = 42 },
        Crown = Ellipsoid(0.07f, 0.025f, 0.07f, Hex(0xF2B0FF), 6).Strewn(16, 10),
        Jaw = Horn([new(0.2f, -0.35f, 0), new(0.48f, -0.52f, 0), new(0.74f, -0.42f, 0), new(0.7f, -0.16f, 0)], 0.15f, White, 6, 3)
            .Shaded(Vector3.UnitX, Hex(0xB455F0), Hex(0xFF9CE0)).Around(Vector3.UnitY, 6),
        Hat = new Model
        {
            Cone(0.22f, 0.16f, White, 12, 0.29f).Banded(Vector3.UnitY, 0, 0.07f, Palette.Ink),
            Ball(0.07f, Palette.Danger, 8).At(0, 0.2f),
        }.At(0, 0.09f).Donned(-14),
    });

    /// <summary>
    /// The two rings of leaves differ in reach: the outer six bend out to 0.48 at a height of 0.24,
    /// the inner five rise to 0.62 and lean out only 0.26.
    /// </summary>
    public static readonly Head Pineapple = new("pineapple", () => new(Hex(0xFFBE26))
    {
        Voice = Voices.Whoop,
        Teeth = Teeth.Even,
        Eyes = new() { Lids = Hex(0xF09418), Droop = 0.4f },
        Crown = Cone(0.1f, 0.09f, Hex(0xE8861A), 4).Faceted().Strewn(44, -2),
        Hair = new Model
        {
            Horn([new(0, 0, 0), new(0.2f, 0.24f, 0), new(0.48f, 0.24f, 0)], 0.11f, Hex(0x24A04E), 5).Around(Vector3.UnitY, 6),
            Horn([new(0, 0, 0), new(0.08f, 0.36f, 0), new(0.26f, 0.62f, 0)], 0.11f, Hex(0x55D65C), 5).Around(Vector3.UnitY, 5),
        }.At(0, 0.44f),
    });

    /// <summary>
    /// The mane is one ring split between Crown and Jaw. The seven upper locks are 28 degrees apart
    /// from -84 to 84, the six lower ones about 27 apart from 112 to 248, which leaves 28 at both
    /// joins. Change the two fans together. As there is an iris, the pupil takes 0.6 of the 42
    /// degrees, and PupilWidth narrows the pupil but not the iris.
    /// </summary>
    public static readonly Head Lion = new("lion", () => new(Hex(0xFFC04A))
    {
        Voice = Voices.Roar,
        Chin = Hex(0xFFF3DC),
        Teeth = Teeth.Fangs,
        Eyes = new() { Iris = Hex(0x55C24A), PupilSize = 42, PupilWidth = 0.55f, Brows = Hex(0xB8481A), Scowl = 10 },
        Crown =
        [
            Nose(0.1f, Hex(0x6B3020)),
            Whiskers(White),
            Lobe(0.13f, 0.28f, Hex(0xFFC04A), Hex(0xFF9C8A)).Paired(42).At(0, 0, -0.1f),
            ManeLock.Fanned(7, -84, 84),
        ],
        Jaw = ManeLock.Scaled(0.8f).Fanned(6, 112, 248),
    });

    /// <summary>
    /// The trunk bends to +x and upwards, and thins from a radius of 0.13 at its root to 0.13 -
    /// 0.055 = 0.075 where along is 1.
    /// </summary>
    public static readonly Head Elephant = new("elephant", () => new(Hex(0x92A3D9))
    {
        Voice = Voices.Bellow,
        Teeth = Teeth.Tusks,
        Eyes = new() { Radius = 0.17f, Turn = 31, Rise = 28 },
        Crown =
        [
            Lobe(0.34f, 0.54f, Hex(0x92A3D9), Hex(0xFFB0C8)).Paired(76),
            Tube(Outlines.Smooth([new(0, 0.07f, -0.42f), new(0, 0, -0.72f), new(0.14f, 0.06f, -0.92f), new(0.3f, 0.32f, -0.98f)]),
                along => 0.13f - 0.055f * along, Hex(0x7C8CC9), 8),
        ],
        Hat = Cone(0.2f, 0.26f, Hex(0xE8304A), 12, 0.15f).Banded(Vector3.UnitY, 0.03f, 0.09f, Palette.Coin).At(0, 0.1f)
            .Donned(-10),
    });

    /// <summary>
    /// The stalks must meet the eyes: Paired(28) leans them 28 degrees from upright, which is 90
    /// less the Rise of 62, and their height of 0.36 nearly spans the Lift of 0.38. The third eye
    /// is two balls in Crown, as Eyes gives two at most, so it neither bulges nor follows the
    /// camera.
    /// </summary>
    public static readonly Head Alien = new("alien", () => new(Hex(0x9BF03C))
    {
        Voice = Voices.Siren,
        Lips = Hex(0x3FA83A),
        Tongue = Hex(0x45C8FF),
        Throat = Hex(0x3A1878),
        Eyes = new() { Radius = 0.19f, Turn = 90, Rise = 62, Lift = 0.38f, Iris = Hex(0xFF45B0), PupilSize = 42 },
        Crown =
        [
            Cone(0.09f, 0.36f, Hex(0x9BF03C), 8, 0.05f).Paired(28),
            Cone(0.08f, 0.2f, Hex(0xFF45B0), 6).Fanned(3, 60, 100).Mirrored(),
            Ball(0.14f, White).Stuck(0, 24, -0.02f), Ball(0.07f, Palette.Ink, 8).Stuck(0, 22, 0.08f),
        ],
        Jaw = new Model
        {
            Ellipsoid(0.72f, 0.11f, 0.72f, Hex(0xC5D0EA), 16),
            Ball(0.06f, Hex(0xFF45B0), 6).At(0.7f, 0).Around(Vector3.UnitY, 10),
        }.At(0, -0.44f),
    });

    /// <summary>
    /// Mirrored comes last for the ears, after the move to x 0.58, so that the copy lands at -0.58.
    /// Repeated puts the second ring of the feeler at 0.6 + 0.11 = 0.71.
    /// </summary>
    public static readonly Head Robot = new("robot", () => new(Hex(0x3CC9CF))
    {
        Voice = Voices.Siren,
        Chin = Hex(0xC5D0EA),
        Lips = Hex(0x4A5580),
        Flush = Hex(0x8696BD),
        Teeth = Teeth.Even,
        Eyes = new() { Lift = 0, Mismatch = 0.75f, White = Hex(0xFFF27A) },
        Crown =
        [
            Shapes.Box(1.02f, 0.58f, 0.88f, Hex(0x3CC9CF), 0.09f).At(0, 0.24f),
            Cylinder(0.15f, 0.2f, Palette.Amber, 6).Turned(z: 90).At(0.58f, 0.22f).Mirrored(),
        ],
        Hair =
        [
            Feeler(0.42f, Hex(0x4A5580), Palette.Danger).At(0, 0.5f),
            Torus(0.1f, 0.025f, White, 10, 4).At(0, 0.6f).Repeated(2, y: 0.11f),
        ],
    });

    /// <summary>
    /// The mane is painted after it is fanned and moved, so one rainbow runs over all seven balls
    /// instead of starting anew on each. The hue is 0.7 at y 0 and 0.275 at y 0.5; from about y
    /// 0.76 upwards the clamp holds it at 0.05, short of wrapping round.
    /// </summary>
    public static readonly Head Unicorn = new("unicorn", () => new(Hex(0xFFF2FC))
    {
        Voice = Voices.Diva,
        Teeth = Teeth.Even,
        Eyes = new() { Radius = 0.19f, Rise = 28, Iris = Palette.Purple, PupilSize = 44, Lids = Hex(0xFF9CD6), Droop = 0.25f },
        Crown =
        [
            Snout(0.23f, Hex(0xFFC2E2)), Lobe(0.1f, 0.36f, Hex(0xFFF2FC), Hex(0xFF9CD6)).Paired(42),
            Ball(0.2f, White, 8).Fanned(7, -15, 115).At(0, 0, 0.2f)
                .Painted(corner => FromHsv(Math.Clamp(0.7f - corner.Position.Y * 0.85f, 0.05f, 0.95f), 0.65f, 1)),
        ],
        Hair = Cone(0.13f, 0.68f, Palette.Coin, 10).Striped(Vector3.UnitY, 0.09f, Hex(0xFFF3B8)).Planted(0, 70, -0.04f),
    });

    /// <summary>
    /// Each read builds a new lock: 0.23 wide at y 0.06 and closed to a point at 0.36. It is shaded
    /// while still upright at the origin, so every copy in a fan has the same gradient from root to
    /// tip.
    /// </summary>
    static Model ManeLock => Lathe(Outlines.Of((0.1f, -0.12f), (0.23f, 0.06f), (0, 0.36f)), White, 8)
        .Shaded(Hex(0xA83A14), Hex(0xF0762A)).At(0, 0, 0.1f);
}
