namespace Fenwobble.Play;

/// <summary>A thing that a person sees on the screen, and where: pixels from the lower left corner.</summary>
readonly record struct Piece(Node Node, Area Area, bool IsInWorld)
{
    public float Scale => IsInWorld ? 1 : Node.WorldScale.X;

    public string Place => $"{Area.Min}..{Area.Max}";

    /// <summary>The piece's screen and its own name.</summary>
    public override string ToString() =>
        Node.FindAbove<CanvasElement>() is { } screen && screen.Node != Node ? $"{screen.Node.Name}: {Node.Name}" : Node.Name;

    /// <summary>Whether the other piece stands on this one, or is a hand that shows how to press this button.</summary>
    public bool Holds(Piece other) => IsAbove(other.Node)
        || other.Node.FindAbove<LuckyWheelTutorialFinger>() is { } finger && Node.Parent == finger.Node.Parent;

    bool IsAbove(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above == Node) return true;
        }
        return false;
    }
}
