/*
 * Builds a drone with two rotors that carries a poster on a board below it. The root node follows
 * at an offset picked for the shape of the screen, while a child node holds the visible parts and
 * sways. The meshes are baked once into static fields, and both rotors share one blade.
 */
namespace Fenwobble.Content;

/// <summary>Flies a poster along behind the course.</summary>
public static class AdDrone
{
    static readonly Picture[] Posters = [Icons.Wheel, Icons.Store, Icons.Trophy];
    static readonly Mesh Blade = Shapes.Box(1.3f, 0.05f, 0.18f, Rgba.White).Bake();
    static readonly Mesh Body = BodyModel().Bake();

    /// <summary>Where it flies from the head: on the narrowest, the usual and the squarest screen.</summary>
    static readonly (float Aspect, Vector3 Offset)[] Places =
    [
        (9 / 19.5f, new(13, 5.4f, 16)),
        (9 / 16f, new(18, 6.4f, 16)),
        (3 / 4f, new(21, 3.2f, 16)),
    ];

    /// <summary>
    /// Following and swaying are on separate nodes, so the two movements add up and do not
    /// overwrite each other. The poster's z of -0.12 puts it just in front of the board, whose face
    /// is at -0.07.
    /// </summary>
    public static Node Build() => new("Ad drone")
    {
        new GadsmeFlyDrone { positionLerp = 1.2f, positionOffset = Places[1].Offset }.As(out var drone),
        new ScreenShapeOffset { drone = drone, offsets = Places },
        new Node("Sway")
        {
            new HeadBobPosition { speed = 2, deviation = 0.25f },
            new MeshView(Body),
            Rotor(-1.1f),
            Rotor(1.1f),
            new Node("Poster", 0, -2, -0.12f) { new SpriteView(Posters[0]) { Height = 1.7f }.As(out var poster) },
            new HouseAdBoard { poster = poster, posters = Posters },
        }.Turned(y: 20),
    };

    /// <summary>
    /// 900 degrees a second is two and a half turns.
    /// </summary>
    static Node Rotor(float x) => new("Rotor", x, 0.4f) { new MeshView(Blade), new Rotator { angularVelocity = new(0, 900, 0) } };

    static Model BodyModel()
    {
        var ink = Palette.Ink.Lighter(0.3f);
        // The arms end at 1.1 across and 0.4 up, where Build and Rotor put the blades, so move
        // them together. The board's top is at -0.95, just above the lower ends of the rods.
        return
        [
            Shapes.Ellipsoid(0.6f, 0.32f, 0.45f, Palette.Sky, 10),
            Shapes.Tube([new(0, 0, 0), new(1.1f, 0.05f, 0), new(1.1f, 0.4f, 0)], 0.07f, ink, 5).Mirrored(),
            Shapes.Rod(new(0.2f, 0, 0), new(0.9f, -1, 0), 0.03f, ink, 4).Mirrored(),
            Shapes.Box(3, 2.1f, 0.14f, Palette.Paper, bevel: 0.06f).At(0, -2),
            Tag().At(0, -3.5f),
        ];
    }

    static Model Tag()
    {
        // The first two strokes form an A, and the third, which ends where it began, a D.
        Vector2[][] letters =
        [
            Outlines.Of((-0.7f, -0.3f), (-0.42f, 0.3f), (-0.14f, -0.3f)),
            Outlines.Of((-0.58f, -0.13f), (-0.26f, -0.13f)),
            Outlines.Of((0.2f, -0.3f), (0.2f, 0.3f), (0.5f, 0.28f), (0.68f, 0.1f), (0.68f, -0.1f), (0.5f, -0.28f), (0.2f, -0.3f)),
        ];
        return new()
        {
            Shapes.Box(2, 1.1f, 0.2f, Palette.Ink, bevel: 0.06f),
            letters.Select(stroke => Shapes.Stroke(stroke, 0.075f, Rgba.White).At(0, 0, -0.13f)),
        };
    }
}
