namespace Fenwobble.Content;

public static class MainLevels
{
    public static readonly Template<Level>[] All = [new(() => new Course().Ground(24).Build())];
}
