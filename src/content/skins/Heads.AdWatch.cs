/*
 * Describes nine heads, each as an id and a function that builds its look: colours, face, and
 * models for the Crown, Jaw, Hair and Hat. Most pieces are shaped upright at the origin, then
 * turned and moved into place, often by the helpers in Features. The order of those calls matters,
 * since a turn after a move swings the piece about the head's centre. Y is up and the face looks
 * along negative Z, so a smaller Z is nearer the viewer.
 */
using static Fenwobble.Content.Features;
using static Marrowkit.Engine.Rgba;
using static Marrowkit.Engine.Shapes;

namespace Fenwobble.Content;

// The showpieces, for watching ads and as prizes of the events.
public static partial class Heads
{
    /// <summary>
    /// The stalks are planted at turn 60 and rise 62, the same angles as the eyes, so change both
    /// together or the eyes leave their stalks. In the arm, the inner Mirrored makes the second
    /// half of the claw, and Paired then makes the second arm.
    /// </summary>
    public static readonly Head Lifeguard = new("lifeguard", () => new(Hex(0xFF6A45))
    {
        Voice = Voices.Whoop,
        Chin = Hex(0xFFD9B0),
        Eyes = new() { Turn = 60, Rise = 62, Lift = 0.27f, Radius = 0.19f, Lids = Hex(0xFF6A45), Droop = 0.3f },
        Crown =
        [
            Cone(0.08f, 0.3f, Hex(0xFF6A45), 8, 0.05f).Planted(60, 62, -0.04f).Mirrored(),
            Ellipsoid(0.26f, 0.04f, 0.24f, Palette.Coin).Turned(x: -8).At(0, 0.27f, -0.46f),
            BallPart(0.52f, 28, 90, White, 16).Wedged(4, Hex(0x20B8E8)),
            new Model
            {
                Cone(0.06f, 0.2f, Hex(0xFF6A45), 6, 0.08f),
                Horn([new(0, 0.15f, 0), new(0.12f, 0.32f, 0), new(0.04f, 0.56f, 0)], 0.15f, Hex(0xF03A30)).Mirrored(),
            }.Turned(z: 28).Paired(78),
        ],
        Jaw = Torus(0.46f, 0.13f, White, 16, 8).Wedged(4, Hex(0x20B8E8)).At(0, -0.47f),
    });

    /// <summary>
    /// The cone starts at 0.24 and is 0.42 high, so its mouth is at 0.66; the glowing rim at 0.65
    /// and the flames at 0.62 and 0.64 are set by that. The drips are ringed round the axis first
    /// and then moved back 0.04 with the cone. Strewn keeps 12 of the 16 rocks: number 4, for one,
    /// falls at turn 10 and rise 42.5, on the face, and is dropped.
    /// </summary>
    public static readonly Head Volcano = new("volcano", () => new(Hex(0x7566A8))
    {
        Voice = Voices.Roar,
        Lips = Hex(0x4F4280),
        Flush = Hex(0xFF5A1A),
        Throat = Hex(0xFF6A10),
        Tongue = Palette.Coin,
        Teeth = Teeth.Jagged with { Colour = Hex(0xFFE9A8) },
        Eyes = new() { White = Hex(0xFFE45C), Lids = Hex(0x4F4280), Droop = 0.28f, Scowl = 22 },
        Crown =
        [
            Cone(0.44f, 0.42f, Hex(0x7566A8), 8, 0.24f).Faceted().At(0, 0.24f, 0.04f),
            Torus(0.22f, 0.07f, Hex(0xFF6A10), 10).At(0, 0.65f, 0.04f),
            Capsule(0.055f, 0.3f, Hex(0xFF6A10), 6).Turned(z: 25).At(0.3f, 0.53f).Around(Vector3.UnitY, 5).At(0, 0, 0.04f),
            Ball(0.13f, Hex(0x9C8FCC), 5).Faceted().Strewn(16, 0),
        ],
        Hair =
        [
            Flame(0.52f, Hex(0xFF7A1A), Hex(0xFFF05C)).At(0, 0.62f),
            Flame(0.34f, Hex(0xFF4A1A), Palette.Coin).Turned(z: -35).At(0.1f, 0.64f).Mirrored(),
        ],
        Jaw =
        [
            Ellipsoid(0.6f, 0.09f, 0.5f, Hex(0xFF6A10)).At(0, -0.47f),
            Flame(0.4f, Hex(0xFF4A1A), Palette.Coin).At(0.55f, -0.45f).Mirrored(),
        ],
    });

