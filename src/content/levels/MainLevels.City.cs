using static Fenwobble.Content.CoinPatterns;

namespace Fenwobble.Content;

// The city: everything at once, high over the streets.
public static partial class MainLevels
{
    /// <summary>Roof to roof, with nothing but the hop, and a parapet to wait behind before the longer ones.</summary>
    static Course Rooftops() => new Course()
        .Ground(4).Forgiving(course => course.Ground(4).Gap(3, rise: -1.5f).Coins(LongArc(6)).Ground(2))
        .Ground(6).Step(1).Ground(6).Step(1).Coins(Column(3), x: -1, y: -1)
        .Ground(7).Kerb().Gap(3, rise: -2).Coins(LongArc(6))
        .Ground(7).Step(1).Coins(Column(3), x: -1, y: -1)
        .Ground(4).Forgiving(course => course.Ground(3).Kerb().Gap(3.5f, rise: -2.5f).Coins(LongArc(6)).Ground(2))
        .Ground(8);

    /// <summary>In through the windows of an office, up by lift, and out at the top.</summary>
    static Course NineToFive() => new Course(tickets: 1)
        .Ground(4).Ditch(3, depth: 1).Coins(Arc(5)).Ground(3)
        .Glass().Ceiling(4.5f).Boxes().Ceiling(4.5f).Coins(Row(3), y: 2.6f).Glass().Ceiling(4.5f)
        .Ground(4).Lift(9).Coins(Column(6), x: -0.8f, y: -8)
        .Forgiving(course => course.Ground(3).Gap(3, rise: -1.5f).Coins(LongArc(6)).Ground(2))
        .Glass(6).Ground(3).Wall(height: 1).Coins(Arc(5)).Ground(2)
        .Ground(4).Flipper(10).Gap(3.5f, rise: -5).Coins(LongArc(6), y: 2)
        .Ground(7).Coins(Row(4), x: 2);

    /// <summary>A building site: bridges to lower, a crate to drop and tools left lying about.</summary>
    static Course Roadworks() => new Course()
        .Ground(3).Boxes().Coins(Row(3), y: 3)
        .Ground(6).Coins(Row(2), x: 2)
        .Forgiving(course => course.Bridge(8).Coins(Row(6)).Ground(2))
        .Ground(3).Ramp(12, 3).Coins(Row(4))
        .Ground(3).Gap(3.5f, rise: -2).Coins(LongArc(6))
        .Ground(8).Seesaw().Coins(Arc(5, span: 5, top: 7))
        .Ground(7).Ball();

    /// <summary>A breather on public transport.</summary>
    static Course RushHour() => new Course()
        .Ground(4).Escalator(10, 5).Coins(Row(6), y: 0.3f)
        .Ground(5).Wagon(10).Coins(Row(6), y: 0.4f)
        .Ground(7).Ramp(10, -5).Coins(Row(6))
        .Dominoes(8).Coins(Row(5), y: 2)
        .Ground(3).Wall(height: 1).Coins(Arc(5))
        .Ground(7).Reeds(5);

    /// <summary>All in the air: thrown, blown and bounced from one small roof to the next.</summary>
    static Course HighWire() => new Course(tickets: 1)
        .Ground(2).StopInput().Ground(6).Spring(9).Step(5.5f).ResumeInput().Ground(2).Coins(Row(3))
        .Ground(3).Forgiving(course => course.Ground(3).Gap(3, rise: -1).Coins(LongArc(6)).Platform(6)
            .Updraught(10).Bumper(-1, 7.5f).Bumper(3, 8).Coins(Line(6, span: 8, rise: 1), y: 2.5f).Ground(2))
        .Ground(7).Flipper(10).Gap(2.5f, rise: -2).Coins(LongArc(6))
        .Ground(3).Forgiving(course => course.Ground(4).Bubbles(1, gap: 1.5f, rise: -1).Coins(Row(6), y: 1.5f).Ground(2))
        .Ground(6);

    /// <summary>The last level: one of each of the hard things.</summary>
    static Course GrandFinale() => new Course(tickets: 2)
        .Ground(9).Coins(Row(3))
        .Forgiving(course => course.Ground(6).FerrisWheel(spin: 36).Coins(Arc(5, span: 8, top: 3.4f)).Ground(2))
        .Ground(5).Stairs(5, swing: 1.2f).Coins(Row(6), y: 1)
        .Ground(5).Spring(10).Coins(Ring(6), y: 6.8f)
        .Ground(7).Glass(6).Ground(2)
        .Gap(2.5f, rise: -2.5f).Coins(Arc(5))
        .Ground(8);
}
