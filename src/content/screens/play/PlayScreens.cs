/*
 * Builds the replay button, the progress bar and the steering hint that lie over a running level.
 * The progress bar is the intricate part: one component drives the coloured fill, another widens
 * an unseen strip, and the head is pinned to the end of that strip. The measures of bar, head and
 * milestones depend on one another through the constants, so change them there.
 */
namespace Fenwobble.Content;

/// <summary>What lies over a level while it is played.</summary>
public static class PlayScreens
{
    const float BarWidth = 640;
    const float BarHeight = 48;
    const float HeadSide = 84;

    /// <summary>How far a milestone reaches over its end of the bar, and the rolling head stays off it.</summary>
    const float MilestoneTuck = 12;

    /// <summary>
    /// Adds 4 to the tuck, so the head stops 4 short of a milestone instead of touching it.
    /// </summary>
    const float HeadRoom = MilestoneTuck + 4;

    public static readonly Template InfoText = new(() => Kit.Text(UiRect.Centre(400, 90), "", 72).With(new InfoText()));

    public static Node Game() => Kit.Screen("In play", ReplayButton().OnClick<Game>(game => game.OnReplay()).With(new DevPanelHideable())).With(new Game());

    /// <summary>
    /// Comes without a click handler, so whoever places the button must add one, as Game does.
    /// </summary>
    public static Node ReplayButton() =>
        Kit.RoundButton(UiRect.TopLeft(120, 120, Kit.Margin, Kit.Margin), Palette.Sky, Icons.Replay).Named("Replay");

    /// <summary>
    /// The fill is a piece inside the bar, so it is fetched by name and given a Base for
    /// GameProgressBarFill to hold. Both milestones leave out the level prefix, since their plates
    /// are just 104 wide.
    /// </summary>
    public static Node Progress() => Kit.Screen("Progress",
            Kit.Group("Road", UiRect.Top(BarWidth, BarHeight, 200),
                    Kit.Bar(UiRect.Centre(BarWidth, BarHeight), Palette.Coin).Piece("Fill", out Image fill),
                    Milestone(-1, Palette.Sky, new LevelText { withLevelPrefix = false }),
                    Milestone(1, Palette.Grey, new NextLevelText { withLevelPrefix = false }),
                    RollingHead())
                .With(new GameProgressBarFill { progressBar = fill.Node.Add(new Base()), animateTraslateShow = true })
                .With(new DevPanelHideable()))
        .With(new Progress());

    public static Node SlideTutorial() => Kit.Screen("Slide tutorial",
            Kit.Pill(UiRect.Top(860, 270, 300),
                Kit.Text(UiRect.TopRow(100, 16, 90), "DRAG TO STEER!", 72),
                Kit.Icon(UiRect.Centre(300, 150, y: -45), Icons.Arrows),
                Kit.Icon(UiRect.Centre(120, 120, y: -68), Icons.Hand)
                    .With(new Blink { fromX = -150, toX = 210, time = 0.8f, delay = 0.3f })))
        .With(new SlideTutorialScreen { tutorialTimeOut = 0.6f });

    /// <summary>
    /// The centre lies 320 + 52 - 12 = 360 from the middle. With a radius of 52 the plate starts at
    /// 308 and covers the last 12 of the bar, which ends at 320.
    /// </summary>
    static Node Milestone(int side, Rgba colour, Base number) =>
        Kit.Sprite(UiRect.Centre(104, 104, side * (BarWidth / 2 + 52 - MilestoneTuck)), Plates.Raised(colour, 52, 8))
            .Holding(Kit.Text(UiRect.Fill(14, 0, 14, 8), "", 52).With(number));

    // An unseen strip grows with the progress, and the head rides on its end.
    static Node RollingHead()
    {
        // The strip starts at 16 + 42 = 58 and grows to 640 - 84 - 32 = 524, so the head's centre
        // runs from 58 to 582. Its edges then stay between 16 and 624 on a bar of 640. The left
        // pivot keeps the start in place while the width changes.
        var travelled = Kit.Group("Travelled", UiRect.Left(0, BarHeight, HeadRoom + HeadSide / 2).Pivoted(0, 0.5f)).AsBase(out var strip);
        return travelled
            .Holding(Showcase.PlayersHead(UiRect.Pinned(1, 0.5f, HeadSide, HeadSide))
                .With(new GameProgressBarHead { radius = HeadSide / 2, targetDistanceChanged = strip }))
            .With(new GameProgressBarWidthChange { progressBar = strip, startWidth = 0, endWidth = BarWidth - HeadSide - 2 * HeadRoom });
    }
}
