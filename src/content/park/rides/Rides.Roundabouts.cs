/*
 * Builds the carousel and the teacups, two rides with motion inside motion. A turning platform
 * holds arms laid out by Circling, and the pony or cup at the end of an arm adds a bob or a spin
 * of its own. Seats are children of the innermost moving node, so riders take on the whole of the
 * movement, and Ride still finds them because it searches the full subtree.
 */
using static Fenwobble.Content.RideColours;

namespace Fenwobble.Content;

public static partial class Rides
{
    /// <summary>
    /// Sets both the ponies and the poles of the roundabout, which are spread by the same quarter
    /// turns, so that they stay together.
    /// </summary>
    const int Ponies = 4;
    const float PonyCircle = 1.75f;

    /// <summary>High enough for the camera to see the riders under it.</summary>
    const float CanopyHeight = 4.6f;

    /// <summary>
    /// The spin is negative so that the ponies go head first: they stand at −z on their arms and
    /// face +x, and a positive turn would carry them towards −x. The colours start at index 2,
    /// which skips the Cherry and Lemon of the column and poles. At the lowest height, 0.95, the
    /// hind legs end at 0.35, just over the floor's 0.3.
    /// </summary>
    static Node BuildCarousel() => Ride(
        "Carousel", Candy,
        () => Post(2.45f, 0.14f, Lemon, 20),
        Part("Roundabout", Roundabout).With(Spin(-42)).Holding(Circling(Ponies, PonyCircle, i =>
            Part($"Pony {i}", () => Pony(Assorted(i + 2))).Holding(Seat(-0.12f, 0.68f, turn: -35).Scaled(0.85f)).With(new AttractionTrampoline
            {
                from = 0.95f,
                to = 1.55f,
                fromDuration = 0.9f,
                toDuration = 0.9f,
                fromEase = Ease.InOutSine,
                toEase = Ease.InOutSine,
            }))));

    /// <summary>
    /// The canopy is modelled from its own base and then raised. Its 16 scallops are turned by
    /// 11.25°, half of a 22.5° step, to hang on the flat sides and not on the corners. The middle
    /// of a side is 2.12 × cos 11.25°, about 2.08, from the axis, which is why they stand at 2.07.
    /// </summary>
    static Model Roundabout() =>
    [
        Post(2.3f, 0.3f, Teal, 16).Wedged(4, Azure),
        Post(0.42f, CanopyHeight, Cherry).Striped(Vector3.UnitY, 0.6f, Cream),
        Post(0.05f, CanopyHeight, Lemon, 5).At(0.42f, 0, -PonyCircle).Around(Vector3.UnitY, Ponies),
        new Model
        {
            Shapes.Lathe(Outlines.Of((2.1f, 0), (1.2f, 0.4f), (0.5f, 0.9f), (0, 1.5f)), Cherry, 16).Wedged(8, Cream),
            Shapes.Lathe(Outlines.Of((2.12f, -0.22f), (2.12f, 0.08f), (1.95f, 0.1f)), Lemon, 16),
            Shapes.Flat(Outlines.Arc(0.4f, 180, 360, 4), Azure).TwoSided().At(0, -0.2f, -2.07f).Turned(y: 11.25f)
                .Around(Vector3.UnitY, 16),
            Shapes.Ball(0.2f, Lemon, 8).At(0, 1.45f),
            Flag(0.9f, Azure).At(0, 1.45f),
        }.At(0, CanopyHeight),
    ];

    /// <summary>Gallops towards +x.</summary>
    static Model Pony(Rgba trim) =>
    [
        Shapes.Capsule(0.33f, 1.5f, Cream, 8).Turned(z: 90).Banded(Vector3.UnitX, -0.42f, 0.2f, trim),
        Shapes.Rod(new(0.45f, 0, 0), new(0.7f, 0.65f, 0), 0.17f, Cream),
        Shapes.Ellipsoid(0.36f, 0.2f, 0.19f, Cream, 8).Turned(z: -25).At(0.88f, 0.62f),
        Shapes.Ellipsoid(0.12f, 0.42f, 0.09f, trim, 6).Turned(z: -22).At(0.52f, 0.58f),
        Shapes.Cone(0.14f, 0.55f, trim, 5).Turned(z: 125).At(-0.62f, 0.15f),
        new Model
        {
            Shapes.Disc(0.05f, Navy, 6).At(0.85f, 0.69f, -0.19f),
            Shapes.Rod(new(0.4f, -0.1f, 0.15f), new(0.78f, -0.55f, 0.17f), 0.09f, Cream, 4),
            Shapes.Rod(new(-0.4f, -0.1f, 0.15f), new(-0.68f, -0.6f, 0.17f), 0.09f, Cream, 4),
        }.MirroredInDepth(),
    ];

