/*
 * Measures arcs and samples them into points, for instance for the arrows of GizmosDrawer.
 * CalculatePath turns the arc length into a number of equal steps and lets Slerp place each point.
 * The overloads that take nodes or no radius only fill in arguments for the others.
 */
namespace Marrowkit.Utils;

/// <summary>Great circles of a sphere around the origin. With no radius given, the farther point sets it.</summary>
public static class SphericalHelper
{
    public static List<Vector3> CalculatePath(Vector3 p1, Vector3 p2, float resolution) =>
        CalculatePath(p1, p2, RadiusThrough(p1, p2), resolution);

    /// <summary>Points at most <paramref name="resolution"/> apart. Both ends are there, even if they coincide.</summary>
    public static List<Vector3> CalculatePath(Vector3 p1, Vector3 p2, float radius, float resolution)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(resolution);
        // A quarter of a unit circle is about 1.57 long, so a resolution of 0.5 gives 4 steps and
        // 5 points. Without the minimum of one step, coinciding ends would divide 0 by 0 below.
        var steps = Math.Max((int)MathF.Ceiling(CalculateDistanceBetweenPointsOnSphere(p1, p2, radius) / resolution), 1);
        return [.. Enumerable.Range(0, steps + 1).Select(step => Slerp(p1, p2, (float)step / steps))];
    }

    /// <summary>
    /// Rounding can push the cosine slightly past 1, where Acos gives NaN; the clamp prevents that.
    /// </summary>
    public static float CalculateDistanceBetweenPointsOnSphere(Vector3 p1, Vector3 p2, float radius) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(p1, p2) / (radius * radius), -1, 1)) * radius;

    public static float CalculateDistanceBetweenPointsOnSphere(Vector3 p1, Vector3 p2) =>
        CalculateDistanceBetweenPointsOnSphere(p1, p2, RadiusThrough(p1, p2));

    public static float CalculateDistanceBetweenPointsOnSphere(Node first, Node second, float radius) =>
        CalculateDistanceBetweenPointsOnSphere(first.Position, second.Position, radius);

    public static float CalculateDistanceBetweenPointsOnSphere(Node first, Node second) =>
        CalculateDistanceBetweenPointsOnSphere(first.Position, second.Position);

    static float RadiusThrough(Vector3 p1, Vector3 p2) => Math.Max(p1.Length(), p2.Length());

    /// <summary>
    /// Turns the direction and blends the length separately, so ends at lengths 1 and 3 have a
    /// midpoint at length 2.
    /// </summary>
    static Vector3 Slerp(Vector3 from, Vector3 to, float t) =>
        Quaternion.Slerp(Quaternion.Identity, Rotations.Between(from, to), t).Rotate(from.Normalized)
        * float.Lerp(from.Length(), to.Length(), t);
}
