/*
 * Builds an event's full screens: the win and lose results and the pop-up that invites the player
 * in. Win and Lose differ in words, colours and buttons, and share Result for the rest. Each
 * method makes the nodes first, gathers the ones the logic needs into a Parts object, and passes
 * that to the caller's function, which returns the component to attach. That lets both events use
 * the same layout with screen classes of their own.
 */
namespace Fenwobble.Content;

public sealed partial class EventLayout
{
    const float ButtonWidth = 600;

    /// <summary>How far the verdict grows beyond its size as it springs up.</summary>
    const float Overshoot = 40;

    /// <summary>How long the splash or the confetti is in plain view before a result screen dims it.</summary>
    const float OutcomeTime = 0.7f;

    static UiRect HaloPlace => UiRect.Centre(600, 600, y: 60);

    /// <summary>
    /// The arguments are built before Result runs, so next and caption are set, and frame is
    /// filled, by the time newScreen is called.
    /// </summary>
    public Node Win(Func<EventWinScreen.Parts, EventWinScreen> newScreen) => Result(
            "YOU WIN!", Palette.Green, Icons.Trophy, Kit.Sunburst(HaloPlace), out var frame,
            Kit.Button(UiRect.Top(ButtonWidth, Kit.ButtonHeight), Palette.Green, "NEXT").Named("Next")
                .With(out BaseButton next).Piece("Text", out Label caption))
        .With(Delayed(newScreen(new() { frame = frame, nextButton = next, nextButtonText = caption })));

    /// <param name="goOn">What the replay button says and shows, since it does not lead to the same place in both events.</param>
    public Node Lose(
        string verdict, (string Caption, Picture Icon) goOn, Func<EventLoseScreen.Parts, EventLoseScreen> newScreen) => Result(
            verdict, Palette.Danger, icon, Kit.Icon(HaloPlace, Icons.Glow, colour), out var frame,
            Kit.AdButton(UiRect.Top(ButtonWidth, 150), "SKIP LEVEL").With(out BaseButton skip),
            Kit.Button(UiRect.Bottom(460, 120), Palette.Green, goOn.Caption, goOn.Icon).Named("Replay")
                .With(out BaseButton replay))
        .With(Delayed(newScreen(new() { frame = frame, skipButton = skip, replayButton = replay })));

    /// <summary>
    /// Everything hangs at fixed heights in a box of 1080: the road ends at 680, the clock runs
    /// from 690 to 754, and PLAY starts at 790. A taller part must push the others along.
    /// </summary>
    public Node PopUp(string invitation, Func<EventPopUp.Parts, EventPopUp> newPopUp) => Kit.Screen($"{name} pop-up",
            Kit.Dimmer(),
            Kit.PopUp($"{name} EVENT", 900, 1080,
                Kit.Icon(UiRect.Top(230, 230, 120), icon),
                Kit.Body(UiRect.TopRow(120, 360, 70), invitation),
                Road(UiRect.Top(RoadWidth, PrizeSide, 520), out var progress),
                TimeLeft(UiRect.Top(290, 64, 690)),
                Kit.Button(UiRect.Bottom(520, 150, 140), Palette.Green, "PLAY", Icons.Play).With(out BaseButton play),
                Kit.TextButton(UiRect.Bottom(480, 90, 40), "NO THANKS").With(out BaseButton noThanks)).PoppingIn())
        .With(newPopUp(new()
        {
            playButton = play,
            noThanksButton = noThanks,
            modeProgress = progress,
            shownMutex = Assets.Get<LavaModePopUpShownMutex>(),
        }));

    /// <summary>
    /// Changes the screen it is given and returns that same object, so that the call fits inside
    /// With.
    /// </summary>
    static CanvasElement Delayed(CanvasElement screen)
    {
        screen.showTime = OutcomeTime;
        return screen;
    }

    /// <summary>
    /// The sheet is 1100 high: 780 for the verdict, 300 for the buttons and 20 between them. Lose
    /// fills its 300 with buttons of 150 and 120, so a third would overlap.
    /// </summary>
    Node Result(string verdict, Rgba cloth, Picture emblem, Node halo, out EventResultScreen.Frame frame,
        params IEnumerable<Node> buttons)
    {
        var screen = Kit.Screen($"{name}: {verdict}",
            Kit.Dimmer().AsBase(out var background),
            Kit.Group("Room", UiRect.Fill(top: Kit.ProgressRoom + Overshoot, bottom: Kit.BannerHeight + 10),
                Kit.Group("Sheet", UiRect.Centre(900, 1100),
                    Kit.Group("Verdict", UiRect.Top(900, 780),
                        halo,
                        Kit.Icon(UiRect.Centre(300, 300, y: 50), emblem).With(Motions.Breathing()),
                        Kit.Ribbon(UiRect.Top(640, 170), verdict, cloth),
                        Road(UiRect.Bottom(RoadWidth, PrizeSide, 20), out var progress)).AsBase(out var verdictHolder),
                    Kit.Group("Buttons", UiRect.Bottom(ButtonWidth, 300), buttons).AsBase(out var buttonHolder))
                    .With(new ShrinkToFit())));
        // The holder goes in as nextButtonHolder for a loss too, where it carries the skip and
        // replay buttons.
        frame = new()
        {
            background = background,
            verdictHolder = verdictHolder,
            nextButtonHolder = buttonHolder,
            modeProgress = progress,
        };
        return screen;
    }
}
