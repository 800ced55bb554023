namespace Fenwobble.Content;

public static partial class MainLevels
{
    public static readonly Template<Level>[] All = Templates(FirstHops, MindTheGap, LeanIntoIt);

    static Template<Level>[] Templates(params Func<Course>[] courses) =>
        [.. courses.Select(course => new Template<Level>(() => course().Build()))];
}
