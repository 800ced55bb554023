/*
 * Solves for the crossing as a fraction of each segment's length, and accepts it when both
 * fractions lie in 0..1.
 */
namespace Marrowkit.Utils;

public static class Math2D
{
    /// <summary>Segments that only touch intersect; parallel ones never do, even where they overlap.</summary>
    public static bool LineSegmentsIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 point)
    {
        point = Vector2.Zero;
        var (first, second, between) = (p2 - p1, p4 - p3, p3 - p1);
        var denominator = Vector2.Cross(first, second);
        if (denominator == 0) return false;

        // For (0,0)-(4,0) and (1,-1)-(1,3) the denominator is 16 and both fractions are 4 / 16 =
        // 0.25, giving the point (1,0).
        var alongFirst = Vector2.Cross(between, second) / denominator;
        var alongSecond = Vector2.Cross(between, first) / denominator;
        if (!alongFirst.IsInRange(0, 1) || !alongSecond.IsInRange(0, 1)) return false;

        point = p1 + first * alongFirst;
        return true;
    }
}
