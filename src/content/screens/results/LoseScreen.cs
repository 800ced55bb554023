/*
 * Builds the screen for a lost level: the player's head upside down under circling stars, a
 * ribbon, and a button to try again. Lose gets the dimmer, the group with the message and the
 * button's colour component, and the button calls back into it.
 */
namespace Fenwobble.Content;

public static class LoseScreen
{
    /// <summary>
    /// The sheet has to stay a direct child of Room, since ShrinkToFit compares its height with its
    /// parent's. With 690 of room, the sheet of 920 is scaled to 0.75.
    /// </summary>
    public static Node Build() => Kit.Screen("Lose",
            Kit.Dimmer().AsBase(out var background),
            Kit.Group("Room", UiRect.Fill(top: Kit.ProgressRoom, bottom: Kit.BannerHeight), Kit.Group("Sheet", UiRect.Centre(900, 920),
                Kit.Group("Oops", UiRect.Top(900, 700),
                    Showcase.PlayersHead(UiRect.Top(400, 400, 20)).Turned(z: 160).With(Motions.Breathing()),
                    DizzyStars(UiRect.Top(520, 520, -40)),
                    Kit.Ribbon(UiRect.Bottom(640, 200, 70), "OOPS!", Palette.Danger),
                    Kit.Text(UiRect.BottomRow(70), "Keep your head up!", 58)).AsBase(out var oops),
                Kit.Button(UiRect.Bottom(620, 160), Palette.Green, "TRY AGAIN", Icons.Replay, PressLook.Darken)
                    .OnClick<Lose>(screen => screen.OnNextButtonClick()).With(out ButtonColor again)).With(new ShrinkToFit())))
        .With(new Lose { background = background, loseText = oops, nextButton = again, showTime = 0.3f });

    /// <summary>
    /// The stars lie about 250 from the centre and a third of a turn apart, since 216² + 125² is
    /// close to 250². Turning the group therefore carries them round one circle.
    /// </summary>
    static Node DizzyStars(UiRect rect) => Kit.Group("Dizzy stars", rect,
            Kit.Icon(UiRect.Centre(96, 96, 0, 250), Icons.Star),
            Kit.Icon(UiRect.Centre(76, 76, -216, -125), Icons.Star),
            Kit.Icon(UiRect.Centre(60, 60, 216, -125), Icons.Star))
        .With(Motions.Turning(110));
}