    /// <summary>
    /// The ring in Crown and the whole Hat are both placed by Donned with no tilt, which keeps the
    /// ring round the foot of the hat; tilt one and the other must follow. The stitches start at
    /// -0.09 and step by 0.09, so the three bars lie evenly about the middle of the scar.
    /// </summary>
    public static readonly Head Zombie = new("zombie", () => new(Hex(0x8CC98A))
    {
        Voice = Voices.Croak,
        Lips = Hex(0x6B4A8F),
        Tongue = Hex(0xB070E0),
        Teeth = new([new(12, 0.13f, 0.16f), new(42, 0.1f, 0.09f)], [new(27, 0.12f, 0.15f, true)]) { Colour = Hex(0xFFF0B0) },
        Eyes = new() { Radius = 0.23f, Mismatch = 0.6f, PupilSize = 18, White = Hex(0xFFF8C8) },
        Crown =
        [
            Skull.Mark(27, 24, 22, Hex(0x6B4A8F)),
            Torus(0.35f, 0.045f, Hex(0x5C9C66)).Donned(),
            Lobe(0.1f, 0.22f, Hex(0x8CC98A)).Paired(82),
            new Model
            {
                Quad(0.025f, 0.3f, Palette.Ink),
                Quad(0.12f, 0.025f, Palette.Ink).At(0, -0.09f).Repeated(3, y: 0.09f),
            }.Stuck(-68, 20, 0.01f),
        ],
        Hat = new Model
        {
            Ball(0.16f, Hex(0xFF8FB4), 8).At(0.2f, 0.12f).Around(Vector3.UnitY, 7),
            Ball(0.16f, Hex(0xFFA8C6), 8).At(0.11f, 0.25f).Around(Vector3.UnitY, 4),
            Tube(Outlines.Smooth([new(0.1f, 0.3f, 0), new(0.15f, 0.52f, 0), new(0.28f, 0.56f, 0), new(0.36f, 0.48f, 0)]),
                0.05f, Palette.Amber),
        }.Donned(),
    });

    /// <summary>
    /// The helmet is cut in two so that its lower part goes with the jaw. Both cuts are the plane y
    /// = -0.04, written from opposite sides, and the rim's arcs meet at 185 and at 355, which is
    /// -5. Move one half's numbers without the other's and a gap or an overlap appears.
    /// </summary>
    public static readonly Head Astronaut = new("astronaut", () => new(Hex(0xA8683E))
    {
        Voice = Voices.Siren,
        Teeth = Teeth.Even,
        Crown =
        [
            SpaceHelmet.Beyond(Vector3.UnitY, -0.04f).TwoSided(),
            Arc(0.53f, 0.06f, -5, 185, Palette.Grey, 12).At(0, 0, -0.33f), Nose(0.08f, Hex(0x8F5030)),
            Cylinder(0.17f, 0.16f, Hex(0x2F7BFF), 10, 0.04f).At(0, 0.19f).Paired(80),
        ],
        Hair = Feeler(0.36f, Palette.Grey, Palette.Danger).Planted(90, 58, 0.1f),
        Jaw =
        [
            SpaceHelmet.Beyond(-Vector3.UnitY, 0.04f).TwoSided(),
            Arc(0.53f, 0.06f, 185, 355, Palette.Grey, 12).At(0, 0, -0.33f),
        ],
    });

