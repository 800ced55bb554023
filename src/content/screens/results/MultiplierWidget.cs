/*
 * Builds the widget in which a needle swings over coloured zones to pick a multiplier for the
 * coins. Zones is the one source for plates, captions and the borders given to the arrow, so what
 * is seen and what is counted agree. The parts are built first and collected through out
 * variables, then AdsCoinsMultiplyArrow is attached with all of them and takes the clicks of both
 * buttons.
 */
namespace Fenwobble.Content;

/// <summary>The scale with its needle, the ad button below it, and the way on below that.</summary>
public static class MultiplierWidget
{
    const float ScaleHeight = 110;
    /// <summary>
    /// Stays below the outermost border of 400, so the needle turns back 25 before the end of the
    /// scale.
    /// </summary>
    const float Swing = 375;

    /// <summary>From the centre outwards.</summary>
    static readonly (int Multiplier, float Border, Rgba Colour)[] Zones =
        [(5, 70, Palette.Danger), (3, 220, Palette.Purple), (2, 400, Palette.Sky)];

    /// <summary>
    /// The scale and the ad button share their place with the group that says the coins were
    /// multiplied: that group takes the top 360 of the 570, from 210 up, and the ad button reaches
    /// from 180 to 350. It goes to the arrow as the holder for success. The flag burstsCoins
    /// affects just the continue button.
    /// </summary>
    public static Node Build(bool burstsCoins) => Kit.Group("Multiplier", UiRect.BottomRow(570),
            Scale(out var needle).AsBase(out var scale),
            Kit.Button(UiRect.Bottom(680, 170, 180), Palette.Amber, PressLook.Shrink,
                    Kit.Icon(UiRect.Left(108, 108, 34), Icons.PlayAd),
                    Kit.Text(UiRect.Left(170, 120, 155), "", 88).With(out Label multiplier),
                    Kit.Pill(UiRect.Right(310, 104, 28), RewardRows.Row(UiRect.Fill(), out var offer,
                        RewardRows.Icon(Icons.Coin, 76), RewardRows.Number(76, out var coins))))
                .Named("Multiply").OnClick<AdsCoinsMultiplyArrow>(arrow => arrow.OnMultiply()).With(out BaseButton multiply),
            Kit.Group("Multiplied", UiRect.Top(900, 360),
                Kit.Icon(UiRect.Top(220, 220), Icons.Coins).With(Motions.Breathing()),
                Kit.Text(UiRect.BottomRow(130, 10), "MULTIPLIED!", 100, Palette.Coin)).AsBase(out var multiplied),
            Kit.Button(UiRect.Bottom(640, 140, 10), Palette.Green, PressLook.Shrink,
                    Kit.Text(UiRect.Left(190, 90, 34), "NEXT", 60),
                    RewardRows.Build(UiRect.Fill(left: 225, right: 20), 64, out var reward))
                .Named("NEXT").OnClick<AdsCoinsMultiplyArrow>(arrow => arrow.OnContinue()).With(out BaseButton next))
        .With(new AdsCoinsMultiplyArrow
        {
            arrow = new()
            {
                arrow = needle,
                arrowHolder = scale,
                positionX = Swing,
                time = 0.9f,
                ease = Ease.InOutSine,
                gradations = [.. Zones.Select(zone => Gradation(zone.Multiplier, zone.Border))],
            },
            multiplyButton = new()
            {
                button = multiply,
                multiplierText = multiplier,
                coinsText = coins,
                coinsTextLayoutGroup = offer,
            },
            continueButton = new() { button = next, reward = reward, animateCoinsPickUp = burstsCoins },
            multiplicationSucceed = new() { holder = multiplied },
        });

    /// <summary>
    /// A zone's border is its distance from the centre, the same number that makes its plate twice
    /// as wide: 70 gives a plate of 140.
    /// </summary>
    static AdsCoinsMultiplyArrow.Arrow.Gradation Gradation(int multiplier, float border) =>
        new() { multiplier = multiplier, borderPositionX = border };

    // Each zone is one plate across the centre, lying on the wider ones.
    static Node Scale(out Base needle) => Kit.Group("Scale", UiRect.TopRow(ScaleHeight, 15),
    [
        .. Enumerable.Reverse(Zones).Select(zone => Kit.Card(UiRect.Centre(zone.Border * 2, ScaleHeight), zone.Colour)),
        .. Zones.SelectMany((zone, i) => Captions(zone.Multiplier, i == 0 ? 0 : (zone.Border + Zones[i - 1].Border) / 2)),
        Kit.Icon(UiRect.Centre(90, 90, y: -ScaleHeight * 0.68f), Icons.ArrowUp).Named("Needle").AsBase(out needle),
    ]);

    /// <summary>
    /// A caption sits midway between its zone's border and the next one inwards, on both sides: (70
    /// + 220) / 2 = 145 for 3X and (220 + 400) / 2 = 310 for 2X. This relies on Zones being sorted
    /// outwards. The middle zone passes 0, where both sides coincide, and Distinct leaves one
    /// caption instead of two on top of each other.
    /// </summary>
    static IEnumerable<Node> Captions(int multiplier, float offset) =>
        new[] { -offset, offset }.Distinct().Select(x => Kit.Text(UiRect.Centre(120, 80, x, 6), $"{multiplier}X", 58));
}
