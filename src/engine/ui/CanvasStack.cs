namespace Marrowkit.Engine;

/// <summary>The running canvases, and what on them lies under a pixel.</summary>
public sealed class CanvasStack
{
    readonly List<Canvas> canvases = [];
    readonly List<Graphic> hits = [];
    Vector2Int fittedSize;

    /// <summary>In drawing order: the lowest first.</summary>
    public IReadOnlyList<Canvas> All => canvases;

    internal bool IsRehearsalWanted { get; set; }

    /// <summary>
    /// The graphics made ahead of time in this frame: the renderer draws them where nothing shows, so that their pictures,
    /// their lettering and what it takes to draw them are on the graphics card before they are first shown.
    /// </summary>
    public IReadOnlyList<Graphic> Rehearsed => rehearsed;

    internal readonly List<Graphic> rehearsed = [];

    /// <summary>The screen has been drawn: the game runs with a painter, so what it makes ahead of time will be drawn.</summary>
    public bool IsPainted { get; internal set; }

    /// <summary>Has the painter <see cref="CanvasPainter.Rehearse"/> before it next draws: for behind a loading screen.</summary>
    public void RehearseBeforeNextFrame() => IsRehearsalWanted = true;

    /// <summary>The graphic that takes a pointer at this pixel.</summary>
    public Graphic? TopmostAt(Vector2 screenPoint) => HitsAt(screenPoint) is [var topmost, ..] ? topmost : null;

    /// <summary>All that catches the pointer at this pixel, the topmost first. The next query reuses the list.</summary>
    public IReadOnlyList<Graphic> HitsAt(Vector2 screenPoint)
    {
        hits.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.IsInWorld) CollectHits(canvas.Node, screenPoint, isMaskedOut: false);
        }
        hits.Reverse();
        return hits;
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void FollowScreen()
    {
        if (fittedSize == App.ScreenSize) return;
        fittedSize = App.ScreenSize;
        foreach (var canvas in canvases) canvas.FitScreen();
    }

    void CollectHits(Node node, Vector2 point, bool isMaskedOut)
    {
        if (!node.IsActive) return;
        if (node.Find<Graphic>() is { IsRunning: true, CatchesPointer: true } graphic
            && !(isMaskedOut && graphic.IsMaskable)
            && graphic.Rect.Contains(point)) hits.Add(graphic);

        isMaskedOut |= node.Find<Mask>() is { IsRunning: true } mask && !mask.Rect.Contains(point);
        for (var i = 0; i < node.Children.Count; i++) CollectHits(node.Children[i], point, isMaskedOut);
    }
}
