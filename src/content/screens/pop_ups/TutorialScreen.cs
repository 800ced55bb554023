/*
 * Builds the tutorial pop-up with three pages on one spot, each with its own film and dots. The
 * sentence and the button below are shared: TutorialPopUp holds the label, the caption and a list
 * that ties each page to its words, and the button calls its OnNext.
 */
namespace Fenwobble.Content;

/// <summary>Three pages, each a short film that plays round and round over a sentence.</summary>
public static class TutorialScreen
{
    /// <summary>
    /// Sets the number of dots and nothing else. Another page also needs its own Page and Telling,
    /// and the dots' centring changed.
    /// </summary>
    const int PageCount = 3;

    public static Node Build() => Kit.Screen("Tutorial",
            Kit.Dimmer(),
            Kit.PopUp("HOW TO PLAY", 940, 1190,
                Page(0, TutorialFilms.Hop()).As(out var hop),
                Page(1, TutorialFilms.Steer()).As(out var steer),
                Page(2, TutorialFilms.Zones()).As(out var zones),
                Kit.Body(UiRect.TopRow(140, 755, 60), "", 50).With(out Label info),
                Kit.Button(UiRect.Bottom(520, Kit.ButtonHeight, 60), Palette.Green, PressLook.Shrink,
                        Kit.RichText(UiRect.Fill(left: 32, right: 32), "", 68).With(out RichLabel caption))
                    .Named("Next").OnClick<TutorialPopUp>(tutorial => tutorial.OnNext())).PoppingIn())
        .With(new TutorialPopUp
        {
            infoText = info,
            nextButtonText = caption,
            settings =
            [
                Telling(hop, "Hold to open your mouth and hop.\nThe arrow shows the way.", "NEXT"),
                Telling(steer, "Drag left or right\nto steer in the air.", "NEXT"),
                Telling(zones, "Reach the far zones at the finish\nto multiply your coins!", "PLAY!"),
            ],
        });

    static TutorialPopUp.TutorialSettings Telling(Node page, string info, string button) =>
        new() { holder = page, info = info, nextButtonText = button };

    /// <summary>
    /// The index fixes which dot is lit when the page is built, so it must match the page's place
    /// in the settings list. The dots stand at -48, 0 and 48. The plate is 12 larger than the film,
    /// which leaves a rim of 6, and its corner of 42 is the film's 36 plus that rim.
    /// </summary>
    static Node Page(int index, Node film) => Kit.Screen($"Page {index + 1}",
        Kit.Sprite(UiRect.Top(TutorialFilms.Width + 12, TutorialFilms.Height + 12, 124), Plates.Flat(42), Palette.Ink)
            .Holding(film),
        Kit.Group("Dots", UiRect.Bottom(0, 0, 258), Enumerable.Range(0, PageCount).Select(dot =>
            Kit.Sprite(UiRect.Centre(28, 28, (dot - 1) * 48), Plates.Flat(14), dot == index ? Palette.Sky : Palette.Well))));
}
