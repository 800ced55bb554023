namespace Fenwobble.Play;

/// <summary>
/// Whether what is in plain view lies well: the buttons, texts, hands, cards and pictures of the screens, the banner, the
/// heads and the things in the world that a screen must leave room for. Nothing may be cut off by the edge, crowd another
/// piece, or lie under anything drawn after it that is not its own, but where <see cref="Intended"/> says so.
/// </summary>
static class Layout
{
    /// <summary>
    /// The least room between two pieces that are not laid out side by side in one group, in pixels of a screen 1080 wide.
    /// It shrinks with them, as does the slack, while they pop in.
    /// </summary>
    const float Gap = 10;

    /// <summary>Looks now and then for a while, since hands pulse and signs sway, and fails on every fault seen.</summary>
    public static void AssertClean(TestWorld game, float seconds = 1.5f)
    {
        Dictionary<string, string> faults = [];
        for (var waited = 0f; waited < seconds; waited += game.FrameTime)
        {
            foreach (var (what, where) in Faults()) faults.TryAdd(what, $"{what}: {where}");
            game.Frames();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));
    }

    /// <summary>Every complaint about what is on the screen now: a piece cut off, two that touch, one that lies under another.</summary>
    public static IEnumerable<(string What, string Where)> Faults()
    {
        var drawing = Drawing.Now();
        List<Piece> inView = [];
        foreach (var piece in drawing.Pieces)
        {
            var (over, isInView) = drawing.LaidOver(piece);
            foreach (var stroke in over)
                yield return ($"{piece} lies under {Piece.Describe(stroke.Node)}", $"{piece.Place} and {stroke.Area.Min}..{stroke.Area.Max}");
            if (isInView && piece.Kind != Kind.Ground) inView.Add(piece);
        }

        foreach (var piece in inView.Where(piece => !Areas.Within(piece.Area, Areas.Screen) && !Intended.MayBeCutOff(piece)))
            yield return ($"{piece} is cut off", piece.Place);
        for (var i = 0; i < inView.Count; i++)
        {
            for (var j = i + 1; j < inView.Count; j++)
            {
                var (one, other) = (inView[i], inView[j]);
                var scale = Math.Min(one.Scale, other.Scale);
                var gap = one.Node.Parent == other.Node.Parent ? 0 : Gap * scale;
                if (Areas.Touch(one.Area, other.Area, gap, Areas.Slack * scale) && !one.Holds(other) && !other.Holds(one)
                    && !Intended.MayLieOn(one.Node, other.Node) && !Intended.MayLieOn(other.Node, one.Node)
                    && !Intended.MayMeet(one, other))
                {
                    yield return ($"{one} touches {other}", $"{one.Place} and {other.Place}");
                }
            }
        }
    }
}
