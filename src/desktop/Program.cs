using Fenwobble.Desktop;

using var window = new GameWindow(FenwobbleGame.Title);
var platform = new Platform { Seed = 1, Calendar = TimeProvider.System, LogSink = line => Console.Error.WriteLine(line.Text) };
using var world = World.Start(FenwobbleGame.Define(), platform);
using var loop = new GameLoop(window, world);
loop.Run();
