/*
 * Builds the pieces that the win screens are put together from: the sheet, the title, the
 * centrepiece, the bonus panel and the button onward. Each returns a node, and those with parts
 * that change at run time hand them out through out parameters for the calling screen to wire into
 * its behaviour. Places are fixed offsets inside a sheet of 960 by 1440, so a new size or inset
 * has to be checked against the neighbouring pieces.
 */
namespace Fenwobble.Content;

public static partial class WinScreens
{
    const float BonusRowHeight = 120;
    const float MedalSide = 470;

    /// <summary>
    /// Shared by Prize and NextSkin, so that the medal lands exactly on the prize it covers.
    /// </summary>
    static UiRect Centrepiece => UiRect.Top(MedalSide, MedalSide, 335);

    /// <summary>
    /// ShrinkToFit sits on the sheet and the holder is a node inside it, so what a screen does to
    /// the holder leaves the fitted node alone.
    /// </summary>
    static Node Sheet(out Base holder, params IEnumerable<Node> children) =>
        Kit.Group("Room", UiRect.Fill(top: Kit.ProgressRoom, bottom: Kit.BannerHeight + 10),
            Kit.Group("Sheet", UiRect.Centre(960, 1440), Kit.Screen("Holder", children).AsBase(out holder))
                .With(new ShrinkToFit()));

    static Node Title(out BaseText words)
    {
        // The words are an extra component on the ribbon label's own node, through which a screen
        // can replace the caption.
        var ribbon = Kit.Ribbon(UiRect.Bottom(800, 170), "LEVEL COMPLETE!", Palette.Danger).With(out Label label);
        words = label.Node.Add(new BaseText());
        return Kit.Group("Title", UiRect.TopRow(320),
            Star(150, -175, 40, 16), Star(150, 175, 40, -16), Star(200, 0, -20, 0), ribbon);
    }

    /// <summary>
    /// The second argument of Breathing follows the size, 0.6 for a side of 150 and 0.8 for 200, so
    /// the middle star gets another value than its neighbours.
    /// </summary>
    static Node Star(float side, float x, float inset, float tilt) =>
        Kit.Icon(UiRect.Top(side, side, inset, x), Icons.Star).Turned(z: tilt).With(Motions.Breathing(1.1f, side / 250));

    static Node Trophy() => Prize(Icons.Trophy);

    static Node Prize(Picture picture) => Kit.Group("Prize", Centrepiece,
        Kit.Sunburst(UiRect.Fill(-190)),
        Sparkle(90, -330, 110),
        Sparkle(60, -370, -60),
        Sparkle(70, 330, 130),
        Sparkle(100, 350, -50),
        Kit.Icon(UiRect.Centre(360, 360), picture));

    static Node Sparkle(float side, float x, float y) =>
        Kit.Icon(UiRect.Centre(side, side, x, y), Icons.Sparkle).With(Motions.Breathing(0.55f, side / 140));

    /// <summary>A medal that covers the prize for as long as there is a skin to win.</summary>
    static Node NextSkin(out Image outline, out Image fill, out Label percent)
    {
        // Half of 470 less 12 gives 223; the inner plate, inset by 24, gets 199, so the rim keeps
        // its thickness round the corners.
        const float radius = MedalSide / 2 - 12;
        const float rim = 24;
        var medal = Kit.Sprite(Centrepiece, Plates.Outlined(Palette.Coin, radius)).Named("Next skin").Holding(
            Kit.Sprite(UiRect.Fill(rim), Plates.Outlined(Palette.Sky.Lighter(0.45f), radius - rim)),
            Kit.Icon(UiRect.Centre(380, 380, y: 14), null).With(out outline),
            Kit.Icon(UiRect.Centre(380, 380, y: 14), null).With(out fill),
            Kit.Card(UiRect.Bottom(480, 96, -30), Palette.Purple,
                Kit.Text(UiRect.Fill(left: 26, right: 170, bottom: 10), "NEXT HEAD", 44),
                Kit.Text(UiRect.Fill(left: 315, right: 20, bottom: 10), "0%", 54, Palette.Coin).With(out percent)));
        // Both pictures share one rect, and a vertical fill lets the upper one cover the outline
        // from one end in part.
        fill.Fill = ImageFill.Vertical;
        return medal;
    }

    static Node Bonus(Node amount, out Label multiplier) => Kit.Panel(UiRect.Bottom(760, 300, 250)).Holding(
        Kit.Body(UiRect.TopRow(70, 28), "FINISH BONUS", 50),
        Kit.Well(UiRect.BottomRow(150, 46, 36), Kit.Group("Amount", UiRect.Fill(), amount)),
        Kit.Card(UiRect.TopRight(170, 130, -40, -40), Palette.Purple,
            Kit.Text(UiRect.Fill(left: 14, right: 14, bottom: 10), "", 84).With(out multiplier)).Turned(z: -10));

    /// <summary>
    /// T has to be the behaviour that the calling screen adds to its root, since the click is bound
    /// by type.
    /// </summary>
    static Node Next<T>(Action<T> goOn) where T : WinScreen =>
        Kit.Button(UiRect.Bottom(560, Kit.ButtonHeight, 30), Palette.Green, "NEXT", Icons.Next, PressLook.Darken).OnClick(goOn);
}
