namespace Marrowkit.Engine;

/// <summary>
/// The pieces that a <see cref="Model"/> is made of. All are centred on the origin unless they say otherwise. Round ones
/// have y as their axis, and flat ones face the camera. <c>sides</c> trades roundness for triangles.
/// </summary>
public static partial class Shapes
{
    /// <summary>12 triangles when sharp and 44 when bevelled; more <paramref name="steps"/> round the bevel off.</summary>
    public static Model Box(float width, float height, float depth, Rgba colour, float bevel = 0, int steps = 1)
    {
        bevel = Math.Min(bevel, Math.Min(width, Math.Min(height, depth)) / 2);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(bevel);

        // A ball cut into eighths, which are pulled apart to the corners of the core.
        var box = Sheet(4 * (steps + 1), 2 * steps + 1, (column, row) =>
        {
            var (quarter, isUpper) = (column / (steps + 1) % 4, row > steps);
            var round = Maths.Direction(90f * quarter + 90f * (column % (steps + 1)) / steps);
            var rise = Maths.Direction(90f * (isUpper ? row - 1 : row) / steps - 90);
            var normal = new Vector3(round.X * rise.X, rise.Y, round.Y * rise.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, quarter < 2 ? 1 : -1);
            return new(core * corner + normal * bevel, normal, colour);
        });
        var lid = Quad(2 * core.X, 2 * core.Z, colour).Turned(x: 90).At(0, height / 2);
        return new() { box, lid, lid.Scaled(1, -1) };
    }

    public static Model Quad(float width, float height, Rgba colour) => Flat(Outlines.Rectangle(width, height), colour);

    public static Model Disc(float radius, Rgba colour, int sides = 16) => Flat(Outlines.Circle(radius, sides), colour);

    /// <summary>A disc that fades from one colour at its centre to another at its rim.</summary>
    public static Model Glow(float radius, Rgba centre, Rgba rim, int sides = 16) => Ring(0, radius, centre, sides)
        .Painted(corner => corner.Position == Vector3.Zero ? centre : rim);

    public static Model Ring(float innerRadius, float outerRadius, Rgba colour, int sides = 16) =>
        Lathe([new(outerRadius, 0), new(innerRadius, 0)], colour, sides).Turned(x: -90);

    /// <summary>A star with a point at the top, which rises to a peak on both sides.</summary>
    public static Model Star(float radius, float depth, Rgba colour, int points = 5, float waist = 0.5f)
    {
        var outline = Outlines.Star(radius, points, waist);
        var front = new Model();
        for (var i = 0; i < outline.Length; i++)
            front.Add(Point(Vector2.Zero, -depth / 2), Point(outline[i], 0), Point(outline[(i + 1) % outline.Length], 0));
        return front.Faceted().MirroredInDepth();

        Corner Point(Vector2 at, float z) => new(at.AtDepth(z), -Vector3.UnitZ, colour);
    }

    /// <summary>A grid of faces. Its corners are asked for from 0 to <paramref name="columns"/> and to rows, inclusive.</summary>
    public static Model Sheet(int columns, int rows, Func<int, int, Corner> cornerAt)
    {
        var sheet = new Model();
        var left = Column(0);
        for (var column = 1; column <= columns; column++)
        {
            var right = Column(column);
            for (var row = 0; row < rows; row++) sheet.Add(left[row], right[row], right[row + 1], left[row + 1]);
            left = right;
        }
        return sheet;

        Corner[] Column(int column) => [.. Enumerable.Range(0, rows + 1).Select(row => cornerAt(column, row))];
    }
}
