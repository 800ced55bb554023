namespace Fenwobble.Content;

/// <summary>What a skin brings with it into the level. Several skins may share one.</summary>
public sealed record SkinBackdrop(Template Scenery, SkinSettings.CameraBackgroundSettings Sky, SkinSettings.FogSettings Fog);

public static partial class SkinBackdrops
{
    public static readonly SkinBackdrop Day = new(
        new(() => new Node("Day")),
        new() { colorTop = Rgba.Hex(0x5AB4FF), colorBottom = Rgba.Hex(0xDDF3FF) },
        new() { isEnabled = true, start = 40, end = 160, color = Rgba.Hex(0xDDF3FF) });
}
