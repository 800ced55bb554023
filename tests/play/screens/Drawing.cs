namespace Fenwobble.Play;

/// <summary>One graphic as it is drawn: where its paint lies on the screen, and how opaque it is.</summary>
readonly record struct Stroke(Node Node, Area Area, float Alpha, bool IsFullScreen);

/// <summary>
/// What the screen shows at this moment: every stroke of the screen canvases in the order of drawing, over the world, and
/// the pieces among them that a person reads.
/// </summary>
sealed class Drawing
{
    readonly List<Stroke> strokes = [];
    readonly Dictionary<Node, int> lastStrokeBelow = [];
    readonly List<(Node Node, Area Area, Kind Kind, Node Own)> found = [];

    Drawing()
    {
        foreach (var canvas in Canvases.All.Where(canvas => !canvas.IsInWorld && canvas.Node.IsActiveInTree))
            Walk(canvas.Node, Areas.Screen, isInPiece: false);
        Pieces =
        [
            .. Projections.InTheWorld(),
            .. found.Select(piece => new Piece(piece.Node, piece.Area, piece.Kind, IsInWorld: false,
                lastStrokeBelow[piece.Own])),
        ];
    }

    public IReadOnlyList<Piece> Pieces { get; }

    public static Drawing Now() => new();

    /// <summary>
    /// What is drawn over the piece and is not its own, up to the first veil that puts it out of play; and whether it
    /// stays in view to the end.
    /// </summary>
    public (List<Stroke> Over, bool InView) LaidOver(Piece piece)
    {
        List<Stroke> over = [];
        for (var i = piece.OwnUntil + 1; i < strokes.Count; i++)
        {
            var stroke = strokes[i];
            if (stroke.IsFullScreen)
            {
                if (stroke.Alpha >= 1 || !SeesThrough(piece, stroke)) return (over, false);
            }
            else if (stroke is { Alpha: >= Intended.Covering, Area.Size: { X: > Areas.Slack, Y: > Areas.Slack } }
                && Areas.Overlap(piece.Area, stroke.Area, Areas.Slack * piece.Scale) && !Intended.MayLieOn(stroke.Node, piece.Node))
            {
                over.Add(stroke);
            }
        }
        return (over, true);
    }

    static bool SeesThrough(Piece piece, Stroke veil) =>
        Intended.IsReadThroughVeils(piece) || piece.Kind == Kind.Thing && veil.Alpha < Intended.WorldShowsThrough;

    void Walk(Node node, Area clip, bool isInPiece)
    {
        if (!node.IsActive) return;
        var graphic = node.Find<Graphic>() is { IsRunning: true, IsDrawn: true, Alpha: > 0 } drawn ? drawn : null;
        var filmed = graphic is Image image ? Projections.Filmed(image) : null;
        var isFullScreen = false;
        if (graphic is not null)
        {
            var paint = filmed is { } head ? Areas.OnScreen(node, head) : Paint.Of(graphic);
            isFullScreen = Areas.IsFullScreen(Areas.OnScreen(node, graphic.Rect.Area));
            strokes.Add(new(node, graphic.IsMaskable ? Areas.Intersect(paint, clip) : paint, graphic.Alpha, isFullScreen));
        }
        if (node.Find<Mask>() is { IsRunning: true } mask) clip = Areas.Intersect(clip, Areas.OnScreen(node, mask.Rect.Area));

        var isWhole = node.Find<HouseAdView>() is not null || node.Find<BaseButton>() is not null || node.Find<Mask>() is not null;
        var laidBefore = found.Count(piece => piece.Kind == Kind.Laid);
        foreach (var child in node.Children) Walk(child, clip, isInPiece || isWhole);
        lastStrokeBelow[node] = strokes.Count - 1;
        if (isInPiece) return;

        if (isWhole) Add(node, Kind.Laid, alone: node.Find<Mask>() is not null);
        else if (graphic is TextGraphic { Text.Length: > 0 } || graphic is Image { Picture: var picture } && picture == Icons.Hand)
            Add(node, Kind.Laid);
        else if (filmed is { } head) found.Add((node, Areas.OnScreen(node, head), Kind.Head, node));
        else if (graphic is Image && !Intended.IsGlow(node) && !isFullScreen)
        {
            // A card or a bar that things stand on is a piece as a whole. A picture alone is one that its own screen composes
            // with others, by laying them on it or it on them; another screen must leave it clear.
            var holds = found.Count(piece => piece.Kind == Kind.Laid) > laidBefore;
            if (holds) Add(node, Kind.Laid, alone: true);
            else if (Paint.Of(graphic) is { Size: { X: > Areas.Slack, Y: > Areas.Slack } } alone)
                found.Add((node, alone, Kind.Ground, node.FindAbove<CanvasElement>()?.Node ?? node));
        }
    }

    /// <summary>A window that masks what scrolls in it is seen as far as the window reaches.</summary>
    void Add(Node node, Kind kind, bool alone = false)
    {
        var area = Reach(node, alone);
        if (area.Size is { X: > Areas.Slack, Y: > Areas.Slack }) found.Add((node, area, kind, node));
    }

    /// <summary>Where the visible parts of a node, or of the node alone, lie; the glow behind it is no part of its shape.</summary>
    static Area Reach(Node piece, bool alone)
    {
        var corners = (alone ? [piece] : piece.Subtree().Where(node => !Intended.IsGlow(node, within: piece)))
            .Where(node => node.IsActiveInTree && node.Find<Graphic>() is { IsDrawn: true, Alpha: > 0 })
            .SelectMany(node =>
            {
                var area = node.Find<TextGraphic>()?.DrawnArea ?? node.Get<UiRect>().Area;
                return new[] { node.ToWorld(area.Min.AtDepth()).XY, node.ToWorld(area.Max.AtDepth()).XY };
            })
            .ToList();
        return corners.Count == 0 ? default : Areas.Around(corners);
    }
}
