/*
 * Lays out the lucky wheel's screen and wires it to the LuckyWheel component. Build makes the node
 * tree first, collecting the parts through out variables, and then passes them to LuckyWheel as
 * holders. Control comes back through the buttons, which call the component's spin and close
 * methods. The free spin and the paid spins share the bottom of the sheet and overlap, so they are
 * separate holders that can be shown in turn.
 */
namespace Fenwobble.Content;

public static partial class WheelScreen
{
    const float CountersHeight = 150;
    const float ButtonsInset = 100;

    /// <summary>
    /// The sheet has a fixed size and ShrinkToFit, so its places are plain sums: the wheel runs
    /// from 245 to 1205 below the top, and the free spin button begins at 1520 - 70 - 180 = 1270.
    /// Changing one height means checking its neighbours.
    /// </summary>
    public static Node Build() => Kit.Screen("Lucky wheel",
            Kit.Backdrop(Rgba.Hex(0x5B3FD0), Palette.Purple.Lighter(0.25f)),
            Kit.Group("Room", UiRect.Fill(top: CountersHeight, bottom: Kit.BannerHeight + 30),
                Kit.Group("Sheet", UiRect.Centre(1000, 1520),
                    Wheel(UiRect.Top(RimSide, RimSide, 245), out var wheel),
                    Kit.Ribbon(UiRect.Top(680, 170), "LUCKY WHEEL", Palette.Danger),
                    FreeSpin().AsBase(out var free),
                    PaidSpins(out var paid)).With(new ShrinkToFit())),
            Kit.RoundButton(UiRect.TopLeft(120, 120, Kit.Margin, Kit.Margin), Palette.Sky, Icons.Back).Named("Close")
                .OnClick<LuckyWheel>(screen => screen.OnClose()))
        .With(new LuckyWheel
        {
            coinsAnimationFromPos = wheel.rotatableWheel.Node,
            wheelHolder = wheel,
            freeSpinHolder = new() { holder = free },
            softCurrencySpinHolder = paid,
        });

    /// <summary>
    /// The group is exactly as large as its button, so the finger's places, measured from the
    /// group's middle, are also right for the button. The tip at x 270 is inside the half width of
    /// 320; the start at 330 is just outside.
    /// </summary>
    static Node FreeSpin() => Kit.Group("Free spin", UiRect.Bottom(640, 180, ButtonsInset - 30).Pivoted(0.5f, 0.5f),
        Kit.Button(UiRect.Centre(640, 180), Palette.Green, "FREE SPIN", Icons.Gift)
            .OnClick<LuckyWheel>(screen => screen.OnFreeSpin()).With(Motions.Breathing(1.05f)),
        WheelWidgets.Finger(tip: new(270, -30), from: new(330, -60), tilt: 25));

    static Node PaidSpins(out LuckyWheel.SoftCurrencySpinHolder paid)
    {
        var node = Kit.Screen("Paid spins",
            Kit.Group("Buttons", UiRect.Bottom(940, Kit.ButtonHeight, ButtonsInset + 20).Pivoted(0.5f, 0.5f),
                Kit.Button(UiRect.Left(450, Kit.ButtonHeight), Palette.Green, PressLook.DarkenOrGrey,
                        Kit.Text(UiRect.Left(200, 100, 36), "SPIN", 67),
                        Kit.Icon(UiRect.Right(110, 110, 96), Icons.Ticket),
                        Kit.Text(UiRect.Right(70, 100, 26), "0", 67).With(out Label price))
                    .Named("Ticket spin").OnClick<LuckyWheel>(screen => screen.OnSoftCurrencySpin())
                    .With(out InactiveButtonColor forTickets),
                Kit.AdButton(UiRect.Right(450, Kit.ButtonHeight), "SPIN")
                    .Named("Ad spin").OnClick<LuckyWheel>(screen => screen.OnAdsSpin())
                    .With(out BaseButton forAnAd)).AsBase(out var buttons),
            Kit.Pill(UiRect.Bottom(720, 88),
                Kit.Icon(UiRect.Left(100, 100, -10), Icons.Clock),
                Kit.Text(UiRect.Left(330, 70, 104), "FREE SPIN IN", 46),
                Kit.RichText(UiRect.Right(260, 70, 14), "00:00:00", 48, Palette.Coin, TextAlignment.Left)
                    .With(out RichLabel countdown))).AsBase(out var holder);
        // The buttons have a holder of their own inside the whole, so they can be hidden while the
        // countdown below them stays.
        paid = new()
        {
            holder = holder,
            buttonsHolder = buttons,
            timeToNextFreeSpinText = countdown,
            softCurrencyButton = forTickets,
            softCurrencyButtonText = price,
            adsButton = forAnAd,
        };
        return node;
    }
}
