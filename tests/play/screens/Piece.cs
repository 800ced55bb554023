namespace Fenwobble.Play;

/// <summary>What a piece is, which decides what it is held to.</summary>
enum Kind
{
    /// <summary>A button, a text, a hand, a window or a card: kept within the screen, apart from the others and uncovered.</summary>
    Laid,

    /// <summary>A plain picture, which its own screen composes with others: kept clear of what other screens draw.</summary>
    Ground,

    /// <summary>A thing in the world that the screens leave room for: the flying ad sign, a court's boards.</summary>
    Thing,

    /// <summary>A head as it is seen, with its hat: in the world, or filmed on the preview's stage for a screen.</summary>
    Head,
}

/// <summary>
/// A thing that a person sees on the screen, and where: pixels from the lower left corner. What is drawn after the stroke
/// <paramref name="OwnUntil"/> is not its own, and must not lie on it.
/// </summary>
readonly record struct Piece(Node Node, Area Area, Kind Kind, bool IsInWorld, int OwnUntil)
{
    public float Scale => IsInWorld ? 1 : Node.WorldScale.X;

    public string Place => $"{Area.Min}..{Area.Max}";

    public override string ToString() => Describe(Node);

    /// <summary>The node's screen and its own name.</summary>
    public static string Describe(Node node) =>
        node.FindAbove<CanvasElement>() is { } screen && screen.Node != node ? $"{screen.Node.Name}: {node.Name}" : node.Name;

    /// <summary>Whether the other piece stands on this one.</summary>
    public bool Holds(Piece other)
    {
        for (var above = other.Node.Parent; above is not null; above = above.Parent)
        {
            if (above == Node) return true;
        }
        return false;
    }
}
