namespace Fenwobble.Content;

/// <summary>
/// The pieces that every screen is made of. Each takes its rectangle first and is a node, so a screen reads like its picture:
/// <code>
/// Kit.Screen("Lose",
///     Kit.Dimmer().AsBase(out var background),
///     Kit.PopUp("OOPS!", 800, 600,
///         Kit.Body(UiRect.TopRow(160, 140), "You fell off."),
///         Kit.Button(UiRect.Bottom(520, 160, 70), Palette.Green, "AGAIN", Icons.Replay)
///             .OnClick&lt;Lose&gt;(lose => lose.Retry())))
///     .With(new Lose { background = background })
/// </code>
/// </summary>
public static partial class Kit
{
    /// <summary>The strip along the bottom that is kept free for the banner.</summary>
    public const float BannerHeight = 170;

    /// <summary>The strip along the top where the coins and tickets stay in view.</summary>
    public const float WalletRoom = 170;

    /// <summary>The top of the screen as a level is played: the wallet, and the level's progress bar below it.</summary>
    public const float ProgressRoom = 300;

    /// <summary>The gap between the edge of the screen and what stands at it.</summary>
    public const float Margin = 36;

    /// <summary>A canvas whose screens show and hide themselves. Later ones lie over earlier ones.</summary>
    public static Node Screens(string name, int sortOrder, params IEnumerable<Node> screens) =>
        new(name) { new Canvas { SortOrder = sortOrder }, new CanvasManager(), screens };

    public static Node Screen(string name, params IEnumerable<Node> children) => Group(name, UiRect.Fill(), children);

    /// <summary>All of the screen but the banner's strip.</summary>
    public static Node AboveBanner(params IEnumerable<Node> children) =>
        Group("Safe area", UiRect.Fill(bottom: BannerHeight), children);

    public static Node Group(string name, UiRect rect, params IEnumerable<Node> children) => new(name) { rect, children };

    /// <summary>A picture stretched or sliced to its rectangle.</summary>
    public static Node Sprite(UiRect rect, Picture? picture, Rgba? tint = null) =>
        new("Sprite") { rect, new Image(picture) { Colour = tint ?? Rgba.White } };

    /// <summary>A picture that keeps its proportions.</summary>
    public static Node Icon(UiRect rect, Picture? picture, Rgba? tint = null) =>
        new("Icon") { rect, new Image(picture) { KeepsAspect = true, Colour = tint ?? Rgba.White } };

    /// <summary>
    /// Names the node's <see cref="Base"/>, by which a screen moves and fades it. A node without one is given one.
    /// </summary>
    public static Node AsBase(this Node node, out Base handle)
    {
        handle = node.Find<Base>() ?? node.Add(new Base());
        return node;
    }

    /// <summary>Names a component of an inner node of a piece, such as a bar's "Fill" or a counter's "Icon".</summary>
    public static Node Piece<T>(this Node node, string name, out T component) where T : Component
    {
        component = node.Subtree().First(inner => inner.Name == name).Get<T>();
        return node;
    }

    // A rectangle that stretches with its parent has no height of its own to go by.
    static float HeightOf(UiRect rect) => rect.AnchorMin.Y == rect.AnchorMax.Y ? rect.SizeDelta.Y : ButtonHeight;
}
