/*
 * Builds the strip that shows the current place, the progress and the next place. The bar, the
 * labels and the two pictures start empty, and a component on each one stands for what it shows.
 */
namespace Fenwobble.Content;

/// <summary>Where the player is, and how far it is to the next place.</summary>
public static class LocationStrip
{
    const float BarWidth = 400;
    const float BarHeight = 48;
    const float PictureSide = 116;

    public static Node Build(float top) => Kit.Group("Location", UiRect.Top(BarWidth, PictureSide, top),
        Kit.Bar(UiRect.Centre(BarWidth, BarHeight, y: -22), Palette.Green, new LocationProgressBarFill()),
        Kit.Text(UiRect.Centre(200, BarHeight, y: -22), "", 32)
            .With(new LocationPercentageText { animationDelay = 0.3f, animationTime = 0.4f }),
        Kit.Text(UiRect.Centre(BarWidth - 40, 56, y: 34), "", 44).With(new CurrentLocationName()),
        Picture(side: -1).With(new CurrentLocationSprite()),
        Picture(side: 1).With(new NextLocationSprite()));

    /// <summary>
    /// Side is -1 for left and 1 for right. The centre lies (400 + 116 - 36) / 2 = 240 from the
    /// middle, so the picture starts at 182 and covers the last 18 of the bar.
    /// </summary>
    static Node Picture(int side) =>
        Kit.Icon(UiRect.Centre(PictureSide, PictureSide, side * (BarWidth + PictureSide - 36) / 2), null);
}
