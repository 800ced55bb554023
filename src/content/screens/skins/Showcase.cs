namespace Fenwobble.Content;

/// <summary>A head in the limelight.</summary>
public static class Showcase
{
    /// <summary>Degrees a second.</summary>
    const float RaySpeed = -14;

    public static Node Backdrop() => Kit.Backdrop(Palette.Purple, Palette.Sky);

    /// <summary>With the head that is on the preview's stage.</summary>
    public static Node Turning(UiRect rect) => Lit(rect, SkinPreview.Window(UiRect.Fill()));

    /// <summary>The player's own head, as the store pictures it.</summary>
    public static Node PlayersHead(UiRect rect) =>
        Kit.Icon(rect, null).Named("Head").With(out Image picture).With(new SkinDependentPicture { image = picture });

    public static Node Lit(UiRect rect, params IEnumerable<Node> head) => Kit.Group("Showcase", rect,
    [
        Kit.Sunburst(UiRect.Fill(-40), Rgba.White with { A = 0.6f }).With(new Rotator { angularVelocity = new(0, 0, RaySpeed) }),
        .. head,
    ]);
}
