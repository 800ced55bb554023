using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>
/// From a node's own space, with y downwards, to the target; and the pixels to a unit that its images should have.
/// </summary>
readonly record struct Placement(SKMatrix Matrix, float Density)
{
    public bool IsUpright => Matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };
}

/// <summary>From the world to the target's pixels.</summary>
readonly struct Projection(SKMatrix origin, Matrix4x4 toPixels, float restDensity)
{
    // An image may be stretched this much before a finer one is made, so that pulses and overshoots need none.
    const float Stretch = 1.25f;
    const float SmallestScale = 0.001f;

    public static Projection OfScreen(SKMatrix origin) =>
        new(origin, Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(0, App.ScreenSize.Y, 0), Canvas.PixelsPerUnit);

    public static Projection OfWorld(SKMatrix origin, in Matrix4x4 viewProjection)
    {
        var (x, y) = (App.ScreenSize.X / 2f, App.ScreenSize.Y / 2f);
        return new(origin, viewProjection * Matrix4x4.CreateScale(x, -y, 1) * Matrix4x4.CreateTranslation(x, y, 0), 1);
    }

    public static SKRect Flipped(Area area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    /// <summary>Null for a node that is behind the camera or scaled to nothing.</summary>
    public Placement? Place(Node node)
    {
        var m = node.DrawMatrix * toPixels;
        if (m.M44 <= 0) return null;

        var at = new Vector2(m.M41, m.M42) / m.M44;
        var across = (new Vector2(m.M11, m.M12) - at * m.M14).Length() / m.M44;
        var up = (new Vector2(m.M21, m.M22) - at * m.M24).Length() / m.M44;
        if (!(Math.Min(across, up) > SmallestScale)) return null;

        // Whole doublings of the density at rest: whatever scales in or out needs only a few images.
        var doublings = MathF.Ceiling(MathF.Log2(Math.Max(across, up) / restDensity / Stretch));
        var matrix = new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, m.M14, -m.M24, m.M44);
        return new(origin.PreConcat(matrix), restDensity * MathF.Pow(2, doublings));
    }
}
