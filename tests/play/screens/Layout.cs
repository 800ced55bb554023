namespace Fenwobble.Play;

/// <summary>
/// What is in plain view at this moment, in front of the last dimmer: the buttons, the texts and the pointing hands of the
/// screens, the banner, and the things in the world that a screen must leave room for. A dimmer hides what lies under it on
/// the canvases; an opaque sheet hides whatever it covers.
/// </summary>
static class Layout
{
    const float Slack = 1;

    /// <summary>
    /// The least room between two pieces that are not laid out side by side in one group, in pixels of a screen 1080 wide.
    /// It shrinks with them, as does the slack, while they pop in.
    /// </summary>
    const float Gap = 10;

    static Area Screen => new(Vector2.Zero, new(App.ScreenSize.X, App.ScreenSize.Y));

    public static List<Piece> InView()
    {
        List<Piece> pieces = [.. WorldPieces()];
        foreach (var canvas in Canvases.All.Where(canvas => !canvas.IsInWorld)) Walk(canvas.Node, pieces);
        return pieces;
    }

    /// <summary>Looks now and then for a while, since hands pulse and signs sway, and fails on every fault seen.</summary>
    public static void AssertClean(TestWorld game, float seconds = 1.5f)
    {
        Dictionary<string, string> faults = [];
        for (var waited = 0f; waited < seconds; waited += game.FrameTime)
        {
            foreach (var (what, where) in Faults(InView())) faults.TryAdd(what, $"{what}: {where}");
            game.Frames();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));
    }

    /// <summary>Every complaint about what is in view: a piece cut off by the edge, or two that touch.</summary>
    static IEnumerable<(string What, string Where)> Faults(List<Piece> pieces)
    {
        foreach (var piece in pieces.Where(piece => !Within(piece.Area, Screen))) yield return ($"{piece} is cut off", piece.Place);
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                var (one, other) = (pieces[i], pieces[j]);
                var scale = Math.Min(one.Scale, other.Scale);
                var gap = one.Node.Parent == other.Node.Parent ? 0 : Gap * scale;
                if (Touch(one.Area, other.Area, gap, Slack * scale) && !one.Holds(other) && !other.Holds(one))
                {
                    yield return ($"{one} touches {other}", $"{one.Place} and {other.Place}");
                }
            }
        }
    }

    static void Walk(Node node, List<Piece> pieces)
    {
        if (!node.IsActiveInTree) return;
        var graphic = node.Find<Graphic>();
        if (graphic is { IsDrawn: true, CatchesPointer: true, Alpha: > 0 }) Cover(Reach(node, alone: true), graphic, pieces);

        if (node.Find<HouseAdView>() is not null || node.Find<BaseButton>() is not null || node.Find<Mask>() is not null)
        {
            Add(node, pieces, alone: node.Find<Mask>() is not null);
            return;
        }
        if (graphic is TextGraphic { Text.Length: > 0 } || graphic is Image { Picture: var picture } && picture == Icons.Hand)
        {
            Add(node, pieces);
        }
        var (index, count) = (pieces.Count, pieces.Count(piece => !piece.IsInWorld));
        foreach (var child in node.Children) Walk(child, pieces);

        // A card or a bar that things stand on is a piece as a whole.
        var sheet = Reach(node, alone: true);
        if (graphic is Image && pieces.Count(piece => !piece.IsInWorld) > count && !IsFullScreen(sheet) && sheet.Size.X > Slack)
        {
            pieces.Insert(Math.Min(index, pieces.Count), new(node, sheet, IsInWorld: false));
        }
    }

    /// <summary>A window that masks what scrolls in it is seen as far as the window reaches.</summary>
    static void Add(Node node, List<Piece> pieces, bool alone = false)
    {
        var area = Reach(node, alone);
        if (area.Size is { X: > Slack, Y: > Slack }) pieces.Add(new(node, area, IsInWorld: false));
    }

    /// <summary>
    /// A dimmer puts what was drawn before it out of mind, and the world too when it is as dark as a pop-up's; through the
    /// result screens' lighter veil the world is still read. An opaque sheet hides whatever lies wholly under it.
    /// </summary>
    static void Cover(Area cover, Graphic graphic, List<Piece> pieces)
    {
        const float blurring = 0.6f;
        var isDimmer = IsFullScreen(cover);
        pieces.RemoveAll(piece => piece.IsInWorld
            ? isDimmer && graphic.Alpha >= blurring || Within(piece.Area, cover) && graphic.Alpha >= 1
            : isDimmer || Within(piece.Area, cover));
    }

    static bool IsFullScreen(Area area) => area.Size.X >= App.ScreenSize.X - Slack && area.Size.Y >= App.ScreenSize.Y - Slack;

    /// <summary>The flying ad sign and the boards of a court, seen by the main camera.</summary>
    static IEnumerable<Piece> WorldPieces()
    {
        if (Camera.Main is not { } camera) yield break;
        IEnumerable<Node> things =
        [
            .. Stage.FindAll<GadsmeFlyDrone>().Select(drone => drone.Node),
            .. Stage.FindAll<VoleyballTableScore>().Select(board => board.Node),
        ];
        foreach (var thing in things)
        {
            var corners = thing.FindAllBelow<View>()
                .Where(view => view.IsEnabled)
                .SelectMany(view => Corners(view.Bounds))
                .Select(camera.WorldToScreen)
                .Where(point => point.Z > camera.NearClip)
                .Select(point => point.XY)
                .ToList();
            if (corners.Count > 0 && Overlap(Around(corners), Screen)) yield return new(thing, Around(corners), IsInWorld: true);
        }
    }

    static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(corner => new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z));

    /// <summary>Where the visible parts of a node, or of the node alone, lie.</summary>
    static Area Reach(Node piece, bool alone)
    {
        var corners = (alone ? [piece] : piece.Subtree().Where(node => !IsDecoration(node, piece)))
            .Where(node => node.IsActiveInTree && node.Find<Graphic>() is { IsDrawn: true, Alpha: > 0 })
            .SelectMany(node =>
            {
                var area = node.Find<TextGraphic>()?.DrawnArea ?? node.Get<UiRect>().Area;
                return new[] { node.ToWorld(area.Min.AtDepth()).XY, node.ToWorld(area.Max.AtDepth()).XY };
            })
            .ToList();
        return corners.Count == 0 ? default : Around(corners);
    }

    /// <summary>Rays that glow behind a thing are no part of its shape.</summary>
    static bool IsDecoration(Node node, Node piece)
    {
        for (var inner = node; inner != piece.Parent && inner is not null; inner = inner.Parent)
        {
            if (inner.Name is "Sunburst" or "Halo") return true;
        }
        return false;
    }

    static Area Around(List<Vector2> points)
    {
        var min = new Vector2(points.Min(point => point.X), points.Min(point => point.Y));
        var max = new Vector2(points.Max(point => point.X), points.Max(point => point.Y));
        return new(min, max - min);
    }

    static bool Within(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    static bool Touch(Area one, Area other, float gap, float slack) =>
        Overlap(new(one.Min - new Vector2(gap), one.Size + new Vector2(2 * gap)), other, slack);

    static bool Overlap(Area one, Area other, float slack = Slack) =>
        one.Min.X + slack < other.Max.X && other.Min.X + slack < one.Max.X
        && one.Min.Y + slack < other.Max.Y && other.Min.Y + slack < one.Max.Y;
}
