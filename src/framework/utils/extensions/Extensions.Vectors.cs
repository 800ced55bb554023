/*
 * Picks, replaces and combines the parts of vectors, moves points between world and local space,
 * and measures lists of points. The NewSet methods return a changed copy, so the result must be
 * used.
 */
namespace Marrowkit.Utils;

public static partial class Extensions
{
    public static float Max(this Vector2 vector) => Math.Max(vector.X, vector.Y);
    public static int Max(this Vector2Int vector) => Math.Max(vector.X, vector.Y);

    public static Vector2 NewSetX(this Vector2 vector, float x) => vector with { X = x };
    public static Vector2 NewSetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 NewSetX(this Vector3 vector, float x) => vector with { X = x };
    public static Vector3 NewSetY(this Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 NewSetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 Vector3Abs(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>
    /// Takes the origin away first and then undoes the rotation, the exact reverse of LocalToWorld
    /// below. Scale plays no part.
    /// </summary>
    public static Vector3 WorldToLocal(this Vector3 worldPoint, Vector3 originPosition, Quaternion originRotation) =>
        Quaternion.Inverse(originRotation).Rotate(worldPoint - originPosition);

    public static Vector3 LocalToWorld(this Vector3 localPosition, Vector3 originPosition, Quaternion originRotation) =>
        originPosition + originRotation.Rotate(localPosition);

    /// <summary>
    /// Goes through the node, so its scale counts, unlike in the overload above.
    /// </summary>
    public static Vector3 LocalToWorld(this Vector3 localPosition, Node origin) => origin.ToWorld(localPosition);

    /// <summary>
    /// The empty list is caught first because Aggregate without a seed throws on it.
    /// </summary>
    public static Vector3 GetMean(this IReadOnlyList<Vector3> positions) =>
        positions.Count == 0 ? Vector3.Zero : positions.Aggregate(Vector3.Add) / positions.Count;

    /// <summary>The length of the line through the points.</summary>
    public static float CalculateDistance(this IReadOnlyList<Vector3> points) =>
        points.Zip(points.Skip(1), Vector3.Distance).Sum();
}
