/*
 * Builds the three tallest rides: a swinging ship, a drop tower and a Ferris wheel. The ship and
 * the wheel are modelled about their axles and then lifted to the axle's height, so that turning
 * the node turns them about the right point. The heights at the top are shared by the fixed frames
 * and the moving parts, and what hangs from them must clear the deck, so check the lengths below
 * an axle before lowering it.
 */
using static Fenwobble.Content.RideColours;

namespace Fenwobble.Content;

public static partial class Rides
{
    /// <summary>
    /// Also the length of the trestle's legs, which keeps their feet on the deck when this changes.
    /// </summary>
    const float ShipAxleHeight = 4.5f;
    /// <summary>
    /// The gondola climbs to 1.5 below this. Its chair backs then reach about 5.43, under the
    /// crown's lower edge at 5.73.
    /// </summary>
    const float TowerHeight = 5.85f;
    /// <summary>
    /// A cabin at the bottom hangs 1.35 below its pin, so it passes 3.9 − 2.05 − 1.35 = 0.5 above
    /// the deck, over a platform 0.2 high.
    /// </summary>
    const float WheelAxleHeight = 3.9f;
    /// <summary>
    /// With six cabins, neighbouring pins are exactly this far apart, and a cabin is 1.2 wide.
    /// </summary>
    const float WheelRadius = 2.05f;
    const int Cabins = 6;

    /// <summary>
    /// Half of the ship's outline, measured from the axle. The farthest corner, (1.1, −3.6), is
    /// about 3.76 away, so the hull clears the deck by some 0.74 at whatever angle it swings. A
    /// point farther out lessens that.
    /// </summary>
    static readonly Vector2[] Hull =
        Outlines.Symmetric((0, -2.85f), (1.3f, -2.75f), (1.6f, -2.3f), (1.9f, -2.2f), (1.7f, -3), (1.1f, -3.6f), (0, -3.75f));

    /// <summary>
    /// The layers are kept apart in depth, because the ship sweeps sideways between them. The hull
    /// fills 0.65 either way from z = 0, the trestle stands behind it at 1.1, and the waves are in
    /// front at −0.95 and −1.75.
    /// </summary>
    static Node BuildPendulum() => Ride(
        "Pendulum", Azure,
        () =>
        [
            new Model
            {
                Trestle(ShipAxleHeight, Cherry).At(0, 0, 1.1f),
                Shapes.Cylinder(0.17f, 1.7f, Navy, 8).Turned(x: 90).At(0, 0, 0.5f),
                Shapes.Star(0.55f, 0.3f, Lemon).At(0, 0, -0.45f),
                Flag(1.3f, Navy).At(0, 0, 1.1f),
            }.At(0, ShipAxleHeight),
            Waves(Navy.Lighter(0.15f)).Scaled(1, 1.8f).At(0, 0, -0.95f),
            Waves(Teal).Scaled(0.9f, 1.4f).At(0, 0, -1.75f),
        ],
        Part("Ship", Ship).At(0, ShipAxleHeight).With(Swinging(new(0, 0, 29), 1.35f))
            .Holding(Seat(-0.98f, -2.35f, -0.1f), Seat(0, -2.45f, -0.1f), Seat(0.98f, -2.35f, -0.1f)));

    /// <summary>Two striped legs that meet at the origin.</summary>
    static Model Trestle(float height, Rgba colour) =>
    [
        Shapes.Rod(new(1.9f, -height, 0), Vector3.Zero, 0.17f, colour, 6).Striped(Vector3.UnitY, 0.65f, Cream).Mirrored(),
        Shapes.Box(0.75f, 0.3f, 0.75f, Navy, 0.08f).At(1.88f, 0.15f - height).Mirrored(),
        Shapes.Cylinder(0.38f, 0.45f, colour, 10).Turned(x: 90),
    ];

