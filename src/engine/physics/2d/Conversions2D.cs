using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Marrowkit.Engine;

static class Conversions2D
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);

    /// <summary>The same direction in -π..π.</summary>
    public static float WithinHalfTurn(this float radians) => MathF.IEEERemainder(radians, MathF.Tau);
}

/// <summary>A pose as the plane sees it. The angle is in radians, counter-clockwise.</summary>
readonly record struct Pose2D(Vector2 Position, float Angle)
{
    public static Pose2D Of(Node node) => new(node.Position.XY, AngleOf(node.Rotation));

    public static float AngleOf(Quaternion rotation) => (2 * MathF.Atan2(rotation.Z, rotation.W)).WithinHalfTurn();
}
