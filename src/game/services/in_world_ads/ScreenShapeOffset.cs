namespace Fenwobble;

/// <summary>
/// Moves the drone's place beside the head with the shape of the screen: nearer on a narrow one, so that it stays in view,
/// and lower on a square one, where the menu's cards fill the sky.
/// </summary>
public sealed class ScreenShapeOffset : Component
{
    public required GadsmeFlyDrone drone;

    /// <summary>By the screen's width over its height, from the narrowest up.</summary>
    public required (float Aspect, Vector3 Offset)[] offsets;

    // The first reset places the drone before any frame has run.
    protected override void OnBegin() => Follow();

    protected override void OnFrame() => Follow();

    void Follow() => drone.positionOffset = At(App.Aspect);

    Vector3 At(float aspect)
    {
        // A loop and not a search with a lambda, which would allocate at every frame.
        var above = 0;
        while (above < offsets.Length && offsets[above].Aspect < aspect) above++;
        if (above == offsets.Length) return offsets[^1].Offset;
        if (above == 0) return offsets[0].Offset;
        var (low, high) = (offsets[above - 1], offsets[above]);
        return Vector3.Lerp(low.Offset, high.Offset, (aspect - low.Aspect) / (high.Aspect - low.Aspect));
    }
}