    /// <summary>
    /// Strewn leaves out the tufts that would cover the face, so 33 of the 46 remain. The jaw's
    /// eight tufts fan from 105 to 255 degrees, which is even about 180, straight down.
    /// </summary>
    public static readonly Head Yeti = new("yeti", () => new(Hex(0x6FC4F5))
    {
        Voice = Voices.Bellow,
        Lips = Hex(0x3A78D0),
        Teeth = Teeth.Tusks,
        Eyes = new() { Brows = White, Scowl = 14 },
        Crown =
        [
            Cone(0.17f, 0.26f, White, 6).At(0, -0.04f).Strewn(46, -5), Nose(0.09f, Hex(0x2C4A9C)),
            Horn([new(0.3f, 0.42f, -0.1f), new(0.62f, 0.66f, -0.1f), new(0.85f, 0.42f, -0.15f), new(0.68f, 0.18f, -0.25f)],
                0.15f, Hex(0x6A5AE0), 8, 3).Mirrored(),
        ],
        Jaw = Cone(0.17f, 0.26f, White, 6).At(0, -0.05f).Fanned(8, 105, 255).At(0, 0, -0.08f),
    });

    /// <summary>
    /// Only the right half of the headdress is listed, and Symmetric adds the left. Ears and beard
    /// are painted before they are placed, so the colours follow each cone's own length and not the
    /// height on the head.
    /// </summary>
    public static readonly Head Pharaoh = new("pharaoh", () => new(Hex(0xB9A8E8))
    {
        Voice = Voices.Diva,
        Chin = White,
        Teeth = Teeth.Fangs,
        Eyes = new() { White = Hex(0xB8FFD9), PupilWidth = 0.4f, PupilSize = 42, Lids = Palette.Coin, Droop = 0.3f, Scowl = 12 },
        Crown =
        [
            Extrusion(Outlines.Symmetric((0.62f, -0.3f), (0.82f, -0.05f), (0.55f, 0.52f), (0.22f, 0.68f)),
                0.26f, Palette.Coin, 0.05f)
                .Striped(Vector3.UnitY, 0.11f, Hex(0x2466E8)).At(0, 0, 0.12f),
            Nose(0.07f, Hex(0xFF8FB4)), Whiskers(White), Star(0.13f, 0.08f, Palette.Danger, 4).Stuck(0, 58, 0.05f),
        ],
        Hair = Cone(0.16f, 0.5f, Hex(0xB9A8E8), 8).Dipped(Vector3.UnitY, 0.33f, Palette.Coin).Paired(30).At(0, 0, -0.1f),
        Jaw = Cone(0.09f, 0.28f, Palette.Coin, 8, 0.06f).Striped(Vector3.UnitY, 0.07f, Hex(0x2466E8)).At(0, -0.68f, -0.25f),
    });

    /// <summary>
    /// The frill's outline is the right side alone, and Mirrored gives the left. Crest(5) sets its
    /// spikes at -25, 5, 35, 65 and 95 degrees, from the brow to the back. The chin's three stand
    /// at 158, 180 and 202 before they are tipped by 28.
    /// </summary>
    public static readonly Head Dragon = new("dragon", () => new(Hex(0x18B88A))
    {
        Voice = Voices.Roar,
        Chin = Hex(0xFFE08A),
        Throat = Hex(0xE04A10),
        Tongue = Palette.Amber,
        Teeth = Teeth.Fangs,
        Eyes = new() { Rise = 29, Iris = Palette.Amber, PupilSize = 44, PupilWidth = 0.4f, Brows = Hex(0x0C7560), Scowl = 20 },
        Crown =
        [
            Snout(0.25f, Hex(0x3AD6A0)), Horns(0.55f, Hex(0xFFF0C2), 36),
            Cutout(Hex(0xFF5A45), (0.4f, -0.05f), (0.78f, -0.1f), (0.72f, 0.1f), (0.93f, 0.2f), (0.76f, 0.33f), (0.88f, 0.62f),
                (0.38f, 0.25f)).Mirrored(),
        ],
        Hair = Cone(0.12f, 0.3f, Hex(0xFF5A45), 6).Crest(5),
        Jaw = Cone(0.08f, 0.2f, Hex(0xFF5A45), 6).At(0, -0.04f).Fanned(3, 158, 202).Turned(x: 28),
    });

