namespace Marrowkit.Engine;

public static partial class Shapes
{
    /// <summary>sides × (sides − 2) triangles: 24 with 6 sides, 48 with 8, 120 with 12.</summary>
    public static Model Ball(float radius, Rgba colour, int sides = 12) => BallPart(radius, -90, 90, colour, sides);

    public static Model Ellipsoid(float radiusX, float radiusY, float radiusZ, Rgba colour, int sides = 12) =>
        Ball(1, colour, sides).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Model Dome(float radius, Rgba colour, int sides = 12) => BallPart(radius, 0, 90, colour, sides);

    /// <summary>The skin of a ball between two latitudes, in degrees from −90 at the bottom to 90 at the top.</summary>
    public static Model BallPart(float radius, float from, float to, Rgba colour, int sides = 12, float sweep = 360) =>
        Revolve(Bend(Vector2.Zero, radius, from, to, sides), colour, sides, sweep);

    public static Model Cylinder(float radius, float height, Rgba colour, int sides = 12, float bevel = 0)
    {
        var (inner, top) = (radius - bevel, height / 2);
        EdgePoint[] profile =
        [
            new(new(0, -top), -Vector2.UnitY),
            .. Bend(new(inner, bevel - top), bevel, -90, 0, sides: 4),
            .. Bend(new(inner, top - bevel), bevel, 0, 90, sides: 4),
            new(new(0, top), Vector2.UnitY),
        ];
        return Revolve(profile, colour, sides);
    }

    /// <summary>Stands on the origin. A <paramref name="topRadius"/> cuts its tip off.</summary>
    public static Model Cone(float radius, float height, Rgba colour, int sides = 12, float topRadius = 0) =>
        Revolve(Outlines.Edge(Outlines.Of((0, 0), (radius, 0), (topRadius, height), (0, height)), false, 0), colour, sides);

    /// <summary>The <paramref name="height"/> includes the round ends.</summary>
    public static Model Capsule(float radius, float height, Rgba colour, int sides = 12)
    {
        var end = new Vector2(0, Math.Max(height / 2 - radius, 0));
        return Revolve([.. Bend(-end, radius, -90, 0, sides), .. Bend(end, radius, 0, 90, sides)], colour, sides);
    }

    /// <summary>Lies flat. <paramref name="radius"/> reaches the middle of a tube whose own radius is the thickness.</summary>
    public static Model Torus(float radius, float thickness, Rgba colour, int sides = 16, int tubeSides = 6) =>
        Revolve(Bend(new(radius, 0), thickness, 0, 360, tubeSides), colour, sides);

    /// <summary>
    /// Spins a profile of (radius, height) points, given from the bottom up, round the y axis. Gentle bends are smooth and
    /// sharp ones keep their edge. A <paramref name="sweep"/> of less than a full turn is centred on the camera's side.
    /// </summary>
    public static Model Lathe(IReadOnlyList<Vector2> profile, Rgba colour, int sides = 12, float sweep = 360) =>
        Revolve(Outlines.Edge(profile, isClosed: false), colour, sides, sweep);

    static Model Revolve(EdgePoint[] profile, Rgba colour, int sides, float sweep = 360)
    {
        var columns = Steps(sweep, sides);
        return Sheet(columns, profile.Length - 1, (column, row) =>
        {
            var round = Maths.Direction(sweep * column / columns % 360 - sweep / 2 - 90);
            return new(Spin(profile[row].Position), Spin(profile[row].Normal), colour);

            Vector3 Spin(Vector2 point) =>
                MathF.Abs(point.X) < 1e-6f ? new(0, point.Y, 0) : new(point.X * round.X, point.Y, point.X * round.Y);
        });
    }

    static EdgePoint[] Bend(Vector2 centre, float radius, float from, float to, int sides) =>
        [.. Outlines.Arc(1, from, to, Steps(to - from, sides)).Select(normal => new EdgePoint(centre + normal * radius, normal))];

    static int Steps(float degrees, int sides) => Math.Max(1, (int)MathF.Ceiling(MathF.Abs(degrees) / 360 * sides - 0.01f));
}
