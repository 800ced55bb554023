/*
 * Holds what the two events' buttons and screens have in common: the entry tile, the countdown and
 * the road of level knobs that leads to the prize. The caller supplies the mode, name, icon and
 * colour, and functions that make the event's own components. Each builder lays out the nodes,
 * passes the parts to such a function and attaches what comes back. Entry, Heading and the full
 * screens all draw on the same few helpers.
 */
namespace Fenwobble.Content;

/// <summary>The buttons and screens of an event. Both events look alike, but for a name, an icon and a colour.</summary>
public sealed partial class EventLayout(EventMode mode, string name, Picture icon, Rgba colour)
{
    const float TileSide = 180;
    const float DotSide = 30;
    const float RoadWidth = 700;
    const float KnobSide = 88;
    const float PrizeSide = 160;

    /// <summary>Below the settings button and the counters.</summary>
    const float SecondRow = 200;

    /// <summary>
    /// From the tile's bottom to the countdown's lower edge, 114. The dots lie 26 to 56 below the
    /// tile and the countdown 66 to 114, so an entry ends at 200 + 180 + 114 = 494.
    /// </summary>
    const float CountdownDrop = DotSide + 84;

    /// <summary>How far down an entry reaches, with its level dots and its countdown.</summary>
    public const float EntryBottom = SecondRow + TileSide + CountdownDrop;

    /// <summary>
    /// A function rather than a timer, because each countdown that is built gets one of its own.
    /// </summary>
    public required Func<EventTimer> NewTimer { get; init; }
    public required Func<EventProgress.Parts, EventProgress> NewProgress { get; init; }
    public required Func<Image, List<EventProgressKnob.StatusIcon>, EventProgressKnob> NewKnob { get; init; }
    public required Func<EnterEventButtonProgressBar.Parts, EnterEventButtonProgressBar> NewLevelBar { get; init; }

    public static UiRect LeftPlace => UiRect.TopLeft(TileSide, TileSide, Kit.Margin, SecondRow);
    public static UiRect RightPlace => UiRect.TopRight(TileSide, TileSide, Kit.Margin, SecondRow);

    int LevelCount => mode.Settings.LevelCount;

    /// <summary>
    /// Starts at the same corner as LeftPlace, so the two would overlap on one screen.
    /// </summary>
    public static Node Exit() =>
        Kit.RoundButton(UiRect.TopLeft(120, 120, Kit.Margin, SecondRow), Palette.Danger, Icons.Home).Named("Exit");

    /// <summary>
    /// The bar is made before the tile, as both the dots' row and the new button need it. The dots
    /// are centred: five of them sit at -68, -34, 0, 34 and 68.
    /// </summary>
    public Node Entry(UiRect rect, Func<EnterEventButtonProgressBar, EnterEventButton> newButton)
    {
        var waiting = Dot(Palette.Grey);
        Node[] dots =
        [
            .. Enumerable.Range(0, LevelCount).Select(i =>
                Kit.Sprite(UiRect.Centre(DotSide, DotSide, (i - (LevelCount - 1) / 2f) * (DotSide + 4)), waiting)),
        ];
        var bar = NewLevelBar(new()
        {
            completedKnobSprite = Dot(Palette.Green),
            currentKnobSprite = Dot(Palette.Coin),
            nextKnobSprite = waiting,
            knobs = [.. dots.Select(dot => dot.Get<Image>())],
        });
        return Kit.TileButton(rect, colour, icon, name)
            .Holding(
                Kit.Group("Levels", UiRect.BottomRow(DotSide, -DotSide - 26), dots).With(bar),
                Kit.Pill(UiRect.Bottom(TileSide, 48, -CountdownDrop), Countdown(UiRect.Fill(12, 0, 12), 32)))
            .With(newButton(bar));

        static Picture Dot(Rgba paint) => Plates.Outlined(paint, DotSide / 2);
    }

    /// <summary>The road to the prize and the time left, for under a start screen's title.</summary>
    public Node Heading(out EventProgress progress) => Kit.Group("Heading", UiRect.Top(RoadWidth, 230, 290),
        Road(UiRect.Top(RoadWidth, PrizeSide), out progress),
        TimeLeft(UiRect.Bottom(290, 64)));

    Node TimeLeft(UiRect rect) =>
        Kit.Pill(rect, Kit.Icon(UiRect.Left(76, 76, -6), Icons.Clock), Countdown(UiRect.Fill(left: 70, right: 16), 42));

    Node Countdown(UiRect rect, float size) => Kit.RichText(rect, "", size).Named("Countdown").With(NewTimer());

    Node Road(UiRect rect, out EventProgress progress)
    {
        var (first, prize) = ((KnobSide - RoadWidth) / 2, (RoadWidth - PrizeSide) / 2);
        // Chosen so that the gap before the prize equals the gap between knobs. With 5 levels the
        // stride is 540 / 5 = 108: knobs at -306 to 126 lie 20 apart, and the last ends at 170, 20
        // before the prize's edge at 190. Above 6 levels the stride falls below a knob's width and
        // they overlap.
        var stride = (prize - first - (PrizeSide - KnobSide) / 2) / LevelCount;
        Node[] knobs = [.. Enumerable.Range(0, LevelCount).Select(i => Knob(first + i * stride))];
        var road = Kit.Group("Road", rect,
                Kit.Sprite(UiRect.Centre(prize - first, 32, (prize + first) / 2), Plates.Outlined(Palette.Paper, 16)))
            .Holding(knobs)
            .Holding(
                Kit.Icon(UiRect.Centre(64, 64, y: KnobSide / 2 + 30), Icons.ArrowDown).AsBase(out var arrow),
                Kit.Sprite(UiRect.Centre(PrizeSide, PrizeSide, prize), Plates.Raised(Palette.Purple, PrizeSide / 2, 10))
                    .Holding(Kit.Icon(UiRect.Fill(10, 4, 10, 16), null).With(out Image skin))
                    .AsBase(out var holder));
        progress = NewProgress(new()
        {
            knobs = [.. knobs.Select(knob => knob.Get<EventProgressKnob>())],
            arrow = arrow,
            skinHolder = holder,
            skinIcon = skin,
        });
        return road.With(progress);
    }

    /// <summary>
    /// Starts without a picture. The knob component gets the image together with the full list of
    /// faces.
    /// </summary>
    Node Knob(float x) =>
        Kit.Icon(UiRect.Centre(KnobSide, KnobSide, x), null).With(out Image face).With(NewKnob(face, KnobFaces.All));
}
