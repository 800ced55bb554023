/*
 * Wraps each course method in a level template, so a course is run and built when its template
 * calls the lambda and not while this list, which keeps the order written here, is made.
 */
namespace Fenwobble.Content;

public static partial class MainLevels
{
    public static readonly Template<Level>[] All = Templates(
        FirstHops, MindTheGap, LeanIntoIt, Boing, BullInAToyShop, Swat,
        PricklyPear, GoingUp, PressHere, PyramidScheme, MindYourStep, EndOfTheLine,
        ThinIce, Windswept, TitForTat, Snowball, SeaLegs, TheSummit,
        Pinball, Fizz, RoundWeGo, SugarRush, LayerCake, Fairground,
        Rooftops, NineToFive, Roadworks, RushHour, HighWire, GrandFinale);

    static Template<Level>[] Templates(params Func<Course>[] courses) =>
        [.. courses.Select(course => new Template<Level>(() => course().Build()))];
}