    /// <summary>
    /// Eyes is null because the star glasses take their place. The Hat stars skip Donned, so their
    /// positions are measured from the head's centre, not from a hat's foot.
    /// </summary>
    public static readonly Head Disco = new("disco", () => new(Hex(0xC9D6FF))
    {
        Voice = Voices.Whoop,
        Lips = Hex(0xFF2E93),
        LipThickness = 0.045f,
        Teeth = Teeth.Even,
        Eyes = null,
        Markings = skin => skin.Faceted().Checked(Vector3.UnitX, Vector3.UnitY, 0.17f, Hex(0x8F7AF5)),
        Crown =
        [
            new Model
            {
                // Each layer lies a little further towards the viewer, the lens at -0.04 and the
                // glint at -0.05, or the star would hide them.
                Extrusion(Outlines.Star(0.31f, 5, 0.62f), 0.06f, Palette.Coin),
                Disc(0.15f, Palette.Ink).At(0, 0, -0.04f),
                Disc(0.04f, White, 8).At(-0.05f, 0.06f, -0.05f),
            }.Turned(y: -14).At(0.24f, 0.21f, -0.48f).Mirrored(),
            Arc(0.64f, 0.055f, 5, 175, Palette.Ink, 12), Cylinder(0.25f, 0.24f, Hex(0xFF2E93), 12, 0.08f).At(0, 0.14f).Paired(80),
        ],
        Hat =
        [
            Star(0.17f, 0.08f, Hex(0x5CF5E8), 4, 0.35f).At(-0.4f, 0.85f),
            Star(0.12f, 0.08f, Palette.Coin, 4, 0.35f).At(0.35f, 0.88f),
        ],
    });

    /// <summary>
    /// A crown point is tilted and moved out to -0.32 before Around copies it, which makes a ring
    /// of seven; the other way round, the ring itself would shift. The cap's top is at 0.22 + 0.32
    /// = 0.54, so the star at 0.63, with a radius of 0.13, dips into it and does not float.
    /// </summary>
    public static readonly Head King = new("king", () => new(Hex(0xFFC928))
    {
        Voice = Voices.Bellow,
        Lips = Hex(0xE08A10),
        Flush = Hex(0xFFF0A0),
        Teeth = Teeth.Even,
        Eyes = new() { Lids = Hex(0xF0A018), Iris = Hex(0x2F7BFF), PupilSize = 40 },
        Crown = [Nose(0.1f, Hex(0xF0A018)), Moustache(White)],
        Jaw = [Cone(0.58f, 0.24f, Hex(0xD81E45), 14, 0.3f).At(0, -0.66f), Torus(0.32f, 0.09f, White, 14).At(0, -0.46f)],
        Hat = new Model
        {
            Torus(0.35f, 0.075f, White).At(0, 0.04f),
            Ball(0.32f, Hex(0xD81E45)).At(0, 0.22f),
            new Model { Cone(0.16f, 0.42f, Palette.Coin, 4).Scaled(1, 1, 0.4f), Ball(0.06f, Hex(0x35E0F0), 6).At(0, 0.43f) }
                .Turned(x: -18).At(0, 0.07f, -0.32f).Around(Vector3.UnitY, 7),
            Star(0.13f, 0.08f, Palette.Coin, 4).At(0, 0.63f),
        }.Donned(-7),
    });

    /// <summary>
    /// Each read builds a new shell, one for the crown and one for the jaw. The ball is open below
    /// -32 degrees, and the turn brings that opening to the face. The opening's radius is 0.62 ×
    /// cos 32 = 0.53 and its depth 0.62 × sin 32 = 0.33, the numbers used for the astronaut's rim,
    /// so a new radius or angle here needs new arcs there.
    /// </summary>
    static Model SpaceHelmet => BallPart(0.62f, -32, 90, White, 18).Turned(x: 90);
}