    /// <summary>
    /// Five half discs in a row, centred by starting at −2 × 0.92. Each is 0.96 wide at a spacing
    /// of 0.92, so they overlap by 0.04 and leave no gaps.
    /// </summary>
    static Model Waves(Rgba colour) => Shapes.Extrusion(Outlines.Arc(0.48f, 0, 180, 6), 0.1f, colour).Topped(Cream)
        .Repeated(5, x: 0.92f).At(-1.84f, 0);

    /// <summary>Hangs from the origin.</summary>
    static Model Ship() =>
    [
        Shapes.Extrusion(Hull, 1.3f, Timber, 0.08f).Banded(Vector3.UnitY, -3.4f, -2.98f, Cherry).Topped(Lemon),
        new Model { Shapes.Disc(0.16f, Lemon, 8), Shapes.Disc(0.1f, Navy, 8).At(0, 0, -0.01f) }
            .Repeated(4, x: 0.7f).At(-1.05f, -3.19f, -0.665f),
        Shapes.Rod(new(1.7f, -2.3f, 0), Vector3.Zero, 0.06f, Lemon, 5).Mirrored(),
        Shapes.Ball(0.2f, Cherry, 8).At(1.75f, -2.15f).Mirrored(),
        Post(0.08f, 2.9f, Timber, 6).At(0, -2.9f, 0.5f),
        Shapes.Flat(Outlines.Symmetric((0, -0.55f), (0.5f, -0.55f), (0.95f, -1.2f), (1.1f, -1.9f), (0, -1.75f)), Cream)
            .Striped(Vector3.UnitX, 0.28f, Azure).At(0, 0, 0.4f),
    ];

    /// <summary>
    /// The spin and the sequence share a node, as one changes its rotation and the other its
    /// position. The gondola waits 1, drops in 1.3 with a bounce, waits 0.7 and climbs in 2.6. At
    /// the lowest point, 0.75, the drum's underside is at 0.65, just above the 0.6 high cone. Chair
    /// takes the position that Circling gives, so the seat within keeps its own height.
    /// </summary>
    static Node BuildDropTower() => Ride(
        "Drop tower", Orange,
        () =>
        [
            Post(1.9f, 0.16f, Lemon, 16).Wedged(8, Navy),
            Shapes.Cone(0.95f, 0.6f, Azure, topRadius: 0.5f),
            Post(0.42f, TowerHeight, Azure).Striped(Vector3.UnitY, 0.5f, Cream),
            new Model
            {
                Shapes.Cylinder(0.72f, 0.25f, Lemon),
                Bulb(Cream).At(0.74f, 0).Around(Vector3.UnitY, 8),
                Shapes.Cone(0.66f, 0.65f, Cherry).Wedged(3, Cream).At(0, 0.12f),
                Shapes.Star(0.34f, 0.2f, Lemon).At(0, 0.98f),
            }.At(0, TowerHeight),
            new Model { Flag(1.6f, Violet).Scaled(-1, 1), Post(0.16f, 0.2f, Navy, 6) }.At(2.1f, 0, 2.1f).Mirrored()
                .MirroredInDepth(),
        ],
        Part("Gondola", Gondola).Holding(Circling(4, 1.25f, _ => new Node("Chair") { Seat(0, 0.55f) })).With(
            Spin(32),
            new LocalMoveSequence
            {
                keyframes =
                [
                    new() { localPosition = new(0, 0.75f, 0), delay = 1, duration = 1.3f, ease = Ease.OutBounce },
                    new() { localPosition = new(0, TowerHeight - 1.5f, 0), delay = 0.7f, duration = 2.6f, ease = Ease.InOutSine },
                ],
            }));

    /// <summary>
    /// The benches are set at −1.25 and turned by quarters, just as Circling places the chairs.
    /// Change the count or the distance in both, or the riders will sit beside their benches.
    /// </summary>
    static Model Gondola() =>
    [
        Shapes.Cylinder(0.7f, 1, Violet, bevel: 0.1f).At(0, 0.4f),
        Shapes.Torus(1.05f, 0.14f, Cream, tubeSides: 5),
        Enumerable.Range(0, 4).Select(i => new Model
        {
            Shapes.Box(1.1f, 0.22f, 1.05f, Assorted(i), 0.08f).At(0, 0, -1.25f),
            Shapes.Box(1.1f, 1.15f, 0.18f, Assorted(i), 0.08f).At(0, 0.5f, -0.72f),
            Shapes.Arc(0.56f, 0.06f, 180, 360, Navy, 6, 4).Turned(x: 90).At(0, 0.22f, -1.2f),
        }.Turned(y: 90 * i)),
    ];

