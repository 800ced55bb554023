namespace Fenwobble.Content;

/// <summary>Which ends of a stretch of land stand free. The others butt against a neighbour and are not drawn.</summary>
[Flags]
public enum Cliffs
{
    None = 0,
    Left = 1,
    Right = 2,
    Both = Left | Right,
}

/// <summary>
/// The solid parts of a course. A piece's origin is the left end of its top. Without a theme it takes the location's.
/// </summary>
public static partial class Terrain
{
    /// <summary>From front to back. Play is in the middle.</summary>
    public const float Depth = 3;

    public const float PlatformThickness = 0.8f;

    /// <summary>Land reaches further down than the camera ever looks.</summary>
    const float Height = 44;

    static readonly Material Matt = new() { SpecularColour = Rgba.Clear, RimColour = Rgba.Clear };
    static readonly SharedMeshes<(string Kind, Vector2 Size, Cliffs, GroundTheme)> Meshes = new();

    public static Node Land(float length, float rise = 0, Cliffs cliffs = Cliffs.Both, GroundTheme? theme = null) =>
        Piece(nameof(Land), new(length, rise), cliffs, theme, colours => LandModel(length, rise, cliffs, colours))
            .With(new PolygonCollider2D { Points = Outlines.Of((0, 0), (0, -Height), (length, -Height), (length, rise)) })
            .With(cliffs.HasFlag(Cliffs.Left) ? [SlipperyFace(Height)] : []);

    public static Node Platform(float length, GroundTheme? theme = null) =>
        Piece(nameof(Platform), new(length, 0), Cliffs.Both, theme, colours => PlatformModel(length, colours))
            .With(Solid(length, PlatformThickness));

    /// <summary>A stack of toy bricks, for walls and ceilings.</summary>
    public static Node Block(float width, float height, GroundTheme? theme = null) =>
        Piece(nameof(Block), new(width, height), Cliffs.Both, theme, colours => BlockModel(width, height, colours.Block))
            .With(Solid(width, height), SlipperyFace(height));

    /// <summary>Keeps a head that has run into a wall turning, and lets its hop slide up the wall where it would cling.</summary>
    static EdgeCollider2D SlipperyFace(float height) =>
        new() { Points = Outlines.Of((0, -0.1f), (-0.04f, -0.2f), (-0.04f, -height)), Surface = new() { Friction = 0 } };

    static BoxCollider2D Solid(float width, float height) =>
        new() { Size = new(width, height), Offset = new(width / 2, -height / 2) };

    static Node Piece(string kind, Vector2 size, Cliffs cliffs, GroundTheme? theme, Func<GroundTheme, Model> model)
    {
        var piece = new Node(kind) { new MeshView(theme is null ? null : MeshOf(theme), Matt) };
        return theme is null ? piece.With(new ThemedView(MeshOf)) : piece;

        Mesh MeshOf(GroundTheme colours) => Meshes.GetOrMake((kind, size, cliffs, colours), () => model(colours).Bake());
    }
}
