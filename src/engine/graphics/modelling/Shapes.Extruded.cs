namespace Marrowkit.Engine;

// An outline may be concave and run either way round, but must not cross itself.
public static partial class Shapes
{
    /// <summary>A filled outline, across whose bounds a picture is spread.</summary>
    public static Model Flat(IReadOnlyList<Vector2> outline, Rgba colour)
    {
        var (least, most) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var flat = new Model();
        foreach (var (a, b, c) in Triangulation.Of(outline)) flat.Add(Point(a), Point(b), Point(c));
        return flat;

        Corner Point(Vector2 at) => new(at.AtDepth(), -Vector3.UnitZ, colour, (at - least) / (most - least));
    }

    /// <summary>A flat line with round ends and bends, which reaches <paramref name="margin"/> to each side.</summary>
    public static Model Stroke(IReadOnlyList<Vector2> points, float margin, Rgba colour) => new()
    {
        points.Zip(points.Skip(1), (from, to) =>
            Flat(Outlines.Rectangle(2 * margin, Vector2.Distance(from, to) + 2 * margin, margin), colour)
                .Turned(z: MathF.Atan2(from.X - to.X, to.Y - from.Y) * Maths.RadiansToDegrees).At((from + to).AtDepth() / 2)),
    };

    /// <summary>An outline made into a slab along z. The bevel is taken off the outline, so the slab never outgrows it.</summary>
    public static Model Extrusion(IReadOnlyList<Vector2> outline, float depth, Rgba colour, float bevel = 0)
    {
        outline = Triangulation.Anticlockwise(outline);
        bevel = Math.Min(bevel, depth / 2);
        var edge = Outlines.Edge(outline, isClosed: true);
        var walls = Sheet(edge.Length, 3, (column, row) =>
        {
            var (point, side) = (edge[column % edge.Length], row < 2 ? -1 : 1);
            return row is 0 or 3
                ? new(Inset(point).AtDepth(side * depth / 2), Vector3.UnitZ * side, colour)
                : new(point.Position.AtDepth(side * (depth / 2 - bevel)), point.Normal.AtDepth(), colour);
        });
        return new() { walls, Flat([.. edge.Select(Inset)], colour).At(0, 0, -depth / 2).MirroredInDepth() };

        Vector2 Inset(EdgePoint point) => point.Position - point.Mitre * bevel;
    }
}
