namespace Fenwobble.Desktop;

/// <summary>The game's rectangle within the window, in pixels from the window's bottom left corner. The rest is bars.</summary>
public readonly record struct GameArea(int X, int Y, int Width, int Height)
{
    const float NarrowestAspect = 9 / 19.5f;
    const float WidestAspect = 3 / 4f;

    public Vector2Int Size => new(Width, Height);

    public static GameArea Within(Vector2Int window)
    {
        var width = Math.Max(1, Math.Min(window.X, (int)MathF.Round(window.Y * WidestAspect)));
        var height = Math.Max(1, Math.Min(window.Y, (int)MathF.Round(window.X / NarrowestAspect)));
        return new((window.X - width) / 2, (window.Y - height) / 2, width, height);
    }

    /// <summary>The screen point at a place in the window, given in 0..1 from the window's top left corner.</summary>
    public Vector2 ToScreen(Vector2 share, Vector2Int window) => new(share.X * window.X - X, (1 - share.Y) * window.Y - Y);
}
