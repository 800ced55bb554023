/*
 * Assembles five win screens, each for its own behaviour class. They differ in the centrepiece and
 * in the way on, which is either a NEXT button or the multiplier arrow. Within each expression the
 * Kit.Screen arguments run first and hand out components as out variables, and the closing With
 * then copies these into the fields of the behaviour. A piece that is added or dropped therefore
 * needs its matching field changed at the same time.
 */
namespace Fenwobble.Content;

/// <summary>Each is a title, a centrepiece below it, and the way on at the bottom.</summary>
public static partial class WinScreens
{
    /// <summary>Seconds in which the finish is left to its confetti.</summary>
    const float ShowTime = 1.2f;

    /// <summary>
    /// The medal follows the trophy among the children and so lies over it; hiding the skin holder
    /// brings the trophy into view. RewardRows.Build supplies both the node that fills the bonus
    /// well and the reward object that Success works with. The title's words are discarded, so
    /// Success gets no reference to them.
    /// </summary>
    public static Node CoinsAndSkin() => Kit.Screen("Win",
            Kit.Dimmer().AsBase(out var background),
            Sheet(out var holder,
                Trophy(),
                NextSkin(out var outline, out var fill, out var percent).AsBase(out var skin),
                Title(out _),
                Bonus(RewardRows.Build(UiRect.Fill(), BonusRowHeight, out var reward), out var multiplier).AsBase(out var info),
                Next<Success>(screen => screen.OnNextClick()).With(out ButtonColor next)))
        .With(new Success
        {
            ordinalShowTime = ShowTime,
            background = background,
            holder = holder,
            skinUnlockHolder = skin,
            skinUnlockOutlineImage = outline,
            skinUnlockFillImage = fill,
            skinUnlockPercentageText = percent,
            infoHolder = info,
            reward = reward,
            multiplierText = multiplier,
            nextButton = next,
        });

    /// <summary>
    /// The ranking panel stands in for the trophy, from 310 to 850 units down the sheet. There is
    /// neither a bonus panel nor a NEXT button, so the arrow widget is the way on. This is the one
    /// screen here that builds the widget with burstsCoins off.
    /// </summary>
    public static Node RankingAndArrow() => Kit.Screen("Win",
            Kit.Dimmer().AsBase(out var background),
            Sheet(out var holder,
                Kit.Panel(UiRect.Top(920, 540, 310))
                    .Holding(LeaderboardWidget.Build(UiRect.Bottom(840, 450, 52)).With(out Leaderboard board)),
                Title(out _),
                MultiplierWidget.Build(burstsCoins: false).With(out AdsCoinsMultiplyArrow arrow)))
        .With(new SuccessV2
        {
            showTime = ShowTime,
            background = background,
            holder = holder,
            leaderboard = board,
            adsCoinsMultiplyArrow = arrow,
        });

    /// <summary>
    /// The row is put together here and not by RewardRows.Build, because SuccessV3 takes the row,
    /// the coin and the number as separate fields. Icon and number both use BonusRowHeight to match
    /// in size. The type given to Next must stay the same as the behaviour added below.
    /// </summary>
    public static Node CoinsAlone() => Kit.Screen("Win",
            Kit.Dimmer().AsBase(out var background),
            Sheet(out var holder,
                Prize(Icons.Coins),
                Title(out var words).AsBase(out var title),
                Bonus(RewardRows.Row(UiRect.Fill(), out var row,
                    RewardRows.Icon(Icons.Coin, BonusRowHeight).AsBase(out var coin),
                    RewardRows.Number(BonusRowHeight, out var coins)), out var multiplier).AsBase(out var info),
                Next<SuccessV3>(screen => screen.OnNextClick()).With(out ButtonColor next)))
        .With(new SuccessV3
        {
            showTime = ShowTime,
            background = background,
            holder = holder,
            successHolder = title,
            successText = words,
            infoHolder = info,
            coinHolder = coin,
            infoLayoutGroup = row,
            multiplierText = multiplier,
            coinsCountText = coins,
            nextButton = next,
        });

    /// <summary>
    /// Title hands out two things here: the node with ribbon and stars as successHolder, and the
    /// text on the ribbon as successText. The medal again has to come after the trophy to cover it.
    /// </summary>
    public static Node SkinAndArrow() => Kit.Screen("Win",
            Kit.Dimmer().AsBase(out var background),
            Sheet(out var holder,
                Trophy(),
                NextSkin(out var outline, out var fill, out var percent).AsBase(out var skin),
                Title(out var words).AsBase(out var title),
                MultiplierWidget.Build(burstsCoins: true).With(out AdsCoinsMultiplyArrow arrow)))
        .With(new SuccessV4
        {
            showTime = ShowTime,
            background = background,
            holder = holder,
            successHolder = title,
            successText = words,
            skinUnlockHolder = skin,
            skinUnlockOutlineImage = outline,
            skinUnlockFillImage = fill,
            skinUnlockPercentageText = percent,
            adsCoinsMultiplyArrow = arrow,
        });

    /// <summary>
    /// Without a medal nothing covers the trophy, and the behaviour gets no skin fields; otherwise
    /// the wiring matches SkinAndArrow.
    /// </summary>
    public static Node ArrowAlone() => Kit.Screen("Win",
            Kit.Dimmer().AsBase(out var background),
            Sheet(out var holder,
                Trophy(),
                Title(out var words).AsBase(out var title),
                MultiplierWidget.Build(burstsCoins: true).With(out AdsCoinsMultiplyArrow arrow)))
        .With(new SuccessV5
        {
            showTime = ShowTime,
            background = background,
            holder = holder,
            successHolder = title,
            successText = words,
            adsCoinsMultiplyArrow = arrow,
        });
}
