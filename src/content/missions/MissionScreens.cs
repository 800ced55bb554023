/*
 * Builds the mission views: the menu's button, the pop-up with a row for each slot, and the card
 * with a single row. Both views pass a plate to Row, which fills it and puts a MissionInfo on that
 * same plate. The views then collect the MissionInfo for their own component, while the row's
 * buttons call MissionInfo directly. Row takes its button sizes from the plate, so one layout
 * serves both heights.
 */
namespace Fenwobble.Content;

public static class MissionScreens
{
    public const int SlotCount = 3;

    const float RowHeight = 212;
    const float RowGap = 24;
    const float CardHeight = 190;
    const float CardScale = 0.86f;
    const float Padding = 24;
    const float RewardWidth = 170;
    const float ButtonWidth = 230;

    public static Node MenuButton(UiRect rect) => Kit.TileButton(rect, Palette.Sky, Icons.Missions, "MISSIONS")
        .OnClick<Start>(menu => menu.OnMissionsClick())
        .Holding(Kit.Badge().With(new MissionsClaimAvailableIndicator()));

    public static Node PopUp()
    {
        // Rows start 212 + 24 = 236 apart, at top, top + 236 and top + 472. The pop-up's height
        // counts a gap after the last row too, which leaves 24 + 40 = 64 below it.
        const float top = Kit.TitleRoom + 40, pitch = RowHeight + RowGap;
        // Kept as an array so that the rows shown and the rows whose MissionInfo is handed over
        // are the same nodes, in slot order.
        Node[] rows =
            [.. Enumerable.Range(0, SlotCount).Select(slot => Row(Kit.Well(UiRect.TopRow(RowHeight, top + slot * pitch, 36))))];
        return Kit.Screen("Missions",
                Kit.Dimmer(),
                Kit.PopUp("MISSIONS", 970, top + SlotCount * pitch + 40,
                    [.. rows, Kit.CloseButton().OnClick<MissionsPopUp>(popUp => popUp.Click_Close())]).PoppingIn())
            .With(new MissionsPopUp { missionInfos = [.. rows.Select(row => row.Get<MissionInfo>())] });
    }

    /// <summary>Hangs in the menu's sky, clear of the head and of the event buttons' dots and countdowns. Only its own
    /// buttons take a tap.</summary>
    public static Node Card() => Kit.Screen("Mission card",
            Row(Kit.Card(UiRect.TopLeft(900, CardHeight, Kit.Margin, EventLayout.EntryBottom + 20).Pivoted(0, 1), Palette.Paper))
                .Scaled(CardScale).With(out MissionInfo row))
        .With(new MissionHolder { missionInfo = row });

    /// <summary>From left to right: the reward, the title over its bar, the buttons.</summary>
    static Node Row(Node plate)
    {
        // The plate needs a fixed height, since SizeDelta is a height only where the rect does not
        // stretch vertically. A pop-up row gives 212 - 40 = 172 and the card 190 - 40 = 150.
        var buttonsHeight = plate.Get<UiRect>().SizeDelta.Y - 40;
        // "Reached" and "Under way" cover the same right-hand side and are given to MissionInfo as
        // two holders to switch between. The green bar in "Reached" has the same rect as the
        // progress bar and comes after it, so it hides it. Under way, the buttons take 0.42 and
        // 0.54 of the height, which leaves 0.04 as a gap: about 7 of 172.
        return plate.Named("Mission").Holding(
                Kit.Group("Reward", UiRect.Left(RewardWidth, 80, Padding / 2, 4),
                        Kit.Icon(UiRect.Centre(72, 72), Icons.Coin).AsBase(out var coin),
                        Kit.Text(UiRect.Centre(90, 80), "0", 54, Palette.Coin).With(out Label coins).AsBase(out var amount))
                    .With(new BaseHorizontalLayoutGroup
                    {
                        elements = [coin, amount],
                        align = IBaseLayoutGroup.Align.Center,
                        spacing = 4,
                    }.As(out var reward)),
                Kit.Body(Middle(60, 40), "", 44, align: TextAlignment.Left).With(out Label title),
                Kit.Bar(Middle(54, -26), Palette.Sky).Piece("Fill", out Image fill)
                    .Holding(Kit.Text(UiRect.Fill(), "", 36).With(out Label progress)),
                Kit.Screen("Reached",
                    Kit.Bar(Middle(54, -26), Palette.Green).Holding(Kit.Text(UiRect.Fill(), "DONE!", 36)),
                    Kit.Button(UiRect.Right(ButtonWidth, 120, Padding, 4), Palette.Green, "CLAIM")
                        .OnClick<MissionInfo>(row => row.Click_ClaimReward())).As(out var reached),
                Kit.Group("Under way", UiRect.Right(ButtonWidth, buttonsHeight, Padding, 4),
                    Kit.Button(UiRect.Top(ButtonWidth, buttonsHeight * 0.42f), Palette.Grey, "CLAIM").Named("Not yet")
                        .OnClick<MissionInfo>(row => row.Click_ClaimRewardInActive()).With(out BaseButton notYet),
                    Kit.AdButton(UiRect.Bottom(ButtonWidth, buttonsHeight * 0.54f), "SKIP")
                        .OnClick<MissionInfo>(row => row.Click_Skip())).As(out var underWay))
            .With(new MissionInfo
            {
                nameText = title,
                progressText = progress,
                coinsText = coins,
                progressImage = fill,
                coinsLayoutGroup = reward,
                claimButtonHolder = reached,
                skipButtonHolder = underWay,
                claimInactiveButton = notYet,
            });
    }

    /// <summary>A line between the reward and the buttons.</summary>
    static UiRect Middle(float height, float y)
    {
        // The line must start 170 + 24 = 194 from the left and end 230 + 48 = 278 from the right.
        // Row insets both sides alike, so it gets the mean, 236, and the line is then moved by
        // -42: 236 - 42 = 194 and 236 + 42 = 278.
        const float left = RewardWidth + Padding, right = ButtonWidth + 2 * Padding;
        var line = UiRect.Row(height, y, (left + right) / 2);
        line.AnchoredPosition = new((left - right) / 2, y);
        return line;
    }
}
