using System.Collections.Concurrent;

namespace Fenwobble.Content;

/// <summary>The obstacles, each a word of the <see cref="Course"/>. Most bring the ground that they stand on.</summary>
public static partial class Pieces
{
    /// <summary>A little less than the ground's, so that a part which sinks into it disappears.</summary>
    const float Depth = Terrain.Depth - 0.5f;

    static readonly Rgba Wood = Rgba.Hex(0xE8B36A);
    static readonly Surface2D Slippery = new() { Friction = 0 };
    static readonly ConcurrentDictionary<string, Mesh> Meshes = [];

    /// <summary>A head cannot stop rolling by itself. This holds it, so that the player can wait for the right moment.</summary>
    public static Course Kerb(this Course course) => course.Wall(height: 0.6f, width: 0.6f);

    /// <summary>Shows a model, which is made only the first time that this key asks for it.</summary>
    internal static MeshView Look(string key, Func<Model> model, Material? material = null) =>
        new(Meshes.GetOrAdd(key, _ => model().Bake()), material);

    /// <summary>Shows a model that turns into another as the view's first blend weight rises.</summary>
    static MeshView Morph(string key, Func<float, Model> modelAt) => new(Meshes.GetOrAdd(key, _ => modelAt(0).Bake(modelAt(1))));

    /// <summary>A box whose top is at the node's height.</summary>
    static BoxCollider2D Solid(float width, float height, float x = 0) =>
        new() { Size = new(width, height), Offset = new(x, -height / 2) };

    /// <summary>A zone that stands on the node.</summary>
    static Node Zone(float width, float height, float x, Component listener) => new("Zone", x, height / 2)
    {
        new BoxCollider2D { Size = new(width, height), IsZone = true },
        listener,
    };

    static Body2D Driven() => new() { Kind = BodyKind.Kinematic };

    /// <summary>A bevelled board whose top is at height 0.</summary>
    static Model Board(float width, float height, Rgba colour, float depth = Depth) =>
        Shapes.Box(width, height, depth, colour, bevel: Math.Min(0.12f, Math.Min(width, height) / 3))
            .Topped(colour.Lighter(0.25f)).At(0, -height / 2);

    static Model Axle(float radius = 0.22f, float length = Depth + 0.3f) =>
        Shapes.Cylinder(radius, length, CourseColours.Metal, 10).Turned(x: 90);

    /// <summary>Points up, on a face that is turned to the camera.</summary>
    static Model Chevron(float size) =>
        Shapes.Flat(Outlines.Symmetric((0, 0.45f), (0.6f, -0.1f), (0.6f, -0.45f), (0, 0.1f)), CourseColours.Marking).Scaled(size);
}
