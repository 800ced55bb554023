/*
 * Chooses the measurements by command: novices, launches, headless or window figures alone, and
 * otherwise everything but the novices, with the headless figures first.
 */
using Fenwobble.Bench;

if (args is [Novices.Command, ..])
{
    Novices.Run(args);
    return;
}

if (args is [Launches.Command])
{
    Launches.Measure();
    return;
}

var isWindowOnly = args is [Windowed.Command];
if (!isWindowOnly)
{
    Headless.MeasurePlay();
    Headless.MeasureResets();
    Growth.Measure();
}
if (args is [Headless.Command]) return;

try
{
    using (var window = new GameWindow(FenwobbleGame.Title, new(540, 960)))
    {
        Windowed.MeasurePlay(window);
        Windowed.MeasureSession(window);
        Windowed.MeasurePark(window);
    }
    // Only once the benchmark's own window, of the same name, has gone.
    if (!isWindowOnly) Launches.Measure();
}
catch (StartUpException refusal)
{
    // Figures printed before the refusal stand, and the program still ends normally.
    Console.Error.WriteLine($"The figures that need a window are left out. {refusal.Message}");
}
