/*
 * Puts the title picture and a bar on a canvas at sort order 65, above the notices and below
 * consent and ads, and hands the bar's fill driver to the component that runs the loading.
 */
namespace Fenwobble.Content;

/// <summary>The first scene: what is seen while the other two load.</summary>
public static class StartScene
{
    public static readonly Template Template = new(() => new("Start scene")
    {
        new Canvas { SortOrder = SortOrder.Loader },
        TitlePicture.Build(),
        Kit.Bar(UiRect.Bottom(700, 56, 110), Palette.Coin, new ProgressBarFill().As(out var bar)),
        new LoadScreenStartScene
        {
            progressBar = bar,
            loadTimeBeforeScene = 0.05f,
            loadTimeAfterScene = 0.45f,
            preLoadTimeBeforeMonetizationInitialized = 0.3f,
            preLoadTimeBeforeDeactivate = 0.2f,
        },
    });
}
