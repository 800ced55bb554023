namespace Fenwobble.Content;

/// <summary>The solid ground of a course. A piece's origin is the left end of its top.</summary>
public static class Terrain
{
    public const float Depth = 4;

    const float Height = 12;

    public static Node Slab(float length) => new("Ground")
    {
        new BoxCollider2D { Size = new(length, Height), Offset = new(length / 2, -Height / 2) },
        new MeshView(Shapes.Box(length, Height, Depth, Rgba.Hex(0xD98A4B)).Topped(Palette.Green).At(length / 2, -Height / 2).Bake()),
    };
}
