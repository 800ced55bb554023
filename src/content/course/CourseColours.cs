namespace Fenwobble.Content;

/// <summary>Colours with a meaning. No ground theme and no scenery uses them for anything else.</summary>
public static class CourseColours
{
    public static readonly Rgba Throws = Rgba.Hex(0xF23FD0);
    public static readonly Rgba Hurts = Rgba.Hex(0xFF3B3B);

    /// <summary>Carries, swings or gives way, and does no harm.</summary>
    public static readonly Rgba Moves = Rgba.Hex(0x2F9BFF);

    /// <summary>Frames, rails and axles.</summary>
    public static readonly Rgba Metal = Rgba.Hex(0x56618F);

    /// <summary>Stripes and arrows painted on any of these.</summary>
    public static readonly Rgba Marking = Rgba.Hex(0xFFFAF0);
}
