using static Fenwobble.Content.RideColours;

namespace Fenwobble.Content;

/// <summary>
/// The park's attractions. A template's origin is the middle of its pad, and the ride stands on a square deck behind it.
/// The rides are modelled from the middle of that deck's top.
/// </summary>
public static partial class Rides
{
    const float DeckSide = 5.3f;
    const float DeckHeight = 0.25f;
    const float DeckDistance = 4.7f;
    const float SolidHeight = 3;

    /// <summary>Degrees by which riders lean back, so that their faces show from above.</summary>
    const float Recline = 22;

    public static readonly Template<Base> Trampolines = new(BuildTrampolines);
    public static readonly Template<Base> Swings = new(BuildSwings);
    public static readonly Template<Base> Carousel = new(BuildCarousel);
    public static readonly Template<Base> Train = new(BuildTrain);
    public static readonly Template<Base> Teacups = new(BuildTeacups);
    public static readonly Template<Base> Pendulum = new(BuildPendulum);
    public static readonly Template<Base> DropTower = new(BuildDropTower);
    public static readonly Template<Base> FerrisWheel = new(BuildFerrisWheel);

    /// <summary>From the cheapest to the dearest.</summary>
    public static readonly Template<Base>[] All =
        [Trampolines, Swings, Carousel, Train, Teacups, Pendulum, DropTower, FerrisWheel];

    /// <summary>A visitor, centred on its origin, who rolls towards +z as it is moved: smoothly from 3 units a second.</summary>
    public static readonly Template Stroller =
        new(() => new("Stroller") { new IdleArcadeRandomCharacterHead { IsWithHeadRotation = true } });

    static readonly Template Rider = new(() => new("Rider") { new IdleArcadeRandomCharacterHead(), new PositionRotationFixer() });

    /// <summary>Stands a ride on its deck, and fills every <see cref="Seat"/> among its moving parts.</summary>
    static Node Ride(string name, Rgba deck, Func<Model> frame, params Node[] moving) => new(name)
    {
        new Base(),
        new Node("Deck", 0, DeckHeight, DeckDistance)
        {
            new BoxCollider3D { Size = new(DeckSide, SolidHeight, DeckSide), Centre = new(0, SolidHeight / 2 - DeckHeight, 0) },
            Pieces.Look($"Ride {name}", () => [Deck(deck), frame()]),
            moving,
            new AttractionActivator
            {
                botPrefab = Rider,
                botAttractionSlots = [.. moving.SelectMany(part => part.Subtree()).Where(node => node.Name == nameof(Seat))],
            },
        },
    };

    static Node Part(string name, Func<Model> model) => new(name) { Pieces.Look($"Ride part {name}", model) };

    /// <summary>Where a rider's centre is. It faces the camera, unless it is turned.</summary>
    static Node Seat(float x, float y, float z = 0, float turn = 0) =>
        new Node(nameof(Seat), x, y, z).Turned(x: -Recline, y: 180 + turn);

    /// <summary>Things spread evenly round the y axis, each with its own −z pointing outwards.</summary>
    static IEnumerable<Node> Circling(int count, float radius, Func<int, Node> thing) => Enumerable.Range(0, count)
        .Select(i => new Node("Arm") { thing(i).At(0, 0, -radius) }.Turned(y: 360f * i / count));

    static Rotator Spin(float degreesASecond) => new() { angularVelocity = new(0, degreesASecond, 0) };

    static AttractionPendulum Swinging(Vector3 reach, float duration) =>
        new() { fromRotation = -reach, toRotation = reach, duration = duration, ease = Ease.InOutSine };

    static Model Deck(Rgba colour) =>
    [
        Shapes.Extrusion(Outlines.Rectangle(DeckSide, DeckSide, 0.7f), DeckHeight, colour, bevel: 0.06f).Turned(x: 90)
            .At(0, -DeckHeight / 2 - 0.02f).Keeping(facet => facet.Normal.Y > -0.5f),
        Shapes.Flat(Outlines.Rectangle(DeckSide - 0.5f, DeckSide - 0.5f, 0.5f), colour.Lighter(0.25f)).Turned(x: 90)
            .Checked(Vector3.UnitX, Vector3.UnitZ, 1.2f, colour.Lighter(0.42f)),
    ];

    static Model Bulb(Rgba colour) => Shapes.Ball(0.12f, colour, 6);

    /// <summary>Stands on the origin.</summary>
    static Model Post(float radius, float height, Rgba colour, int sides = 8) =>
        Shapes.Cone(radius, height, colour, sides, topRadius: radius);

    static Model Flag(float height, Rgba colour) =>
    [
        Post(0.04f, height, Cream, 5),
        Shapes.Flat(Outlines.Of((0, 0), (0, -0.45f), (0.7f, -0.22f)), colour).TwoSided().At(0, height),
    ];

    static Model Balloons() =>
    [
        Post(0.16f, 0.2f, Navy, 6),
        new Vector3[] { new(-0.25f, 1.9f, 0), new(0.25f, 2.1f, -0.1f), new(0, 2.55f, 0.1f) }.Select((top, i) => new Model
        {
            Shapes.Rod(Vector3.Zero, top, 0.02f, Cream, 3),
            Shapes.Ellipsoid(0.3f, 0.37f, 0.3f, Assorted(i), 8).At(top),
        }),
    ];
}
