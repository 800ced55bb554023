using Fenwobble.Bench;

Headless.MeasurePlay();
Headless.MeasureResets();

try
{
    using var window = new GameWindow(FenwobbleGame.Title, new(540, 960));
    Windowed.MeasurePlay(window);
    Windowed.MeasurePark(window);
}
catch (StartUpException refusal)
{
    Console.Error.WriteLine($"The figures that need a window are left out. {refusal.Message}");
}
