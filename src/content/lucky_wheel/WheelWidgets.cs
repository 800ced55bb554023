/*
 * Builds the wheel's parts for other screens: its menu tile, the ticket counter, the pop-up for a
 * won head and the tutorial's finger. Each method makes a node tree and gives a component the
 * pieces it has to drive, taken from the tree through out variables. Finger is shared with the
 * wheel's own screen, where it points at the free spin.
 */
namespace Fenwobble.Content;

/// <summary>What there is of the lucky wheel outside its own screen.</summary>
public static class WheelWidgets
{
    const float CounterHeight = 84;
    /// <summary>
    /// The hand's picture is moved 15 right and 63 down from the middle of a group without size.
    /// Turning and scaling therefore happen about the point that presses and not about the middle
    /// of the hand, and a tilt of 180 puts the hand above that point.
    /// </summary>
    const float HandSide = 150;

    static UiRect MenuTile => MenuScreen.TilePlace(1);

    /// <summary>
    /// Without a rect this takes the same tile as MenuButton, so the two places agree.
    /// </summary>
    public static Node MenuPlace(UiRect? rect = null) =>
        Kit.Group("Wheel's place", rect ?? MenuTile).With(new LuckyWheelButtonReferenceHolder());

    public static Node MenuButton()
    {
        // Read while the button is built, so the settings must be available from ScriptableManager
        // by then. A later change of showOnLevel does not reach the label.
        var opensAt = ScriptableManager.GetScriptableObject<LuckyWheelSettings>().showOnLevel;
        var tile = Kit.TileButton(MenuTile, Palette.Purple, Icons.Wheel, "WHEEL").With(out BaseButton open).Holding(
            Kit.Badge().With(new LuckyWheelFreeSpinIndicator()),
            Finger(tip: new(0, 50), from: new(0, 130), tilt: 180));
        // Added last but moved to the first place among the tile's children, so the halo is drawn
        // behind the badge and the finger. It reaches 70 beyond the tile on each side.
        tile.Add(Kit.Screen("Halo", Kit.Sunburst(UiRect.Fill(-70))).With(new LuckyWheelTutorialBackground())).SiblingIndex = 0;

        return Kit.Screen("Wheel button", Kit.AboveBanner(
                tile,
                Kit.Group("Locked", MenuTile,
                    Kit.TileButton(UiRect.Centre(180, 180), Palette.Grey, Icons.Lock, $"LEVEL {opensAt}")
                        .With(out BaseButton locked))))
            .With(new LuckyWheelButtonHolderScreen { luckyWheelButton = open, lockedLuckyWheelButton = locked });
    }

    /// <summary>Stands left of the coin counter, clear of its longest number.</summary>
    public static Node TicketCounter()
    {
        // The pivot is on the right edge, so a plate that widens with its number grows to the left
        // and keeps its distance from the coin counter. The plate adds 84 * 1.6 = 134.4 to the
        // text, which leaves room for the icon.
        var counter = Kit.Counter(UiRect.TopRight(180, CounterHeight, 385, Kit.Margin + 18).Pivoted(1, 0.5f), Icons.Ticket, "0")
            .With(out Label number)
            .With(new ResizableTextHolder { text = number, additionalSize = CounterHeight * 1.6f }.As(out var plate));
        // The plate's width follows the number, so the letters keep their size and are not fitted
        // to the plate.
        number.BestFit = false;
        return Kit.Screen("Tickets", counter).With(new LuckyWheelTickets { holder = plate, resizableText = plate });
    }

    /// <summary>
    /// The background and the sheet go to the component separately, so each can be moved or faded
    /// alone. The button is made with a head's icon, and its piece named "Icon" is handed over as
    /// skinIcon so that the won head can be put there.
    /// </summary>
    public static Node NewHead() => Kit.Screen("New head",
            Showcase.Backdrop().AsBase(out var background),
            Kit.Group("Sheet", UiRect.Centre(900, 1120, y: Kit.BannerHeight / 2 - 40),
                Showcase.Turning(UiRect.Top(640, 640, 170)),
                Kit.Ribbon(UiRect.Top(640, 170), "NEW HEAD!", Palette.Danger),
                Kit.Button(UiRect.Bottom(620, Kit.ButtonHeight, 140), Palette.Green, "USE IT", Heads.Wobble.Icon)
                    .Piece("Icon", out Image wonHead)
                    .OnClick<LuckyWheelNewHeadUnlocked>(popUp => popUp.OnUseIt()),
                Kit.TextButton(UiRect.Bottom(480, 100, 20), "LATER")
                    .OnClick<LuckyWheelNewHeadUnlocked>(popUp => popUp.OnLater())).AsBase(out var holder))
        .With(new LuckyWheelNewHeadUnlocked { background = background, holder = holder, skinIcon = wonHead });

    /// <summary>The tutorial's hand. Its places are measured from the middle of the button that it presses.</summary>
    public static Node Finger(Vector2 tip, Vector2 from, float tilt) => Kit.Screen("Tutorial",
            Kit.Group("From", UiRect.Centre(0, 0, from.X, from.Y)).With(out UiRect away),
            Kit.Group("To", UiRect.Centre(0, 0, tip.X, tip.Y)).With(out UiRect onButton),
            Kit.Group("Finger", UiRect.Centre(0, 0),
                Kit.Icon(UiRect.Centre(HandSide, HandSide, HandSide * 0.1f, -HandSide * 0.42f), Icons.Hand))
                .AsBase(out var finger))
        .With(new LuckyWheelTutorialFinger
        {
            finger = finger,
            moveSettings = new()
            {
                from = away,
                to = onButton,
                fromTime = 0.4f,
                fromEase = Ease.InOutSine,
                toTime = 0.4f,
                toEase = Ease.InOutSine,
            },
            scaleSettings = new()
            {
                from = 1,
                to = 0.82f,
                fromTime = 0.15f,
                fromEase = Ease.InSine,
                toTime = 0.2f,
                toEase = Ease.OutSine,
            },
            rotationSettings = new() { from = tilt, to = tilt + 10 },
        });
}
