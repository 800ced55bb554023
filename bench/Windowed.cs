namespace Fenwobble.Bench;

/// <summary>Whole frames in a real window, as fast as they come: the game's frame, drawing and presenting.</summary>
static class Windowed
{
    /// <summary>Takes only the figures of the window, for work on them.</summary>
    public const string Command = "window";

    /// <summary>Less than a hundredth of what lies behind the splash shows through.</summary>
    const float OpaqueEnough = 0.99f;

    public static void MeasurePlay(GameWindow window)
    {
        var times = FrameTimes(window, instrument => Workload.Race(instrument, seed: 1)).Select(frame => frame.Milliseconds);
        Figures.Print("frame_p50_ms", Figures.Percentile(times, 50));
        Figures.Print("frame_p99_ms", Figures.Percentile(times, 99));
    }

    /// <summary>
    /// The longest frame that a player sees, and the longest of each level change. A frame that starts while the splash or the
    /// loading screen covers the screen is not seen: the cover stays up while it is made.
    /// </summary>
    public static void MeasureSession(GameWindow window)
    {
        var frames = FrameTimes(window, FirstMinutes.Play, isHidden: IsCovered);
        var longest = frames.MaxBy(frame => frame.Milliseconds);
        Figures.Print("frame_max_ms", longest.Milliseconds, longest.Moment);
        foreach (var change in frames.Where(frame => frame.Moment.StartsWith(FirstMinutes.LevelChange)).GroupBy(frame => frame.Moment))
            Figures.Print("level_change_max_ms", change.Max(frame => frame.Milliseconds), change.Key);
    }

    static bool IsCovered() => PlayedGame.Shows<LoadScreenStartScene>() ||
        PlayedGame.Shows<Splash>() && PlayedGame.Find<Splash>().background.GetFade() >= OpaqueEnough;

    public static void MeasurePark(GameWindow window)
    {
        var times = FrameTimes(window, Workload.Stroll).Select(frame => frame.Milliseconds);
        Figures.Print("hub_frame_p50_ms", Figures.Percentile(times, 50));
    }

    static List<(double Milliseconds, string Moment)> FrameTimes(
        GameWindow window, Action<Func<PlayedGame, Action<float>>> workload, Func<bool>? isHidden = null)
    {
        using var renderer = new FrameRenderer();
        var frames = new List<(double, string)>();
        workload(game =>
        {
            App.ScreenSize = window.Area.Size;
            game.RunFrame = seconds => Frame(game, seconds);
            return seconds =>
            {
                var isSeen = isHidden?.Invoke() != true;
                var milliseconds = Figures.MillisecondsOf(() => Frame(game, seconds));
                if (isSeen) frames.Add((milliseconds, FirstMinutes.Moment));
            };
        });
        return frames;

        void Frame(PlayedGame game, float seconds)
        {
            game.World.Tick(seconds);
            renderer.Draw(window.PixelSize, window.Area);
            window.Present();
            renderer.Finish();
        }
    }
}
