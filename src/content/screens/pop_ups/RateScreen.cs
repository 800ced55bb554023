/*
 * Builds the pop-up that asks for a rating, and the settings that go with it. Each of the five
 * buttons shows an empty star with a lit one inside it. Rate gets the lit stars as an array and
 * the number of the star that was clicked, and the buttons for rating and closing call it too.
 */
namespace Fenwobble.Content;

public static class RateScreen
{
    const int StarCount = 5;
    const float StarSide = 150;

    public static RateSettings Settings() =>
        new() { showOnLevel = 7, minRate = 4, googlePlayBundleID = "com.marrowkit.fenwobble" };

    public static Node Build()
    {
        // Made before the buttons because the same nodes are used twice: as children of the empty
        // stars and, in the same order, as the array in Rate.
        Node[] lit = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon(UiRect.Fill(), Icons.Star).PoppingIn())];
        return Kit.Screen("Rate",
                Kit.Dimmer(),
                Kit.PopUp("HAVING FUN?", 920, 1060,
                    Kit.Sunburst(UiRect.Top(460, 460, 70)).With(Motions.Turning(-20)),
                    Kit.Icon(UiRect.Top(300, 338, 125), TitlePicture.Head).Turned(z: -8),
                    Kit.Body(UiRect.TopRow(80, 500, 60), $"How many stars for {FenwobbleGame.Title}?", 52),
                    Kit.Well(UiRect.TopRow(190, 600, 50), lit.Select(Star)),
                    Kit.Button(UiRect.Bottom(520, Kit.ButtonHeight, 70), Palette.Green, "RATE")
                        .OnClick<Rate>(rate => rate.OnRate()),
                    Kit.CloseButton().OnClick<Rate>(rate => rate.OnClose())).PoppingIn())
            .With(new Rate { stars = lit });
    }

    /// <summary>
    /// Select supplies the index from 0, while Rate is told 1 to 5. The offsets run from -2 * 156 =
    /// -312 to 312. StarCount / 2 is a whole-number division, so the row is centred just for an odd
    /// count.
    /// </summary>
    static Node Star(Node lit, int index) =>
        Kit.Pressable(
                UiRect.Centre(StarSide, StarSide, (index - StarCount / 2) * (StarSide + 6)),
                Kit.Icon(UiRect.Fill(), Icons.StarEmpty).Holding(lit))
            .Named($"Star {index + 1}")
            .OnClick<Rate>(rate => rate.OnStarClicked(index + 1));
}
