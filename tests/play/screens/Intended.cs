namespace Fenwobble.Play;

/// <summary>
/// Every place where the game means one thing to lie on another, or to be seen through a veil, each with its reason.
/// The layout test allows nothing else to be covered.
/// </summary>
static class Intended
{
    /// <summary>
    /// A veil over the whole screen puts what lies beneath it out of play, heads included: the pop-up or result screen over it
    /// may lie on it. Through a veil lighter than this, such as that of an event's result screens, the things of the world
    /// are still read: the boards keep the final score and the flying ad sign its place.
    /// </summary>
    public const float WorldShowsThrough = 0.6f;

    /// <summary>What lets less than half of what is under it through hides nothing.</summary>
    public const float Covering = 0.5f;

    /// <summary>Rays and glows shine from behind what they light: whatever lies on them is meant to.</summary>
    static readonly string[] Glows = ["Sunburst", "Halo"];

    /// <summary>
    /// Whether a piece stays in view under every veil that is not opaque. The wallet does: the pages leave it in view, and
    /// the pop-ups, which dim it, leave room for it. So does the level's progress, which the result screens dim.
    /// </summary>
    public static bool IsReadThroughVeils(Piece piece) =>
        piece.Node.FindAbove<CanvasElement>() is Coins or LuckyWheelTickets or Progress;

    /// <summary>A head in the world goes where it rolls, so the edge of the screen may cut it; nothing laid out may.</summary>
    public static bool MayBeCutOff(Piece piece) => piece is { Kind: Kind.Head, IsInWorld: true };

    /// <summary>
    /// The hand of the wheel's tutorial presses the button beside it, to show how. The lucky wheel is drawn as one picture,
    /// a rim, lights, a hub and a pointer on a turning disc whose sections meet in its middle.
    /// </summary>
    public static bool MayLieOn(Node over, Node under) =>
        over.FindAbove<LuckyWheelTutorialFinger>() is { } finger && finger.Node.Parent == under.Parent
        || WheelOf(over) is { } wheel && wheel == WheelOf(under);

    /// <summary>Heads in the world meet each other and the things of the world as they play; the screens must leave them be.</summary>
    public static bool MayMeet(Piece one, Piece other) =>
        one.IsInWorld && other.IsInWorld && (one.Kind == Kind.Head || other.Kind == Kind.Head);

    static Node? WheelOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Name == "Wheel" && above.FindAbove<LuckyWheel>() is not null) return above;
        }
        return null;
    }

    public static bool IsGlow(Node node, Node? within = null)
    {
        for (var inner = node; inner is not null && inner != within?.Parent; inner = inner.Parent)
        {
            if (Glows.Contains(inner.Name)) return true;
        }
        return false;
    }
}
