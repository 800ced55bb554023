namespace Fenwobble.Bench;

/// <summary>Whole frames in a real window, as fast as they come: the game's frame, drawing and presenting.</summary>
static class Windowed
{
    /// <summary>Less than a hundredth of what lies behind the splash shows through.</summary>
    const float OpaqueEnough = 0.99f;

    public static void MeasurePlay(GameWindow window)
    {
        var times = FrameTimes(window, instrument => Workload.Race(instrument, seed: 1));
        Figures.Print("frame_p50_ms", Figures.Percentile(times, 50));
        Figures.Print("frame_p99_ms", Figures.Percentile(times, 99));
    }

    /// <summary>The longest frame that a player sees, which leaves out those that the splash hides while a level is made.</summary>
    public static void MeasureSession(GameWindow window)
    {
        var times = FrameTimes(window, Workload.FirstSession, isHidden: IsUnderSplash);
        Figures.Print("frame_max_ms", times.Max());
    }

    static bool IsUnderSplash() =>
        PlayedGame.Shows<Splash>() && PlayedGame.Find<Splash>().background.GetFade() >= OpaqueEnough;

    public static void MeasurePark(GameWindow window) =>
        Figures.Print("hub_frame_p50_ms", Figures.Percentile(FrameTimes(window, Workload.Stroll), 50));

    static List<double> FrameTimes(
        GameWindow window, Action<Func<PlayedGame, Action<float>>> workload, Func<bool>? isHidden = null)
    {
        using var renderer = new FrameRenderer();
        var times = new List<double>();
        workload(game =>
        {
            App.ScreenSize = window.Area.Size;
            game.RunFrame = seconds => Frame(game, seconds);
            return seconds =>
            {
                var milliseconds = Figures.MillisecondsOf(() => Frame(game, seconds));
                if (isHidden?.Invoke() != true) times.Add(milliseconds);
            };
        });
        return times;

        void Frame(PlayedGame game, float seconds)
        {
            game.World.Tick(seconds);
            renderer.Draw(window.PixelSize, window.Area);
            window.Present();
            renderer.Finish();
        }
    }
}
