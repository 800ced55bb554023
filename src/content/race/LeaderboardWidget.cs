/*
 * Builds the ranking list as a masked window of card nodes and hands the window, the player's card
 * and the bots' cards to a Leaderboard component. Both kinds of card get their layout from Card,
 * which passes the labels out so that each card component can hold on to them.
 */
namespace Fenwobble.Content;

public static class LeaderboardWidget
{
    /// <summary>
    /// The pitch from one card to the next, gap included: a card is drawn 124 - 12 = 112 high.
    /// </summary>
    const float RowHeight = 124;
    const float RowGap = 12;
    const float SideMargin = 40;

    /// <summary>
    /// Fits between the place text, which ends at 26 + 170 = 196, and the name, which starts at
    /// 290.
    /// </summary>
    static UiRect BadgePlace => UiRect.Left(72, 72, 200, 4);

    public static Node Build(UiRect rect)
    {
        var size = rect.SizeDelta;
        var cardWidth = size.X - 2 * SideMargin;
        // Fills the window and adds seven spare cards. A rect of 840 by 620 gives 620 / 124 = 5,
        // so 12 cards, each 840 - 80 = 760 wide.
        BotLeaderboardCard[] bots = [.. Enumerable.Range(0, (int)(size.Y / RowHeight) + 7).Select(_ => BotCard(cardWidth))];
        var player = PlayerCard(cardWidth);
        // The player's card comes last, so that it lies over the bots' cards.
        var window = Kit.Group("Window", UiRect.Centre(size.X, size.Y), [.. bots.Select(card => card.Node), player.Node]);
        return Kit.Well(rect, window.With(new Mask { CornerRadius = 36 })).Named("Leaderboard")
            .With(new Leaderboard
            {
                visionArea = window.Get<UiRect>(),
                playerLeaderboardCard = player,
                botLeaderboardCards = bots,
            });
    }

    static BotLeaderboardCard BotCard(float width) =>
        Card(width, Rgba.White, Kit.Icon(BadgePlace, null).With(out Image flag), out var place, out var name, out var score)
            .Add(new BotLeaderboardCard
            {
                cardHeightWithPadding = RowHeight,
                leaderboardPlaceText = place,
                countryImage = flag,
                nicknameText = name,
                scoreText = score,
            });

    static PlayerLeaderboardCard PlayerCard(float width) =>
        Card(width, Palette.Coin, Showcase.PlayersHead(BadgePlace), out var place, out var name, out var score)
            .Add(new PlayerLeaderboardCard
            {
                cardHeightWithPadding = RowHeight,
                leaderboardPlaceText = place,
                playerNameText = name,
                playerValueText = score,
            });

    /// <param name="badge">What stands between the place and the name.</param>
    static Node Card(float width, Rgba colour, Node badge, out Label place, out Label name, out Label score) =>
        Kit.Card(UiRect.Centre(width, RowHeight - RowGap), colour,
            Line(UiRect.Left(170, 56, 26, 4), 40, TextAlignment.Left, out place),
            badge,
            Line(UiRect.Left(width - 480, 56, 290, 4), 40, TextAlignment.Left, out name),
            Line(UiRect.Right(110, 56, 80, 4), 40, TextAlignment.Right, out score),
            Kit.Icon(UiRect.Right(50, 50, 22, 4), Icons.Trophy));

    static Node Line(UiRect rect, float size, TextAlignment alignment, out Label label)
    {
        var line = Kit.Body(rect, "", size, align: alignment).With(out label);
        // The box is 56 high, so a second line of size 40 would not fit.
        label.Wraps = false;
        return line;
    }
}
