namespace Fenwobble.Content;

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
        var above = Array.FindIndex(offsets, entry => entry.Aspect >= aspect);
        if (above < 0) return offsets[^1].Offset;
        if (above == 0) return offsets[0].Offset;
        var (low, high) = (offsets[above - 1], offsets[above]);
        return Vector3.Lerp(low.Offset, high.Offset, (aspect - low.Aspect) / (high.Aspect - low.Aspect));
    }
}
