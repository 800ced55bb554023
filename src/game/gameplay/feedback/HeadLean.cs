namespace Fenwobble;

/// <summary>
/// Hangs below the lower half and points at the upper one. The halves of a spinning head lag behind the joint's axis, so a
/// skin that only followed the lower half would not end where the upper half really is.
/// </summary>
public sealed class HeadLean : Base
{
    /// <summary>Below this gap the direction from half to half is mostly jitter, and counts for less.</summary>
    const float SteadyGap = 0.6f;

    public required Node bottom;
    public required Node up;

    protected override void OnPhysicsSolved()
    {
        var gap = bottom.ToLocal(up.Position).XY;
        var lean = MathF.Atan2(-gap.X, MathF.Abs(gap.Y)) * Maths.RadiansToDegrees;
        Node.LocalEuler = new(0, 0, lean * Maths.Clamp01(gap.Length() / SteadyGap));
    }
}
