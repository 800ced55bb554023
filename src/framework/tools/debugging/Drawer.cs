/*
 * Holds the arrow defaults, the point maths and the box shape that drawers use. A Box keeps its
 * centre and four rotated corner offsets, and works out its eight corners from them on demand.
 * Changing origin therefore moves the whole box, while the orientation is fixed into the offsets
 * at construction.
 */
namespace Marrowkit.Utils;

/// <summary>What <see cref="DebugDrawer"/> and <see cref="GizmosDrawer"/> have in common.</summary>
public abstract class Drawer
{
    public const float ArrowHeadLength = 0.25f;

    /// <summary>Degrees between the shaft and each barb.</summary>
    public const float ArrowHeadAngle = 20;

    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        origin + direction.Normalized * hitInfoDistance;

    /// <summary>
    /// Works on the offset from the pivot: (2, 0, 0) turned half round the y axis about (1, 0, 0)
    /// lands on (0, 0, 0).
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + rotation.Rotate(point - pivot);

    /// <summary>An oriented box. Its back corners are its front corners mirrored through its origin.</summary>
    public struct Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation)
    {
        public Vector3 origin = origin;
        /// <summary>
        /// The signs pick the corner, with front at -z. Scaling comes before rotating, so the
        /// extents lie along the box's own axes.
        /// </summary>
        public Vector3 localFrontTopLeft = orientation.Rotate(halfExtents * new Vector3(-1, 1, -1));
        public Vector3 localFrontTopRight = orientation.Rotate(halfExtents * new Vector3(1, 1, -1));
        public Vector3 localFrontBottomLeft = orientation.Rotate(halfExtents * new Vector3(-1, -1, -1));
        public Vector3 localFrontBottomRight = orientation.Rotate(halfExtents * new Vector3(1, -1, -1));

        public Box(Vector3 origin, Vector3 halfExtents) : this(origin, halfExtents, Quaternion.Identity) { }

        public readonly Vector3 FrontTopLeft => origin + localFrontTopLeft;
        public readonly Vector3 FrontTopRight => origin + localFrontTopRight;
        public readonly Vector3 FrontBottomLeft => origin + localFrontBottomLeft;
        public readonly Vector3 FrontBottomRight => origin + localFrontBottomRight;
        /// <summary>
        /// The opposite corner has all three signs flipped: with half extents (1, 2, 3) and no
        /// rotation, front bottom right is (1, -2, -3) and back top left is (-1, 2, 3).
        /// </summary>
        public readonly Vector3 BackTopLeft => origin - localFrontBottomRight;
        public readonly Vector3 BackTopRight => origin - localFrontBottomLeft;
        public readonly Vector3 BackBottomLeft => origin - localFrontTopRight;
        public readonly Vector3 BackBottomRight => origin - localFrontTopLeft;
    }
}
