namespace Fenwobble.Content;

/// <summary>Lies flat in a shut mouth and flaps out of an open one. It grows from its root, at the origin.</summary>
static class Tongue
{
    public static readonly Vector3 Root = new(0, -0.28f, -0.02f);

    const float Length = 0.36f;
    const float HalfWidth = 0.16f;
    const float HalfThickness = 0.045f;
    const int Sides = 8;

    /// <summary>Its width, from root to tip.</summary>
    static readonly Vector2[] Plan = Outlines.Of(
        (0, 0), (0.55f, 0.04f), (0.7f, 0.16f), (0.78f, 0.28f), (0.84f, 0.39f), (0.9f, 0.5f), (0.96f, 0.61f), (1, 0.72f),
        (1, 0.82f), (0.88f, 0.91f), (0.55f, 0.975f), (0, 1));

    /// <summary>The line that it takes in an open mouth: up, out and off to one side.</summary>
    static readonly Vector3[] Flap = Outlines.Smooth(
        [new(0, 0, 0), new(0, 0.25f, -0.04f), new(0.02f, 0.5f, -0.13f), new(0.09f, 0.55f, -0.34f), new(0.2f, 0.36f, -0.52f)], 8);

    public static Model Build(Rgba colour, float opening) => Shapes.Lathe(Plan, colour, Sides)
        .Painted(corner => IsGroove(corner.Position) ? colour.Darker(0.25f) : colour)
        .Turned(x: -90).Scaled(HalfWidth, HalfThickness, Length)
        .Warped(point => Vector3.Lerp(point, Flapped(point), opening));

    static bool IsGroove(Vector3 point) => point is { X: > -0.01f and < 0.01f, Z: > 0, Y: < 0.9f };

    static Vector3 Flapped(Vector3 point)
    {
        var place = -point.Z / Length * (Flap.Length - 1);
        var i = Math.Clamp((int)place, 0, Flap.Length - 2);
        var forwards = (Flap[i + 1] - Flap[i]).Normalized;
        var up = Vector3.Cross(Vector3.UnitX, forwards).Normalized;
        return Vector3.Lerp(Flap[i], Flap[i + 1], place - i) + Vector3.Cross(forwards, up) * point.X + up * point.Y;
    }
}
