/*
 * Builds the splash, a sky-coloured backdrop that the Splash component fades in and out.
 */
namespace Fenwobble.Content;

public static class SplashScreen
{
    public static Node Build() => Kit.Screen("Splash", Kit.Backdrop(Palette.Sky).AsBase(out var cover))
        .With(new Splash { background = cover, fadeInTime = 0.2f, fadeOutTime = 0.25f });
}
