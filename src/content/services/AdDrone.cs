namespace Fenwobble.Content;

/// <summary>Flies a poster along behind the course.</summary>
public static class AdDrone
{
    static readonly Picture[] Posters = [Icons.Wheel, Icons.Store, Icons.Trophy];
    static readonly Mesh Blade = Shapes.Box(1.3f, 0.05f, 0.18f, Rgba.White).Bake();
    static readonly Mesh Body = BodyModel().Bake();

    public static Node Build() => new("Ad drone")
    {
        new GadsmeFlyDrone { positionLerp = 1.2f, positionOffset = new(17.5f, 7.5f, 16) },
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

    static Node Rotor(float x) => new("Rotor", x, 0.4f) { new MeshView(Blade), new Rotator { angularVelocity = new(0, 900, 0) } };

    static Model BodyModel()
    {
        var ink = Palette.Ink.Lighter(0.3f);
        Model letters =
        [
            Shapes.Tube(
                [new(-0.3f, -0.13f, 0), new(-0.19f, 0.13f, 0), new(-0.08f, -0.13f, 0), new(-0.25f, -0.04f, 0)], 0.035f, ink, 4),
            Shapes.Tube(
                [new(0.05f, -0.13f, 0), new(0.05f, 0.13f, 0), new(0.22f, 0.08f, 0), new(0.22f, -0.08f, 0), new(0.05f, -0.13f, 0)],
                0.035f, ink, 4),
        ];
        return
        [
            Shapes.Ellipsoid(0.6f, 0.32f, 0.45f, Palette.Sky, 10),
            Shapes.Tube([new(0, 0, 0), new(1.1f, 0.05f, 0), new(1.1f, 0.4f, 0)], 0.07f, ink, 5).Mirrored(),
            Shapes.Rod(new(0.2f, 0, 0), new(0.9f, -1, 0), 0.03f, ink, 4).Mirrored(),
            Shapes.Box(3, 2.1f, 0.14f, Palette.Paper, bevel: 0.06f).At(0, -2),
            letters.At(1.15f, -1.25f, -0.1f),
        ];
    }
}
