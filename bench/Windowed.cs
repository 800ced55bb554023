namespace Fenwobble.Bench;

/// <summary>Whole frames in a real window, as fast as they come: the game's frame, drawing and presenting.</summary>
static class Windowed
{
    public static void MeasurePlay(GameWindow window)
    {
        var times = FrameTimes(window, instrument => Workload.Race(instrument, seed: 1));
        Figures.Print("frame_p50_ms", Figures.Percentile(times, 50));
        Figures.Print("frame_p99_ms", Figures.Percentile(times, 99));
    }

    public static void MeasurePark(GameWindow window) =>
        Figures.Print("hub_frame_p50_ms", Figures.Percentile(FrameTimes(window, Workload.Stroll), 50));

    static List<double> FrameTimes(GameWindow window, Action<Func<PlayedGame, Action<float>>> workload)
    {
        using var renderer = new FrameRenderer();
        var times = new List<double>();
        workload(game =>
        {
            App.ScreenSize = window.Area.Size;
            game.RunFrame = seconds => Frame(game, seconds);
            return seconds => times.Add(Figures.MillisecondsOf(() => Frame(game, seconds)));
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
