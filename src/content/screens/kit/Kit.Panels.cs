namespace Fenwobble.Content;

public static partial class Kit
{
    /// <summary>How far a pop-up's ribbon reaches down into its panel.</summary>
    public const float TitleRoom = 100;

    const float RibbonHeight = 170;

    static readonly Picture RibbonTail = Art.Load("ribbon_tail");

    /// <summary>Darkens the game behind a pop-up and keeps the pointer from it.</summary>
    public static Node Dimmer(float alpha = 0.72f) =>
        new("Dimmer") { UiRect.Fill(), new Image { Colour = Palette.Ink with { A = alpha }, CatchesPointer = true } };

    /// <summary>The opaque ground of a full screen, lighter towards the bottom. It keeps the pointer from the game.</summary>
    public static Node Backdrop(Rgba top, Rgba? bottom = null)
    {
        const int rows = 64;
        var gradient = Picture.FromPixels(1, rows, (_, y) => Rgba.Lerp(top, bottom ?? top.Lighter(0.55f), y / (rows - 1f)));
        return new("Backdrop") { UiRect.Fill(), new Image(gradient) { CatchesPointer = true } };
    }

    /// <summary>
    /// A titled panel in the middle of the room between the wallet and the banner, shrunk on a screen too short for it.
    /// The children go on the panel; the node returned is the room, which a screen may scale or fade as a whole.
    /// </summary>
    public static Node PopUp(string title, float width, float height, params IEnumerable<Node> children) =>
        PopUp(WalletRoom, title, width, height, children);

    /// <param name="top">How much of the top of the screen the pop-up leaves in view.</param>
    public static Node PopUp(float top, string title, float width, float height, params IEnumerable<Node> children)
    {
        var overhang = RibbonHeight - TitleRoom;
        var panel = Panel(UiRect.Bottom(width, height))
            .Holding(Ribbon(UiRect.Top(width - 320, RibbonHeight, TitleRoom - RibbonHeight), title))
            .Holding(children);
        return Group("Pop-up", UiRect.Fill(top: top, bottom: BannerHeight),
            Group("Sheet", UiRect.Centre(width, height + overhang), panel).With(new ShrinkToFit()));
    }

    /// <summary>A large raised sheet, of paper unless a colour is given. Taps on it do not reach the dimmer.</summary>
    public static Node Panel(UiRect rect, Rgba? colour = null) =>
        new("Panel") { rect, new Image(Plates.Raised(colour ?? Palette.Paper, 64, 20)) { CatchesPointer = true } };

    /// <summary>A small raised sheet: a row of a list, a cell of the store.</summary>
    public static Node Card(UiRect rect, Rgba colour, params IEnumerable<Node> children) =>
        Sprite(rect, Plates.Raised(colour, 36, 10)).Named("Card").Holding(children);

    /// <summary>A hollow that groups things on a panel.</summary>
    public static Node Well(UiRect rect, params IEnumerable<Node> children) =>
        Sprite(rect, Plates.Flat(36), Palette.Well).Named("Well").Holding(children);

    /// <summary>A title on a band, whose tails reach out on both sides of the rectangle.</summary>
    public static Node Ribbon(UiRect rect, string title, Rgba? colour = null)
    {
        var (cloth, height) = (colour ?? Palette.Sky, HeightOf(rect));
        var (tail, drop, reach) = (height * 0.72f, -height * 0.12f, -height * 0.42f);
        return Group("Ribbon", rect,
            Sprite(UiRect.Left(tail, tail, reach, drop), RibbonTail, Palette.Shade(cloth)),
            Sprite(UiRect.Right(tail, tail, reach, drop), RibbonTail, Palette.Shade(cloth)).Scaled(-1, 1),
            Sprite(UiRect.Fill(bottom: height * 0.14f), Plates.Raised(cloth, 30, 12)),
            Text(UiRect.Fill(36, 0, 36, height * 0.14f + 12), title, height * 0.46f));
    }

    /// <summary>Rays of light to stand behind a prize.</summary>
    public static Node Sunburst(UiRect rect, Rgba? colour = null) =>
        Icon(rect, Icons.Rays, colour ?? Palette.Coin).Named("Sunburst").With(Motions.Turning(-14));
}