    /// <summary>
    /// The cups turn against the tray and at different speeds, −130, −155, −180 and −205 degrees a
    /// second, on top of its 38. The teapot is not held by the tray, so it only rocks. Stand lifts
    /// it by 1.5, which leaves the teapot's own node free to turn about its origin.
    /// </summary>
    static Node BuildTeacups() => Ride(
        "Teacups", Violet,
        () => Post(2.55f, 0.14f, Violet, 20),
        Part("Tray", () => Post(2.42f, 0.24f, Candy, 20).Wedged(5, Candy.Lighter(0.35f))).With(Spin(38)).Holding(
            Circling(4, 1.6f, i =>
                Part($"Cup {i}", () => Teacup(Assorted(i))).With(Spin(-130 - 25 * i)).Holding(Seat(0, 1.25f).Scaled(0.9f)))),
        new Node("Stand", 0, 1.5f) { Part("Teapot", Teapot).With(Swinging(new(0, 0, 13), 1.2f)) });

    /// <summary>
    /// The saucer starts at 0.24, the height of the tray. The inner wall begins at the point where
    /// the outer one ends, (0.72, 0.98), so the rim has no gap. The wall widens by 0.1 over a rise
    /// of 0.43, a slope of 13°, hence the tilt of the dots; it is about 0.67 wide at their height,
    /// and 0.685 sets them just outside.
    /// </summary>
    static Model Teacup(Rgba colour) =>
    [
        Shapes.Lathe(Outlines.Of((0.5f, 0.24f), (0.8f, 0.36f), (0, 0.3f)), Cream, 14),
        Shapes.Lathe(Outlines.Of((0.35f, 0.3f), (0.62f, 0.55f), (0.72f, 0.98f)), colour, 14),
        Shapes.Lathe(Outlines.Of((0.72f, 0.98f), (0.7f, 1.04f), (0.62f, 1.02f), (0.55f, 0.75f), (0, 0.75f)), colour, 14),
        Shapes.Disc(0.11f, Cream, 8).Turned(x: -13).At(0, 0.76f, -0.685f).Around(Vector3.UnitY, 7),
        Shapes.Arc(0.2f, 0.06f, -110, 100, colour, 5, 5).At(0.72f, 0.74f),
    ];

    /// <summary>
    /// The origin is where the pot rocks, at the top of the cone. The body's underside is at 0.55 −
    /// 0.64 = −0.09, so it sinks a little into the cone and no gap shows.
    /// </summary>
    static Model Teapot() =>
    [
        Shapes.Cone(0.55f, 1.4f, Lemon, 10, topRadius: 0.22f).At(0, -1.4f),
        new Model
        {
            Shapes.Ellipsoid(0.78f, 0.64f, 0.78f, Teal, 14).Banded(Vector3.UnitY, -0.08f, 0.16f, Cream),
            Shapes.Dome(0.45f, Candy).Scaled(1, 0.5f).At(0, 0.52f),
            Shapes.Ball(0.14f, Lemon, 8).At(0, 0.84f),
            Shapes.Tube(
                Outlines.Smooth([new(0.6f, -0.15f, 0), new(1, 0.05f, 0), new(1.15f, 0.45f, 0), new(1.38f, 0.58f, 0)], 2),
                along => 0.22f - 0.11f * along, Teal),
            Shapes.Arc(0.38f, 0.08f, 70, 285, Candy).At(-0.8f, 0.1f),
        }.At(0, 0.55f),
    ];
}
