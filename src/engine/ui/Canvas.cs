namespace Marrowkit.Engine;

/// <summary>
/// The root of a tree of graphics, which are drawn in tree order. Canvases do not nest. A screen canvas covers the screen and
/// is <see cref="Width"/> units wide; it scales its node so that world positions below it are pixels. A canvas in the world
/// keeps the pose and the <see cref="UiRect"/> that it is given, and takes no pointer.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1080;

    public bool IsInWorld { get; init; }

    /// <summary>A higher one is drawn over a lower one; among equals, the one enabled last.</summary>
    public int SortOrder { get; init; }

    public UiRect Rect => field ??= Node.Get<UiRect>();

    public static float PixelsPerUnit => App.ScreenSize.X / Width;

    private protected override void OnAttached()
    {
        if (IsInWorld) return;
        if (Node.Find<UiRect>() is null) Node.Add(new UiRect());
        FitScreen();
    }

    protected override void OnEnabled()
    {
        FitScreen();
        Canvases.Add(this);
    }

    protected override void OnDisabled() => Canvases.Remove(this);

    internal void FitScreen()
    {
        var pixels = new Vector2(App.ScreenSize.X, App.ScreenSize.Y);
        if (IsInWorld || pixels.X <= 0 || pixels.Y <= 0) return;
        Rect.SizeDelta = new(Width, pixels.Y / PixelsPerUnit);
        Node.LocalScale = new(PixelsPerUnit);
        Node.Position = (pixels / 2).AtDepth();
    }
}