    /// <summary>
    /// At 24 degrees a second a full turn takes 15 seconds. The pins stand 0.8 in front of the
    /// wheel, so that cabins 0.6 in radius pass clear of its rim.
    /// </summary>
    static Node BuildFerrisWheel() => Ride(
        "Ferris wheel", Teal,
        () =>
        [
            Trestle(WheelAxleHeight, Violet).At(0, WheelAxleHeight, 0.95f),
            Shapes.Box(2.2f, 0.2f, 1.5f, Cherry, 0.06f).Striped(Vector3.UnitX, 0.37f, Cream).At(0, 0.1f, -0.6f),
            Balloons().Scaled(0.7f).At(2.05f, 0, -1.9f).Mirrored(),
        ],
        // The wheel turns in the physics step, as the cabins level themselves there.
        Part("Wheel", Wheel).At(0, WheelAxleHeight, 0.4f)
            .With(new Rotator { angularVelocity = new(0, 0, -24), updateType = UpdateType.Step })
            .Holding(Enumerable.Range(0, Cabins).Select(i =>
                new Node("Pin", (Maths.Direction(360f * i / Cabins) * WheelRadius).AtDepth(-0.8f))
                {
                    // The cabin is a child of the pin, so it can turn to stay level without moving
                    // off the wheel. Cabins 2 and 5, which are opposite each other, have no seat
                    // and stay empty, leaving four riders.
                    Part($"Cabin {i}", () => Cabin(Assorted(i))).With(new AttractionFerrisCabin())
                        .Holding(i % 3 == 2 ? [] : [Seat(0, -0.66f).Scaled(0.9f)]),
                })));

    /// <summary>
    /// There are twelve spokes, twice the cabins: a rod that reaches out to a cabin starts at +x
    /// and a bulb at the top. The 90° between them is one and a half steps of 60°, so the bulbs
    /// fall midway between the rods.
    /// </summary>
    static Model Wheel() =>
    [
        Shapes.Torus(WheelRadius, 0.11f, Cherry, 24, 5).Wedged(6, Cream).Turned(x: 90),
        Shapes.Torus(WheelRadius * 0.55f, 0.07f, Candy, 18, 4).Turned(x: 90),
        Shapes.Box(WheelRadius, 0.08f, 0.08f, Cream).At(WheelRadius / 2, 0).Around(Vector3.UnitZ, 2 * Cabins),
        Shapes.Rod(new(WheelRadius, 0, 0), new(WheelRadius, 0, -0.9f), 0.06f, Navy, 4).Around(Vector3.UnitZ, Cabins),
        Bulb(Lemon).Scaled(1.5f).At(0, WheelRadius, -0.05f).Around(Vector3.UnitZ, Cabins),
        Shapes.Cylinder(0.3f, 0.8f, Cherry, 10).Turned(x: 90).At(0, 0, 0.2f),
        Shapes.Star(0.6f, 0.3f, Lemon).At(0, 0, -0.3f),
    ];

    /// <summary>Hangs from the origin.</summary>
    static Model Cabin(Rgba colour) =>
    [
        Shapes.Lathe(Outlines.Of((0, -1.35f), (0.42f, -1.3f), (0.6f, -0.88f)), colour, 10),
        Shapes.Lathe(Outlines.Of((0.6f, -0.88f), (0.5f, -0.86f), (0, -1.1f)), Palette.Shade(colour), 10),
        Shapes.Arc(0.56f, 0.045f, 0, 180, colour, 6, 3).Scaled(1, 1.6f).At(0, -0.9f),
    ];
}
