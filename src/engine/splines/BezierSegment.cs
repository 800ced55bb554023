namespace Marrowkit.Engine;

readonly record struct BezierSegment(Vector3 From, Vector3 FirstControl, Vector3 SecondControl, Vector3 To)
{
    /// <summary>Never less than its true length.</summary>
    public float RoughLength =>
        (FirstControl - From).Length() + (SecondControl - FirstControl).Length() + (To - SecondControl).Length();

    public Vector3 PointAt(float t)
    {
        var u = 1 - t;
        return u * u * u * From + 3 * u * u * t * FirstControl + 3 * u * t * t * SecondControl + t * t * t * To;
    }

    public Vector3 TangentAt(float t)
    {
        var u = 1 - t;
        var tangent = u * u * (FirstControl - From) + 2 * u * t * (SecondControl - FirstControl) + t * t * (To - SecondControl);

        // A control point that lies on its anchor gives no direction there.
        return (tangent.Normalized == Vector3.Zero ? To - From : tangent).Normalized;
    }
}
