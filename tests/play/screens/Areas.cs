/*
 * Builds upright rectangles from points, nodes or other rectangles, and tells how two of them
 * meet. OnScreen maps four corners and hands them to Around, so a turned node yields the upright
 * box about it; Touch widens one rectangle and leaves the test to Overlap. The one-pixel Slack
 * makes containment looser and overlap stricter.
 */
namespace Fenwobble.Play;

/// <summary>Upright rectangles of the screen, in pixels, and how they meet.</summary>
static class Areas
{
    public const float Slack = 1;

    public static Area Screen => new(Vector2.Zero, new(App.ScreenSize.X, App.ScreenSize.Y));

    public static bool IsFullScreen(Area area) =>
        area.Size.X >= App.ScreenSize.X - Slack && area.Size.Y >= App.ScreenSize.Y - Slack;

    /// <summary>
    /// Needs at least one point, since Min and Max throw on an empty collection.
    /// </summary>
    public static Area Around(IReadOnlyCollection<Vector2> points)
    {
        var min = new Vector2(points.Min(point => point.X), points.Min(point => point.Y));
        var max = new Vector2(points.Max(point => point.X), points.Max(point => point.Y));
        return new(min, max - min);
    }

    /// <summary>Where a rectangle of a node's own space lies on the screen.</summary>
    public static Area OnScreen(Node node, Area local) => Around(
    [
        node.ToWorld(local.Min.AtDepth()).XY, node.ToWorld(local.Max.AtDepth()).XY,
        node.ToWorld(new Vector3(local.Min.X, local.Max.Y, 0)).XY, node.ToWorld(new Vector3(local.Max.X, local.Min.Y, 0)).XY,
    ]);

    /// <summary>The part of a rectangle of 0..1 across that <paramref name="share"/> names.</summary>
    public static Area Part(Area whole, Area share) => new(whole.Min + whole.Size * share.Min, whole.Size * share.Size);

    public static Area Intersect(Area one, Area other)
    {
        var (min, max) = (Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));
        // Rectangles that lie apart would give a negative size, which is raised to zero.
        return new(min, Vector2.Max(max - min, Vector2.Zero));
    }

    public static bool Within(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    /// <summary>
    /// Grows by the gap on both sides: 10..20 with a gap of 3 becomes 7..23.
    /// </summary>
    public static bool Touch(Area one, Area other, float gap, float slack) =>
        Overlap(new(one.Min - new Vector2(gap), one.Size + new Vector2(2 * gap)), other, slack);

    /// <summary>
    /// The shared part must exceed the slack on both axes: 0..10 and 9..20 share one pixel and do
    /// not overlap.
    /// </summary>
    public static bool Overlap(Area one, Area other, float slack = Slack) =>
        one.Min.X + slack < other.Max.X && other.Min.X + slack < one.Max.X
        && one.Min.Y + slack < other.Max.Y && other.Min.Y + slack < one.Max.Y;
}
