/*
 * Compares vectors and colours by the distance between them, so the limit applies to all
 * components together and not to each one.
 */
namespace Marrowkit.Testing;

/// <summary>Checks on values that are only ever equal within rounding.</summary>
public static class Near
{
    const float Rounding = 0.001f;

    /// <summary>
    /// Being off by 0.0008 in both X and Y makes a distance of about 0.0011, which fails at the
    /// default limit.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float within = Rounding) =>
        Check(Vector2.Distance(expected, actual) <= within, expected, actual);

    public static void Equal(Vector3 expected, Vector3 actual, float within = Rounding) =>
        Check(Vector3.Distance(expected, actual) <= within, expected, actual);

    public static void Equal(Rgba expected, Rgba actual, float within = Rounding) =>
        Check(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= within, expected.ToVector(), actual.ToVector());

    static void Check(bool isNear, object expected, object actual)
    {
        if (!isNear) throw new InvalidOperationException($"Expected about {expected}, but found {actual}.");
    }
}
