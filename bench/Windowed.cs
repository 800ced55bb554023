namespace Fenwobble.Bench;

/// <summary>Whole frames in a real window, as fast as they come: the game's frame, drawing and presenting.</summary>
static class Windowed
{
    public static void MeasurePlay(GameWindow window)
    {
        using var renderer = new FrameRenderer();
        var times = new List<double>();
        Workload.Race(game =>
        {
            App.ScreenSize = window.Area.Size;
            game.RunFrame = seconds => Frame(game, seconds);
            return seconds => times.Add(Figures.MillisecondsOf(() => Frame(game, seconds)));
        }, seed: 1);
        Figures.Print("frame_p50_ms", Figures.Percentile(times, 50));
        Figures.Print("frame_p99_ms", Figures.Percentile(times, 99));

        void Frame(PlayedGame game, float seconds)
        {
            game.World.Tick(seconds);
            renderer.Draw(window.PixelSize, window.Area);
            window.Present();
            renderer.Finish();
        }
    }
}
