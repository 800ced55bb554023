namespace Marrowkit.Engine;

/// <summary>
/// The one place that knows the angle convention: degrees, applied around z, then x, then y, read back in 0..360.
/// </summary>
public static class Rotations
{
    const float AlmostOne = 0.999999f;

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromEuler(float x = 0, float y = 0, float z = 0) => FromEuler(new Vector3(x, y, z));

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

    /// <summary>
    /// The rotation whose z axis points along <paramref name="forward"/>, with its y axis as upright as can be.
    /// </summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var cosine = Vector3.Dot(from, to);
        if (cosine > -AlmostOne) return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));

        var side = Vector3.Cross(from, MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        return Around(Vector3.Cross(side, from), 180);
    }

    extension(Quaternion rotation)
    {
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var x = MathF.Atan2(-m.M32, level);
                var (y, z) = MathF.Abs(m.M32) < AlmostOne
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(WholeTurn(x), WholeTurn(y), WholeTurn(z));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    // Rounding noise just below zero would otherwise read as 359.99997.
    static float WholeTurn(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}
