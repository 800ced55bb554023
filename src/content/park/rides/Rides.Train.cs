/*
 * Builds a train that circles a windmill. The locomotive and three carriages are nodes under Line,
 * and PathFollowers moves them along a closed spline that has the same radius as the track model.
 * The cars are modelled with their wheels' lowest point at the origin and their front towards +z,
 * so the spline's height decides how they sit on the rails.
 */
using static Fenwobble.Content.RideColours;

namespace Fenwobble.Content;

public static partial class Rides
{
    /// <summary>
    /// Shared by the spline and the track, so that the wheels stay over the rails. One lap is about
    /// 12.25 long, which takes some 6 seconds at a speed of 2.
    /// </summary>
    const float TrackRadius = 1.95f;
    const float Gauge = 0.6f;

    static Node BuildTrain()
    {
        // An array and not a lazy query, because it is used twice: the nodes put under Line must
        // be the very ones that PathFollowers moves. The locomotive comes first and the negative
        // offset sets the rest behind it, the last by 3 × 1.55 = 4.65.
        Node[] train = [Part("Locomotive", Locomotive), .. Enumerable.Range(1, 3).Select(Carriage)];
        // A height of 0.1 brings the wheels to the rails, whose tops are at 0.07 + 0.05 = 0.12.
        var line = Outlines.Circle(TrackRadius, 8).Select(point => new Vector3(point.X, 0.1f, point.Y));
        return Ride(
            "Train", Lemon,
            () => [Track(), Windmill()],
            Part("Sails", Sails).At(0, 2.55f, -0.75f).Turned(x: 15).With(new Rotator { angularVelocity = new(0, 0, -55) }),
            new Node("Line")
            {
                new Spline(line) { IsClosed = true }.As(out var path),
                train,
                // A spacing of its own: an even spread would be measured while the ride is still tiny.
                new PathFollowers
                {
                    pathCreator = path,
                    objects = train,
                    speed = 2,
                    useOffsetBetweenObjects = true,
                    offsetBetweenObjects = -1.55f,
                },
            });

        // The turn of 215 adds to the 180 within Seat and makes 395, or 35°, so riders look
        // roughly the way they travel. The colours are Violet, Orange and, as index 6 wraps round,
        // Cherry.
        static Node Carriage(int index) => Part($"Carriage {index}", () =>
        [
            Chassis(),
            Shapes.Box(1, 0.45f, 1.15f, Assorted(index + 3), 0.08f).At(0, 0.58f),
            Shapes.Quad(0.78f, 0.93f, Navy).Turned(x: 90).At(0, 0.815f),
        ]).Holding(Seat(0, 1.15f, turn: 215));
    }

    /// <summary>
    /// The bed, sleepers and rails lie at 0.02, 0.04 and 0.07, so that no two share a plane. The
    /// bed's inner edge is at 1.4, which leaves room for the windmill's 1.25 mound.
    /// </summary>
    static Model Track() =>
    [
        Shapes.Ring(TrackRadius - 0.55f, TrackRadius + 0.45f, Cream, 24).Turned(x: 90).At(0, 0.02f),
        Shapes.Quad(Gauge + 0.25f, 0.2f, Timber).Turned(x: 90).At(TrackRadius, 0.04f).Around(Vector3.UnitY, 24),
        new[] { -Gauge / 2, Gauge / 2 }.Select(side => Shapes.Torus(TrackRadius + side, 0.05f, Navy, 24, 3).At(0, 0.07f)),
    ];

    /// <summary>
    /// Wheels of radius 0.22 are centred at 0.22, which puts their lowest point at the origin.
    /// </summary>
    static Model Chassis() =>
    [
        Shapes.Box(0.2f, 0.1f, 1.6f, Navy).At(0, 0.32f),
        Shapes.Cylinder(0.22f, 1.06f, Lemon, 8).Turned(z: 90).At(0, 0.22f, 0.33f).MirroredInDepth(),
    ];

    /// <summary>
    /// The boiler is striped while it still stands along y, and only then laid down along z. The
    /// cream box is a little wider than the cab but not as deep, so it shows only at the sides, as
    /// windows.
    /// </summary>
    static Model Locomotive() =>
    [
        Chassis(),
        Shapes.Cylinder(0.38f, 0.95f, Teal, 10).Striped(Vector3.UnitY, 0.24f, Cream).Turned(x: 90).At(0, 0.72f, 0.3f),
        Shapes.Box(0.92f, 1.05f, 0.62f, Cherry, 0.06f).At(0, 0.85f, -0.35f),
        Shapes.Box(0.95f, 0.3f, 0.34f, Cream).At(0, 1.08f, -0.35f),
        Shapes.Box(1.1f, 0.14f, 0.85f, Azure, 0.05f).At(0, 1.42f, -0.35f),
        Shapes.Cone(0.11f, 0.5f, Navy, 8, topRadius: 0.24f).At(0, 1.02f, 0.5f),
        Shapes.Ball(0.15f, Lemon, 6).At(0, 0.75f, 0.8f),
        Shapes.Cone(0.45f, 0.35f, Cherry, 4, topRadius: 0.2f).At(0, 0.08f, 0.62f),
        Shapes.Ball(0.18f, Rgba.White, 8).At(0, 1.72f, 0.42f),
        Shapes.Ball(0.25f, Rgba.White, 8).At(0, 2.02f, 0.08f),
    ];

    /// <summary>
    /// The roof starts at 2.45, just below the top of the tower at 0.3 + 2.2 = 2.5, so that the two
    /// join.
    /// </summary>
    static Model Windmill() =>
    [
        Shapes.Dome(1.25f, Lime).Scaled(1, 0.4f),
        Shapes.Cone(0.7f, 2.2f, Cream, 8, topRadius: 0.48f).At(0, 0.3f),
        Shapes.Cone(0.68f, 0.85f, Cherry, 8).At(0, 2.45f),
        Shapes.Box(0.38f, 0.62f, 0.2f, Timber).At(0, 0.7f, -0.62f),
        Bulb(Candy).At(1, 0.32f).Around(Vector3.UnitY, 7),
    ];

    /// <summary>
    /// The origin is the hub, about which the Rotator turns them. The cloth lies to one side of its
    /// spar, and copying by quarter turns puts it on the same side of all four.
    /// </summary>
    static Model Sails() =>
    [
        Shapes.Cylinder(0.14f, 0.5f, Lemon, 8).Turned(x: 90).At(0, 0, 0.1f),
        new Model { Shapes.Box(0.07f, 1.1f, 0.07f, Timber).At(0, 0.55f), Shapes.Quad(0.36f, 0.8f, Azure).At(0.2f, 0.68f) }
            .Around(Vector3.UnitZ, 4),
    ];
}
