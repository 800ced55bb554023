using System.Runtime.CompilerServices;

namespace Marrowkit.Engine;

/// <summary>
/// A convex shape as corners and a radius around them: one corner is a circle, two an edge, more a polygon (counter-clockwise).
/// Casts and zones work on these, since the library has no shape cast and its distance test allocates.
/// </summary>
struct Hull2D
{
    public const int MostCorners = 8;

    const float Touching = 0.002f;
    const int MostAdvances = 20;

    Corners corners;

    public Hull2D(float radius, params ReadOnlySpan<Vector2> points)
    {
        (Radius, Count) = (radius, points.Length);
        points.CopyTo(corners);
    }

    public float Radius { get; }
    public int Count { get; }

    /// <summary>Counts on round the outline past the last corner.</summary>
    public readonly Vector2 this[int index] => corners[index % Count];

    public readonly (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (min, max) = (corners[0], corners[0]);
            for (var i = 1; i < Count; i++) (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
            return (min - new Vector2(Radius), max + new Vector2(Radius));
        }
    }

    /// <summary>Moves the corners and keeps the radius. A mirror image is wound the right way again.</summary>
    public readonly Hull2D Transformed(in Matrix3x2 matrix)
    {
        var result = this;
        var isMirrored = Count > 2 && matrix.GetDeterminant() < 0;
        for (var i = 0; i < Count; i++) result.corners[isMirrored ? Count - 1 - i : i] = Vector2.Transform(corners[i], matrix);
        return result;
    }

    /// <summary>Slides this hull until it touches the other, which it may do from the start.</summary>
    public readonly bool Sweep(Vector2 travel, in Hull2D other, out float fraction, out Vector2 point, out Vector2 normal)
    {
        (fraction, point, normal) = (0, corners[0], -travel.Normalized);
        for (var advance = 0; advance < MostAdvances; advance++)
        {
            var moved = Transformed(Matrix3x2.CreateTranslation(travel * fraction));
            var (own, theirs) = Nearest(moved, other);
            var apart = (own - theirs).Normalized;
            var areCornersApart = moved.Reach(-apart, theirs) + other.Reach(apart, theirs) < 0;
            if (areCornersApart) normal = apart;
            point = theirs + normal * other.Radius;

            var gap = Vector2.Distance(own, theirs) - Radius - other.Radius;
            if (!areCornersApart || gap < Touching) return true;

            var closing = -Vector2.Dot(travel, normal);
            if (closing * (1 - fraction) < gap) return false;
            fraction += gap / closing;
        }
        return false;
    }

    readonly float Reach(Vector2 direction, Vector2 origin)
    {
        var reach = float.MinValue;
        for (var i = 0; i < Count; i++) reach = Math.Max(reach, Vector2.Dot(corners[i] - origin, direction));
        return reach;
    }

    static (Vector2 OnFirst, Vector2 OnSecond) Nearest(in Hull2D first, in Hull2D second)
    {
        var (corner, onSecond) = first.NearestCornerTo(second);
        var (otherCorner, onFirst) = second.NearestCornerTo(first);
        var isFirstNearer = Vector2.DistanceSquared(corner, onSecond) <= Vector2.DistanceSquared(otherCorner, onFirst);
        return isFirstNearer ? (corner, onSecond) : (onFirst, otherCorner);
    }

    readonly (Vector2 Corner, Vector2 OnOutline) NearestCornerTo(in Hull2D other)
    {
        var (nearest, least) = (default((Vector2, Vector2)), float.MaxValue);
        for (var side = 0; side < other.Count; side++)
        {
            var (start, span) = (other[side], other[side + 1] - other[side]);
            for (var i = 0; i < Count; i++)
            {
                var along = span == Vector2.Zero ? 0 : Vector2.Dot(corners[i] - start, span) / span.LengthSquared();
                var point = start + span * Maths.Clamp01(along);
                var distance = Vector2.DistanceSquared(corners[i], point);
                if (distance < least) (nearest, least) = ((corners[i], point), distance);
            }
        }
        return nearest;
    }

    [InlineArray(MostCorners)]
    struct Corners
    {
        Vector2 first;
    }
}
