namespace Fenwobble.Content;

public static class CourseCoin
{
    static readonly Mesh Disc = Shapes.Cylinder(0.38f, 0.14f, Palette.Coin, bevel: 0.04f).Turned(x: 90).Bake();

    public static readonly Template Template = new(() => new("Coin")
    {
        new CircleCollider2D { Radius = 0.55f, IsZone = true },
        new MeshView(Disc),
        new Coin(),
    });
}
