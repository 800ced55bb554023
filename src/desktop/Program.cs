/*
 * Runs the game and exits with 0 or 1; refusals before logging starts reach standard error here.
 */
using Fenwobble.Desktop;

try
{
    using var host = new DesktopHost(FenwobbleGame.Title);
    return host.TryPlay(FenwobbleGame.Define()) ? 0 : 1;
}
catch (StartUpException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
