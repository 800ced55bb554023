/*
 * Builds two rides whose riders are carried by moving nodes: trampolines, and swings with a
 * seesaw. Each builder passes Ride a fixed frame and its moving parts, and Ride searches those
 * parts for nodes named Seat and puts riders there. A moving node has its origin at the point it
 * bounces from or turns about, so seats and models are placed relative to that.
 */
using static Fenwobble.Content.RideColours;

namespace Fenwobble.Content;

public static partial class Rides
{
    const float MatHeight = 0.55f;

    /// <summary>
    /// The middle seat is renamed Acrobat so that Ride's search by name passes it over. It gets an
    /// activator of its own instead, with isBotWithRotation set; under its old name it would be
    /// filled by both.
    /// </summary>
    static Node BuildTrampolines()
    {
        Vector3 left = new(-1.25f, 0, -1.15f), right = new(1.25f, 0, -1.15f), back = new(0, 0, 1.1f);
        return Ride(
            "Trampolines", Teal,
            () =>
            [
                Trampoline(Cherry).At(left),
                Trampoline(Orange).At(right),
                Trampoline(Violet).At(back),
                Balloons().At(2, 0, 1.9f).Mirrored(),
            ],
            Bouncer(left, 1.5f, 0.4f).Holding(Seat(0, 0, turn: -15)),
            Bouncer(right, 2, 0.46f).Holding(Seat(0, 0, turn: 15)),
            // A rolling head turns a somersault on the way up and another on the way down.
            Bouncer(back, 3.6f, 0.62f)
                .Holding(Seat(0, 0).Named("Acrobat").As(out var acrobat))
                .With(new AttractionActivator { botPrefab = Rider, isBotWithRotation = true, botAttractionSlots = [acrobat] }));

        // The times are matched to the heights so that the three riders seem to fall under one
        // gravity: 2 × height / time² is about 18.8 for 1.5 in 0.4, for 2 in 0.46 and for 3.6 in
        // 0.62. Change a height and its time together.
        static Node Bouncer(Vector3 place, float height, float time) => new("Bouncer", place)
        {
            new AttractionTrampoline
            {
                // The quadratic eases slow the rise and quicken the fall, as a thrown body does.
                // The tallest bounce runs from 0.85 to 4.45.
                from = MatHeight + 0.3f,
                to = MatHeight + 0.3f + height,
                toDuration = time,
                fromDuration = time,
                toEase = Ease.OutQuad,
                fromEase = Ease.InQuad,
            },
        };
    }

    /// <summary>
    /// The ring and star are set 0.02 off the disc before the quarter turn, so that they do not
    /// share its plane. The legs stand at 0.98, under the middle of the padded rim.
    /// </summary>
    static Model Trampoline(Rgba colour) =>
    [
        Shapes.Torus(0.98f, 0.17f, colour).Wedged(4, Cream).At(0, MatHeight),
        new Model
        {
            Shapes.Disc(0.9f, Navy),
            Shapes.Ring(0.58f, 0.66f, Azure).At(0, 0, -0.02f),
            Shapes.Flat(Outlines.Star(0.45f), Lemon).At(0, 0, -0.02f),
        }.Turned(x: 90).At(0, MatHeight),
        Post(0.08f, MatHeight, Navy, 5).At(0.98f, 0).Around(Vector3.UnitY, 6),
    ];

    static Node BuildSwings()
    {
        // The frame and the swings are both placed from bar, and the seesaw and its support from
        // hinge. The support and the legs reach down by the same heights, so their feet stay on
        // the deck when these are moved.
        Vector3 bar = new(0, 3.7f, 1.1f), hinge = new(0, 0.75f, -1.75f);
        return Ride(
            "Swings", Orange,
            () =>
            [
                new Model
                {
                    // One leg, mirrored in depth and then from side to side, makes four.
                    Shapes.Rod(new(2.25f, -bar.Y, 1.1f), new(2, 0, 0), 0.13f, Azure, 8).MirroredInDepth().Mirrored(),
                    Shapes.Cylinder(0.15f, 4, Cherry, 8).Striped(Vector3.UnitY, 0.4f, Cream).Turned(z: 90),
                    new Model { Shapes.Ball(0.3f, Lemon, 10), Flag(1.1f, Candy).Scaled(-1, 1) }.At(2, 0).Mirrored(),
                    Shapes.Star(0.5f, 0.25f, Lemon).Turned(x: 25).At(0, 0.5f),
                }.At(bar),
                Shapes.Extrusion(Outlines.Symmetric((0, 0), (0.2f, -0.05f), (0.55f, -hinge.Y)), 0.8f, Violet, 0.05f).At(hinge),
            ],
            Swing(-1, 30, 1.1f).At(bar with { X = -0.9f }),
            Swing(1, 26, 1.02f).At(bar with { X = 0.9f }),
            Part("Seesaw", Seesaw).At(hinge).Holding(Seat(-1.7f, 0.6f, turn: -25), Seat(1.7f, 0.6f, turn: 25)).With(
                new AttractionPendulum
                {
                    fromRotation = new(0, 0, -16),
                    toRotation = new(0, 0, 16),
                    duration = 0.8f,
                    delay = 0.12f,
                    ease = Ease.InOutQuad,
                }));

        // The origin is at the bar, so the swing turns about it, with the board 2.7 below and 1
        // above the deck. The sign of side starts the two at opposite ends, and their unequal
        // times keep them from moving in step.
        static Node Swing(int side, float reach, float time) => Part($"Swing {side}", () =>
        [
            Post(0.04f, 2.7f, Navy, 4).At(0.58f, -2.7f).Mirrored(),
            Shapes.Box(1.35f, 0.16f, 0.8f, side < 0 ? Lime : Cherry, 0.06f).At(0, -2.7f),
        ]).Holding(Seat(0, -2.15f)).With(Swinging(new(side * reach, 0, 0), time));
    }

    /// <summary>
    /// The beam tilts by 16° about its middle, so an end dips 2.2 × sin 16°, about 0.61, below a
    /// hinge only 0.75 high. A longer beam or a wider tilt would soon strike the deck.
    /// </summary>
    static Model Seesaw() =>
    [
        Shapes.Box(4.4f, 0.18f, 0.6f, Lime, 0.05f).Striped(Vector3.UnitX, 0.44f, Cream),
        Shapes.Cylinder(0.2f, 0.95f, Lemon, 10).Turned(x: 90),
        Shapes.Cylinder(0.48f, 0.24f, Cherry).At(1.7f, 0.03f).Mirrored(),
        Shapes.Arc(0.26f, 0.05f, 0, 180, Cherry, 5, 4).Scaled(1, 1.8f).Turned(y: 90).At(1, 0.05f).Mirrored(),
    ];
}
