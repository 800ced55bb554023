using static Fenwobble.Content.CoinPatterns;

namespace Fenwobble.Content;

// The peaks: long climbs, long slides and the wind.
public static partial class MainLevels
{
    /// <summary>Down a mountain through panes of ice.</summary>
    static Course ThinIce() => new Course()
        .Ground(3).Lift(5).Coins(Column(4), x: -0.8f, y: -4).Ground(4).Coins(Row(3))
        .Ramp(10, -4).Coins(Row(6)).Glass(6)
        .Ground(7).Gap(2.5f, rise: -1).Coins(Arc(5))
        .Ground(4).Glass().Ramp(9, -4).Coins(Row(5))
        .Ground(4).Wall(height: 1).Coins(Column(3), y: 1.5f)
        .Ground(4).Glass(7).Glass(7).Coins(Row(6), x: -1.5f)
        .Ground(4);

    /// <summary>Updraughts carry the head over what no hop could cross.</summary>
    static Course Windswept() => new Course(tickets: 1)
        .Ground(4).Wall(height: 1).Coins(Arc(5))
        .Ground(7).Updraught(5).Coins(Ring(6), y: 2)
        .Ground(9).Reeds(5, x: 1)
        .Updraught(10).Coins(Line(7, span: 8, rise: 2), y: 2)
        .Ground(9).Updraught(5, height: 5).Coins(Column(4), y: 3).Step(4)
        .Ground(10).Gap(3, rise: -3).Coins(LongArc(6))
        .Ground(9);

    /// <summary>Seesaws, each with a higher ledge to steer for.</summary>
    static Course TitForTat() => new Course()
        .Ground(5).Coins(Row(3))
        .Seesaw().Coins(Arc(5, span: 5, top: 7))
        .Ground(8).Wall(height: 1).Coins(Arc(5))
        .Ground(7).Seesaw().Coins(Arc(5, span: 5, top: 7))
        .Ground(8).Ledge(5, height: 4, x: -1).Coins(Row(4), x: -1, y: 4)
        .Dominoes(6).Ground(4)
        .Kerb().Gap(3, rise: -2.5f).Coins(LongArc(6))
        .Ground(9);

    /// <summary>A breather: snowballs, and a slope to send them down.</summary>
    static Course Snowball() => new Course()
        .Ground(3).Lift(5).Coins(Column(4), x: -0.8f, y: -4)
        .Ground(5).Ball(x: 1, radius: 1.2f)
        .Ramp(12, -5).Coins(Row(8))
        .Dominoes(9).Coins(Row(6), y: 2)
        .Ground(4).Gap(2, rise: -2.5f).Coins(Arc(5))
        .Ground(9).Ball(x: 3)
        .Ramp(7, -2.5f).Coins(Row(4))
        .Ground(4).Gap(2.5f, rise: -1.5f).Coins(Arc(5))
        .Ground(8);

    /// <summary>Ground that rolls like the sea.</summary>
    static Course SeaLegs() => new Course(tickets: 1)
        .Ground(5).Stairs(5, swing: 0.7f).Coins(Row(6), y: 0.7f)
        .Ground(7).Gap(2.5f, rise: -2.5f).Coins(Arc(5))
        .Ground(7).Stairs(7, swing: 1.3f).Coins(Row(8), y: 1.2f)
        .Ground(5).Ditch(3, depth: 1).Coins(Arc(5))
        .Ground(7).Flipper().Gap(2, rise: -1.5f).Coins(Arc(5, span: 8))
        .Ground(10);

    /// <summary>To the summit, by every means there is.</summary>
    static Course TheSummit() => new Course()
        .Ground(4).Step(1).Ground(3).Step(1).Ground(4).Coins(Row(3))
        .Ditch(3, depth: 1).Coins(Arc(5)).Ground(7)
        .Ramp(12, 3).Coins(Row(4))
        .Ground(4).StopInput().Escalator(9, 5).Coins(Row(6), y: 0.3f)
        .Ground(5).Spring(10).Coins(Column(5), x: 1.2f, y: 3).Step(6.5f).ResumeInput()
        .Ground(8).Gap(2, rise: -1.5f).Coins(LongArc(6))
        .Ground(8).Coins(Row(3), x: 1.5f);
}
