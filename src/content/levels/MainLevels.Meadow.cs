using static Fenwobble.Content.CoinPatterns;

namespace Fenwobble.Content;

// The rest of the meadow: toys that cannot hurt, and the first things that throw.
public static partial class MainLevels
{
    /// <summary>Springs, up a staircase of cliffs and over a wall.</summary>
    static Course Boing() => new Course()
        .Ground(5).Reeds(4)
        .Spring(7).Coins(Column(5), x: 1.2f, y: 1.5f)
        .Ground(6)
        .Wall(height: 1).Coins(Arc(5))
        .Ground(6)
        .Spring(8).Coins(Column(4), x: 1.2f, y: 3).Ramp(1, 1).Step(3)
        .Ground(7).Coins(Row(3))
        .Spring(9).Ramp(1, 1).Wall(height: 5).Coins(Ring(6), y: 6.3f)
        .Ground(5).Ramp(9, -4).Coins(Row(5))
        .Ground(8)
        .Gap(1.5f, rise: -3).Coins(Arc(5))
        .Ground(8).Reeds(5);

    /// <summary>Nothing but things to knock over, all the way downhill.</summary>
    static Course BullInAToyShop() => new Course(tickets: 1)
        .Ground(2).Boxes().Coins(Row(3), y: 3)
        .Ground(2).Dominoes(7).Coins(Row(5), y: 2)
        .Ground(3).Wall(height: 1).Coins(Arc(5))
        .Ground(5).Ball(x: 1.5f)
        .Ramp(8, -3).Coins(Row(5))
        .Glass().Ground(1).Glass().Coins(Row(2), x: -1)
        .Boxes(4)
        .Ground(7).Gap(2, rise: -3).Coins(Arc(5))
        .Ground(9).Coins(Row(3), x: 2);

    /// <summary>The flipper: first over grass, then over a gap with a net, then twice in earnest.</summary>
    static Course Swat() => new Course()
        .Ground(3).Wall(height: 1).Coins(Arc(5))
        .Ground(7).Flipper()
        .Ground(10).Coins(Arc(5, span: 9), x: -2)
        .Forgiving(course => course.Ground(4).Flipper().Gap(1.5f, rise: -1).Coins(Arc(5, span: 8)).Ground(5))
        .Ground(6).Step(1).Ground(7).Coins(Row(3))
        .Flipper(10).Gap(2.5f, rise: -4).Coins(LongArc(6))
        .Ground(11).Flipper().Gap(2.5f, rise: -4).Coins(Arc(5, span: 8))
        .Ground(10).Reeds(4, x: 2);
}
