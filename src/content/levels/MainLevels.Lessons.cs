using static Fenwobble.Content.CoinPatterns;

namespace Fenwobble.Content;

// The first levels teach one thing each.
public static partial class MainLevels
{
    /// <summary>The hop. There is nowhere to fall.</summary>
    static Course FirstHops() => new Course()
        .Ground(4).Coins(Row(3), x: -1)
        .Wall(height: 1).Coins(Arc(5))
        .Ground(6)
        .Step(1).Ground(5).Coins(Row(3))
        .Step(1).Ground(5).Coins(Column(4))
        .Ramp(8, -3.5f).Coins(Row(5))
        .Ground(4)
        .Ditch(3, depth: 1).Coins(Arc(5))
        .Ground(3)
        .Ramp(7, 2).Coins(Row(3))
        .Drop(2).Ground(7).Coins(Ring(7), x: -0.5f, y: 2.5f)
        .Wall(height: 1).Coins(Arc(5))
        .Ground(7);

    /// <summary>Gaps: first with a floor, then with second chances, then in earnest.</summary>
    static Course MindTheGap() => new Course()
        .Ground(4)
        .Ditch(3, depth: 1).Coins(Arc(5))
        .Ground(3)
        .Forgiving(course => course.Ground(4).Gap(2.5f, rise: -1).Coins(Arc(5)).Ground(3))
        .Ground(6).Coins(Row(3))
        .Forgiving(course => course.Ground(8).Gap(2, rise: -2).Coins(Arc(5)).Ground(4))
        .Ramp(6, 2).Coins(Row(4))
        .Ground(7)
        .Gap(1.5f, rise: -3).Coins(Arc(5))
        .Ground(5).Wall(height: 1).Coins(Arc(5))
        .Ground(9).Coins(Row(3), x: 2);

    /// <summary>Steering: a gap that no plain hop clears, and then places to use the new reach.</summary>
    static Course LeanIntoIt() => new Course(tickets: 1)
        .Forgiving(course => course.Ground(2).Coins(Row(3)).SlideLesson(lesson => lesson
            .Ground(4).Gap(1.5f, rise: -1.5f).Coins(Arc(5, top: 5.5f)).Ground(1)))
        .Ground(8)
        .Ditch(5, depth: 1).Coins(LongArc(6))
        .Ground(12).Ledge(4, height: 3, x: 2).Coins(Row(3), x: 2, y: 3)
        .Ground(3)
        .Forgiving(course => course.Ground(3).Gap(4, rise: -2).Coins(LongArc(6)).Ground(3))
        .Ground(6)
        .Gap(2.5f, rise: -4).Coins(LongArc(6))
        .Ground(9).Coins(Row(3), x: 2);
}
